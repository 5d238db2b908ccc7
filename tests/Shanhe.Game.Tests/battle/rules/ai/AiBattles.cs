using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Ai;

/// <summary>
/// Small boards for the computer's decisions, with skills of round numbers: a strike, a heal, a cleansing, a sweep that
/// wants two heroes, a brace for danger, and one that names no way to its tile.
/// </summary>
internal static class AiBattles
{
    public const string Strike = "23101", Heal = "23102", Cleanse = "23103", Sweep = "23104", Brace = "23105";
    public const string Lost = "23106", Blast = "23107";
    public const string Taunt = "21201", Blessing = "21202", Curse = "21203";

    public static TestGame Start(string grid, int normalWeight = 10, params (string Name, string Json)[] more) => Boards.Start(grid, more:
    [
        ("SoldierType", Rows(
            (5011, $""" "move": 3, "attackdist": 1, "model": "5011", "pgweight": {normalWeight} """),
            (5012, $""" "move": 2, "attackdist": "scope_2", "model": "5012", "pgweight": {normalWeight} """))),
        ("Counter", """{ "5011": { "id": "5011", "5012": 1.25 }, "5012": { "id": "5012", "5011": 0.85 } }"""),
        ("BattleSkill", Rows(
            (23101, Active("move_2", "move_0", "2", "A", "A", """ "effect": "attackRatio:1" """)),
            (23102, Active("move_2", "move_0", "1", "A", "A", """ "effect": "recoverHp:0.3", "skillTag": 5 """)),
            (23103, Active("move_2", "move_0", "1,2", "A", "A", """ "effect": "exitAllState", "skillTag": 5 """)),
            (23104, Active("move_1", "scope_1", "2", "B", "A", """ "effect": "attackRatio:1" """)),
            (23105, Active("move_0", "move_0", "1", "G", "A", """ "effect": "attackRatio:0" """)),
            (23106, Active("move_2", "move_0", "2", "A", "0", """ "effect": "attackRatio:1" """)),
            (23107, Active("move_3", "scope_1", "2", "B", "A", """ "effect": "attackRatio:1", "emptyTarget": 1 """)))),
        ("BattleState", Rows(
            (21201, """ "effect": "forcedAttackTarget" """),
            (21202, """ "effect": "adatkRatio:1.2", "skillRemove": 1, "isDebuff": 0 """),
            (21203, """ "effect": "adatkRatio:0.8", "skillRemove": 1, "isDebuff": 1 """))),
        .. more,
    ]);

    private static string Active(string dist, string range, string target, string aimode, string aiway, string more) =>
        $"\"isInitiative\": 1, \"aiweight\": 100, \"energe\": 1, \"dist\": \"{dist}\", \"range\": \"{range}\", "
        + $"\"target\": \"{target}\", \"aimode\": \"{aimode}\", \"aiway\": \"{aiway}\", {more}";

    /// <summary>The board, and a battle in which each hero stood on it joins the team of his camp.</summary>
    public static BattleBoardController Build() => Boards.Build();

    /// <summary>Puts a hero on the board and into his camp's team, played by the computer when asked.</summary>
    public static BattleHeroController Join(this BattleBoardController board, string heroId, int x, int y, int camp = 1,
        params string[] skills)
    {
        var unit = board.Stand(heroId, x, y, camp);
        unit.battleHeroData.skills = [.. skills.Select(unit.Skill)];
        var battle = Grid.battleSceneManager!;
        var team = battle.teams.FirstOrDefault(team => team.CamID == camp);
        if (team is null) battle.teams.Add(team = new() { TeamID = camp, CamID = camp });
        team.heros.Add(unit);
        return unit;
    }

    public static BattleHeroAI Mind(this BattleHeroController unit)
    {
        var mind = unit.Owner.Add<BattleHeroAI>();
        mind.Init(unit);
        Grid.battleSceneManager!.currentHero = unit;
        return mind;
    }

    /// <summary>The skills he could use, from his ranges as they are now.</summary>
    public static OrderedDictionary<BattleSkill, CastPlacements> Usable(this BattleHeroAI mind)
    {
        Grid.battleSceneManager!.board!.moveController.ChangeHero(mind.hero);
        return mind.GetAllSkillAttackHeros();
    }

    public static BattleHeroController Hurt(this BattleHeroController unit, int hp)
    {
        unit.battleHeroData.CurHp = hp;
        return unit;
    }

    /// <summary>How often each outcome comes out of many decisions.</summary>
    public static Dictionary<T, int> Tally<T>(int times, Func<T> decide) where T : notnull
    {
        Dictionary<T, int> counts = [];
        for (var i = 0; i < times; i++)
        {
            var outcome = decide();
            counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
        }

        return counts;
    }
}
