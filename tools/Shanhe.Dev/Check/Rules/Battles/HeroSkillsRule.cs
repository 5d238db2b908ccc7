/*
 * Checks the skills that each hero brings, counting those of the troop with the hero's own. Check
 * first collects the heroes fielded by the computer, then SkillsOf joins both skill lists for each
 * row, and CheckComputerUse tests the weights where the computer may play the hero.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A hero brings few enough skills into battle, and the computer can use those of its own heroes.</summary>
public sealed class HeroSkillsRule : BattleContentRule
{
    private const int MostSkills = 5;

    public override void Check()
    {
        var computer = ComputerHeroes();
        foreach (var table in HeroesRule.Tables)
        {
            foreach (var hero in Table(table))
            {
                var skills = SkillsOf(hero);
                // Two troop skills and four of the hero's own make six, which is reported on the
                // hero's field.
                Demand(skills.Count <= MostSkills, hero["skill"], $"with the troop's skills, more than {MostSkills}");
                // Rows of EnemyHero are tested even if no battle fields them. Other heroes are
                // tested only if a computer's team holds them.
                if (table == "EnemyHero" || computer.Contains(hero.Key)) CheckComputerUse(hero, skills);
            }
        }
    }

    private static HashSet<string> ComputerHeroes() =>
    [
        .. Table("Combat").Select(row => CombatConf.GetCombatConf(row.Key)).OfType<CombatConf>()
            .SelectMany(battle => battle.enemyhex).SelectMany(team => team.enemys).Select(hero => hero.heroID),
    ];

    // The troop's skills come first, as the hero takes them.
    private static List<string> SkillsOf(TableNode hero)
    {
        // A soldier without a type adds no troop skills, and the hero's own are still counted.
        var type = Table("Soldier")[hero["insoldier"].Text()]["type"].OptionalText();
        var troop = type is null ? [] : Table("SoldierType")[type]["battleSkill"].List();
        return [.. troop, .. hero["skill"].List()];
    }

    private static void CheckComputerUse(TableNode hero, List<string> skills)
    {
        foreach (var id in skills)
        {
            var skill = BattleSkillConf.GetBattleSkillConf(id);
            // Passive skills need no weight, and an id with no skill record does not match the
            // pattern, so both pass here.
            if (skill is { isInitiative: 1, aiweight: <= 0 }) hero["skill"].Report($"{id} has no aiweight, and the computer's heroes use it");
        }
    }
}
