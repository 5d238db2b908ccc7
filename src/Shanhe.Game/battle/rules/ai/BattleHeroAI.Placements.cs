namespace Shanhe.Game.Battle.Rules.Ai;

// Which skills he could use this turn, and from where at what.
public sealed partial class BattleHeroAI
{
    /// <summary>
    /// His skills that he could cast now, each with its placements: tile to cast from, then tile to aim at, then the
    /// heroes the cast would do good on. A taunted hero thinks of no support skill.
    /// </summary>
    public OrderedDictionary<BattleSkill, CastPlacements> GetAllSkillAttackHeros()
    {
        var data = hero.battleHeroData;
        var taunted = data.FindTarget() is not null;
        OrderedDictionary<BattleSkill, CastPlacements> usable = [];
        foreach (var skill in data.skills)
        {
            var conf = skill.Conf;
            if (conf.aiweight == 0 || skill.curCD > 0 || conf.isInitiative == 0 || data.energyNum < conf.energe) continue;
            if (taunted && conf.skillTag == BattleSkillConf.SupportTag) continue;
            var placements = GetSkillLogicTiles(skill);
            if (placements.Count > 0) usable[skill] = placements;
        }

        return usable;
    }

    /// <summary>
    /// The placements of one skill by its way of aiming. Aims at empty tiles are left out: the computer casts at heroes.
    /// </summary>
    public CastPlacements GetSkillLogicTiles(BattleSkill skill)
    {
        if (!hero.battleHeroData.IsCanSkill() || string.IsNullOrEmpty(skill.Conf.aimode)) return [];
        var placements = skill.Conf.aimode switch
        {
            "A" or "C" or "E" or "F" => Ranges.FindSkillAttackTiles(hero, skill, 1),
            "B" => Ranges.FindSkillAttackTiles(hero, skill, 2),
            "D" => WithTeammatesToFollow(skill, Ranges.FindSkillAttackTiles(hero, skill, 1)),
            "G" => WhenInDanger(),
            _ => [],
        };
        return Keep(placements, aim => aim.GetHero() is not null);
    }

    /// <summary>Only aims at heroes whom a teammate of the skill's reach could strike as well.</summary>
    private CastPlacements WithTeammatesToFollow(BattleSkill skill, CastPlacements placements) => Keep(placements, aim =>
    {
        if (aim.GetHero() is not { } aimed) return false;
        var followers = hero.GetAllFriendHeroes().Where(mate => mate != hero && mate.IsCanFightHero(aimed)
            && mate.battleHeroData.GetDist(null) == skill.Conf.effectRange).ToList();
        foreach (var mate in followers) DebugLog.Log("可以辅助攻击：" + mate + "," + mate.tile?.X + "," + mate.tile?.Y);
        return followers.Count > 0;
    });

    /// <summary>
    /// A single placement on his own tile when an enemy could walk up and strike him next turn. The enemies' ranges are
    /// worked out on the side: his own, and where he can strike from, stay as they were.
    /// </summary>
    private CastPlacements WhenInDanger()
    {
        if (hero.GetLocationTile() is not { } here) return [];
        using var kept = new SearchMarks(hero.battleSceneManager!.board!);
        foreach (var enemy in hero.GetAllEnemyHeroes())
        {
            foreach (var stand in Ranges.FindMoveTiles(enemy))
            {
                if (!stand.IsCanEnter() || (stand.heroOnTile is { } other && other != hero)) continue;
                if (!Ranges.GetCanAttackTilesFromOneTile(stand, enemy).Contains(here)) continue;
                DebugLog.Log("在敌人的危险范围内------" + enemy);
                return new() { [here] = new() { [here] = [enemy] } };
            }
        }

        return [];
    }

    /// <summary>The placements with only the aims that pass; tiles to cast from that are left with none are dropped.</summary>
    private static CastPlacements Keep(CastPlacements placements, Func<LogicTile, bool> passes)
    {
        CastPlacements kept = [];
        foreach (var (stand, aims) in placements)
        {
            CastAims left = [];
            foreach (var (aim, heroes) in aims)
            {
                if (passes(aim)) left[aim] = heroes;
            }

            if (left.Count > 0) kept[stand] = left;
        }

        return kept;
    }
}
