using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

/// <summary>
/// Battles of a record of their own on an open field, fought through the real battle scene by a player whose party is
/// the leading swordsman (1001) and a spearman (1102). Enemies are 2001, 2002 and 2003, all swordsmen.
/// </summary>
internal static class Battles
{
    public const string Combat = "60001";
    public const string Leader = "1001", Spearman = "1102";
    public const string Bandit = "2001", Chief = "2002", Latecomer = "2003";

    /// <summary>A row of the battle's record on a field of 8 x 6 grassland; "Field" has a wood at (7, 5).</summary>
    public static string Record(
        string enemyhex, string friendlyhex = "0,0,R;0,1,R", string win = "1", string lose = "1", int turnmax = 20,
        string more = "") => $$"""
        { "{{Combat}}": {
            "id": "{{Combat}}", "name": "Combat_{{Combat}}_name", "battlefield": "Field", "turnmax": {{turnmax}},
            "wincondition": "{{win}}", "lostcondition": "{{lose}}", "friendlyhex": "{{friendlyhex}}",
            "enemyhex": "{{enemyhex}}", "visualangle": "3,3" {{more}} } }
        """;

    /// <summary>
    /// Begins a game with the party and loads the battle; a deployment is confirmed as it stands, and the battle waits
    /// for its explanation to close.
    /// </summary>
    public static TestGame Fight(string record, int leaderHp = -1, params (string Name, string Json)[] more)
    {
        var game = Deploying(record, leaderHp, more);
        if (Fighting.isNeedArrange) MessageCenter.Dispatch(Fighting, "DeployOverBeginRound");
        return game;
    }

    /// <summary>The same, but the player has yet to place his heroes.</summary>
    public static TestGame Deploying(string record, int leaderHp = -1, params (string Name, string Json)[] more)
    {
        var game = TestGame.WithFiles(TestGame.Tables(
            [
                ("Hero", Rows(
                    (1001, """ "insoldier": "5111", "level": 1, "name": "甲", "head": "1001" """),
                    (1102, """ "insoldier": "5111", "level": 1, "name": "乙" """),
                    (2001, """ "insoldier": "5111", "level": 1 """), (2002, """ "insoldier": "5111", "level": 1 """),
                    (2003, """ "insoldier": "5111", "level": 1 """))),
                ("HeroLevel", """{ "1": { "id": "1", "expMax": 100 }, "2": { "id": "2", "expMax": 200 } }"""),
                ("Soldier", Rows((5111, """ "type": 5011, "inithp": 200 """))),
                ("SoldierType", Rows((5011, """ "move": 3, "attackdist": 1, "model": "5011" """))),
                ("Terrain", Rows((52000, "\"name\": \"\""), (52002, "\"name\": \"\""))),
                ("Barrier", Rows((52108, """ "enter": 0, "range": 0 """), (52113, """ "enter": 0, "range": 0 """))),
                ("Combat", record),
                .. more,
            ]),
            new MemorySource
            {
                ["packs/battlemap/Field.txt"] = "cell 1 0.5\ntile . Caoyuan\ntile T Sm\nlayer Jichu\n"
                    + string.Concat(Enumerable.Repeat("|........\n", 6)) + "layer Zhangai\n|       T\n",
                ["packs/battlemap/Field.xml"] = """
                    <Object name="Field">
                      <Object name="Jichu" component="TileLayer" source="./Field"/>
                      <Object name="Zhangai" component="TileLayer" source="./Field"/>
                      <Box name="CameraRect" position="-4 0" size="8 4"/>
                    </Object>
                    """,
            });
        Grid.userData = new UserData();
        Grid.userData.team.SetPlayer(new LeadingHero(Leader));
        Grid.userData.team.AddHero(Spearman);
        Grid.userData.StartGameInitData();
        if (leaderHp >= 0) Grid.userData.team.player.curHp = leaderHp;
        BattleSceneInitData.SetBattleData(BattleType.MainStory, Combat);
        game.SwitchTo(SceneNames.Battle);
        return game;
    }

    public static BattleSceneManager Fighting => Grid.battleSceneManager!;

    public static BattleHeroController Hero(string id) => Fighting.GetHeroControl(id)!;

    /// <summary>The hero falls, as a blow would fell him.</summary>
    public static void Fell(this BattleHeroController hero)
    {
        hero.battleHeroData.CurHp = 0;
        hero.isDead = true;
    }
}
