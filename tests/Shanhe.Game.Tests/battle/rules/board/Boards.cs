using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

/// <summary>
/// Small battlefields drawn as grids, with obstacles of round numbers: trees block, towers block and watch the tiles
/// around them, and a mire slows the swordsmen who stand in it.
/// </summary>
internal static class Boards
{
    public const string Mired = "21101";
    public const string MireTrigger = "22101";
    public const string Rations = "40001";
    public const string Widened = "21102", Taunted = "21103";

    /// <summary>Reaches four steps, hits the square of nine around its aim, and may be aimed at an empty tile.</summary>
    public const string Volley = "23001";

    /// <summary>
    /// The battlefield "Field" from a grid whose first layer is "Jichu" and whose second is "Zhangai". Tables in
    /// <paramref name="more"/> take the place of those of the same name.
    /// </summary>
    public static TestGame Start(string grid, string camera = """<Box name="CameraRect" position="0 0" size="8 4"/>""",
        params (string Name, string Json)[] more)
    {
        var tables = TestGame.Tables(
        [
            ("Config", "{}"),
            ("Hero", Rows(
                (1101, """ "insoldier": "5111", "level": 1 """), (1102, """ "insoldier": "5212", "level": 1 """))),
            ("HeroLevel", """{ "1": { "id": "1", "expMax": 100 } }"""),
            ("Soldier", Rows((5111, """ "type": 5011, "inithp": 200 """), (5212, """ "type": 5012, "inithp": 150 """))),
            ("SoldierType", Rows((5011, """ "move": 3, "attackdist": 1, "model": "5011" """),
                (5012, """ "move": 2, "attackdist": "scope_2", "model": "5012" """))),
            ("Terrain", Rows((52000, "\"name\": \"\""), (52002, "\"name\": \"\""), (52009, "\"name\": \"\""))),
            ("Barrier", Rows(
                (52108, """ "enter": 0, "range": 0 """),
                (52113, """ "enter": 0, "range": 0 """),
                (52110, """ "enter": 0, "range": 1, "state": "0", "determine": "0" """),
                (52117, """ "enter": 1, "range": 0, "state": "21101", "determine": "22101", "soliderType": "5011" """))),
            ("BattleState", Rows((21101, """ "effect": "adatkRatio:0.8" """), (21102, """ "effect": "atkRange:1" """),
                (21103, """ "effect": "forcedAttackTarget" """))),
            ("BattleSkill", Rows((23001, """
                "isInitiative": 1, "dist": "move_4", "range": "scope_1", "target": "2", "emptyTarget": 1
                """))),
            ("Item", Rows((40001, """ "type": "Item", "sectype": "7001", "quality": "1", "stack": 20 """))),
            ("BattleJudgment", Rows((22101, """ "position": "beforeRoundOver" """))),
            .. more,
        ]);
        var pack = new MemorySource
        {
            // Empty, so that a test may open it for the rules that find the battle's sounds and manager by the scene.
            ["resources/Scenes/Battle.xml"] = "<Scene/>",
            ["packs/battlemap/Field.txt"] = grid,
            ["packs/battlemap/Field.xml"] = $"""
                <Object name="Field">
                  <Object name="Jichu" component="TileLayer" source="./Field"/>
                  <Object name="Zhangai" component="TileLayer" source="./Field"/>
                  {camera}
                </Object>
                """,
        };
        var game = TestGame.WithFiles(tables, pack);
        foreach (var name in new[] { Packs.BattleMap, Packs.BattleTreasureChest, Packs.BattleHeroModel, Packs.BattleSounds, Packs.BattleWorldUI, Packs.BattleEffects, Packs.BattleUITile })
        {
            using var loading = PackObjectLoader.LoadPack(name, null);
            while (loading.MoveNext()) { }
        }

        return game;
    }

    /// <summary>The board of the battle, built from "Field".</summary>
    public static BattleBoardController Build()
    {
        var battle = Grid.battleSceneManager ??= new SceneObject("Battle").Add<BattleSceneManager>();
        var board = new SceneObject("Board").Add<BattleBoardController>();
        Assert.True(board.Init("Field"));
        return battle.board = board;
    }

    /// <summary>An open grassland of that many columns and rows, and an empty obstacle layer.</summary>
    public static string Open(int columns, int rows) =>
        "cell 1 0.5\ntile . Caoyuan\n" + "layer Jichu\n" + string.Concat(Enumerable.Repeat("|" + new string('.', columns) + "\n", rows))
        + "layer Zhangai\n|\n";

    /// <summary>Puts a hero of a camp on a tile, as the board places him.</summary>
    public static BattleHeroController Stand(this BattleBoardController board, string heroId, int x, int y, int camp = 1)
    {
        var unit = Unit(heroId, camp);
        unit.tile = board.GetLogicTileByConf(x, y)!;
        unit.tile.SetHeroOnTile(unit);
        return unit;
    }

    public static LogicTile At(this BattleBoardController board, int x, int y) => board.GetLogicTileByConf(x, y)!;

    public static (int, int)[] Coordinates(this IEnumerable<LogicTile> tiles) => [.. tiles.Select(tile => (tile.X, tile.Y))];

    public static BattleSkill Skill(this BattleHeroController hero, string id)
    {
        var skill = new BattleSkill();
        skill.Init(hero, new HeroSkill(id));
        return skill;
    }
}
