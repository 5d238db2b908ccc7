/*
 * Checks each row of the Combat table, field by field and against the battle parsed from it. Check
 * gathers the joinable heroes, tests the table as a whole, and then takes each battle through
 * places, teams, end conditions, talks and loot. The raw row serves for syntax and for pointing at
 * the faulty field, the parsed CombatConf for questions that join several fields. Small factories
 * such as OneHeroOf and RoundOf bind a battle into a check that a Vocabulary can apply to one
 * item.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

/// <summary>A battle can be set up, can be won and lost, and names only heroes who are in it.</summary>
public sealed partial class CombatRule : BattleContentRule
{
    /// <summary>
    /// This id is taken out before heroes are looked up or counted, so conditions, talks and forced
    /// places may name it freely.
    /// </summary>
    private const string Player = "1000";
    private const string EnemyCamp = "2";

    private static readonly string[] TalkTables = ["Fighttalk", "BattleTalk"];
    private static readonly string[] GoodsTables = ["Item", "Prop", "weapon", "Armor", "Treasure"];

    public override void Check()
    {
        // Does not depend on the battle and reads several whole tables, so it is built once before
        // the loop.
        var joinable = Joinable();
        Require("Combat", "50003");
        Keys("Combat").AreWithin(50001, 59999);
        Count(Field("Combat", "turnmax"));
        Fields("Combat", "prewartalk", "postwartalk").Must(value => value.IsNone, "never plays: use \"battletalk\"");

        foreach (var row in Table("Combat"))
        {
            RequireFields(row, "enemyname", "desc", "turnmax", "wincondition", "windesc", "lostdesc", "friendlyhex");
            var battle = CombatConf.GetCombatConf(row.Key);
            // The checks below need the parsed battle. A row without one gets just the checks
            // above.
            if (battle is null) continue;
            CheckPlaces(row, battle);
            CheckTeams(row["enemyhex"], battle);
            CheckEnds(row, battle, joinable);
            CheckTalks(row["battletalk"], battle);
            CheckLoot(row);
        }
    }

    /// <summary>
    /// Line breaks go first, so a long field may be spread over several lines without changing its
    /// rows.
    /// </summary>
    private static Selection Rows(TableNode field) => These(field).WithoutLineBreaks().Split(';');

    private static IEnumerable<BattleEnemy> ComputerHeroes(CombatConf battle) => battle.enemyhex.SelectMany(team => team.enemys);

    /// <summary>
    /// Adds the computer's heroes, reinforcements included, to the places that force this hero. One
    /// who is in an enemy team and also forced counts 2, and OneHeroOf rejects that just as it
    /// rejects 0.
    /// </summary>
    private static int TimesFielded(CombatConf battle, string heroId) =>
        ComputerHeroes(battle).Count(hero => hero.heroID == heroId)
        + battle.friendlyhex.Count(place => place is [_, _, _, "ForceHero", var forced] && forced == heroId);

    // A hero is looked up by id and the first one found counts, so the id must not stand for several.
    private static Action<Selection> OneHeroOf(CombatConf battle) => ids =>
        ids.Except(Player).Must(id => TimesFielded(battle, id.Text()) == 1, "should be in the battle exactly once");

    /// <summary>
    /// Runs each demand in turn, so one id can be reported for several reasons.
    /// </summary>
    private static Action<Selection> Both(params Action<Selection>[] demands) => ids =>
    {
        foreach (var demand in demands) demand(ids);
    };

    private static Action<Selection> RoundOf(CombatConf battle) => rounds => rounds.AreWithin(1, battle.turnmax);

    private static void CheckEnds(TableNode row, CombatConf battle, HashSet<string> joinable)
    {
        var hero = Both(OneHeroOf(battle), NoRecruitOf(joinable));
        // Camp 1 is put in front because enemyhex lists just the computer's teams. Distinct drops
        // the camps that several teams share.
        var camp = OneOf([.. battle.enemyhex.Select(team => team.unit).Prepend("1").Distinct()]);
        var round = RoundOf(battle);
        // The key is a row's first item and the list checks the items after it. "5,1005,3" needs
        // hero 1005 exactly once in the battle, not joinable, and a turnmax of at least 3.
        Vocabulary ends = new()
        {
            ["1"] = [],
            ["2"] = [hero],
            ["3"] = [hero, Share],
            ["4"] = [camp, CountOrZero, CountOrZero],
            ["5"] = [hero, round],
            ["6"] = [camp, Share],
            ["7"] = [camp, round],
        };
        These(row["wincondition"], row["lostcondition"]).AreNeverZero();
        ends.CheckRows(Rows(row["wincondition"]));
        ends.CheckRows(Rows(row["lostcondition"]));

        // A leader left on the bench never falls, so only this row ends every rout.
        Demand(battle.lostconditions.Any(end => end is ["1"]), row["lostcondition"], "needs the row \"1\"");
        // A team of camp 2 that comes later does not count here: one must be present from the
        // start if the win condition "1" is used.
        var hasEnemy = battle.enemyhex.Any(team => team is { unit: EnemyCamp, aiCreate: null });
        Demand(hasEnemy || !battle.winconditions.Any(end => end is ["1"]), row["enemyhex"], "camp 2 must start on the board");
        // The win text may name a hero for conditions 2, 3 and 5, but the loss text for 2 alone.
        CheckPlaceholder(row["windesc"], battle.winconditions.Any(end => end[0] is "2" or "3" or "5"));
        CheckPlaceholder(row["lostdesc"], battle.lostconditions.Any(end => end[0] is "2"));
    }

    /// <summary>
    /// Missing text passes, because the null comparison does not give true.
    /// </summary>
    private static void CheckPlaceholder(TableNode text, bool namesHero) =>
        Demand(namesHero || text.OptionalLocalised()?.Contains("{heroname}") != true, text, "no condition fills {heroname}");

    private static void CheckTalks(TableNode field, CombatConf battle)
    {
        // The hero must belong to a team with aiCreate set. One who stands on the board from the
        // start does not qualify.
        void Newcomer(Selection ids) => ids.Must(
            id => battle.enemyhex.Any(team => team.aiCreate is not null && team.enemys.Any(hero => hero.heroID == id.Text())),
            "is not a reinforcement");
        static void Hero(Selection ids) => ids.Except(Player).AreNeverZero().ReferTo("Hero", "EnemyHero");

        new Vocabulary
        {
            ["1"] = [Talk],
            ["2"] = [Hero, Talk],
            ["3"] = [Hero, Talk],
            ["4"] = [Talk],
            ["5"] = [Talk],
            ["6"] = [Newcomer, Talk],
        }.CheckRows(Rows(field));
        Demand(!battle.battletalk.ContainsKey("5") || battle.treasureChestdrop is not null, field, "talk 5 needs a chest");
    }

    // A talk's actions wait for figures of the world map, which a battle does not have.
    private static void Talk(Selection ids) => ids.AreNeverZero().ReferTo(TalkTables)
        .Must(id => TalkTables.All(table => Table(table)[id.Text()]["action"].IsNone), "has actions before or after it");

    private static void CheckLoot(TableNode row)
    {
        var rewards = Rows(row["reward"]);
        // Rewards may also hold value items, which the chest below must not.
        rewards.Item(0).AreDistinct().ReferTo([.. GoodsTables, "ValueItem"]);
        Count(rewards.Item(1));

        // Value items in a chest would be lost.
        var chest = These(row["thinghex"].Split(';').Skip(1));
        chest.Item(0).AreDistinct().ReferTo(GoodsTables);
        Count(chest.Item(1));
        Demand(row["thinghex"].IsNone || chest.Values.Count > 0, row["thinghex"], "the chest is empty");
    }
}
