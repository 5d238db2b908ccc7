/*
 * Checks how the Combat, Terrain and BattleSkill tables turn into typed records, and how a tile's
 * name alone gives its terrain and barrier. Tests that need tables open a game on inline JSON,
 * then look a record up by id through the static conf classes and compare the parsed fields. The
 * game has to be open before the lookup, because those classes read whatever tables it holds.
 */
namespace Shanhe.Game.Tests.Content.Battles;

public sealed class BattleTablesTests
{
    [Fact]
    public void A_battle_reads_its_teams_talks_and_chest()
    {
        // The \n in these texts is a JSON escape, so the fields hold real line breaks. One splits
        // the id 1301 in the win condition, and the boss is found only if breaks are removed
        // before the text is cut up.
        using var game = TestGame.WithTables(("Combat", """
            { "1": { "wincondition": "2,13\n01;1", "lostcondition": "0", "battletalk": "3,1301,a;1,b;3,2001,c",
                     "enemyhex": "2:round,3,appear/atkRange;1301,5,1,2,R,2001,4,0,3,1.\n1:round,1;1201,2,6,7,L",
                     "thinghex": "4,6;40001,2;40001,3" },
              "2": {} }
            """));

        var battle = CombatConf.GetCombatConf("1")!;

        Assert.Equal(["1301"], battle.boss);
        // A lone "0" stays as a condition here, though list fields elsewhere read it as none.
        Assert.Equal([["0"]], battle.lostconditions);
        // Talks with the same leading number are gathered in file order, without that number.
        Assert.Equal([["1301", "a"], ["2001", "c"]], battle.battletalk["3"]);
        Assert.Equal(["2", "1"], battle.enemyhex.Select(team => team.unit));
        Assert.Equal(["round", "3", "appear"], battle.enemyhex[0].aiCreate);
        Assert.Equal(["atkRange"], battle.enemyhex[0].aiMove);
        // Five values make one hero, and the facing may be a letter or a number: both R and 1 give
        // Orientation.R.
        Assert.Equal([new("1301", 5, 1, 2, Orientation.R), new("2001", 4, 0, 3, Orientation.R)], battle.enemyhex[0].enemys);
        // The first group is the chest's position. 40001 is listed twice, and the later count 3
        // replaces 2 rather than adding to it.
        Assert.Equal(((4, 6), 3), (battle.treasureChestPos, battle.treasureChestdrop?["40001"]));
        Assert.Null(CombatConf.GetCombatConf("2")!.treasureChestdrop);
    }

    /// <summary>
    /// The first condition that names a hero decides: "1;3,1301,0.5;2,1000" shows 1301. 1000 stands
    /// for the player's hero, and 1002 is that same hero here, so both show the chosen name 陆远 and
    /// not 无名 from the table. With no hero the placeholder stays.
    /// </summary>
    [Theory]
    [InlineData("2,1000", "保护陆远")]
    [InlineData("5,1002,8", "保护陆远")]
    [InlineData("1;3,1301,0.5;2,1000", "保护张角")]
    [InlineData("1", "保护{heroname}")]
    public void A_condition_names_its_first_hero_and_the_player_by_the_chosen_name(string condition, string shown)
    {
        using var game = TestGame.WithTables(
            ("Combat", $$"""{ "1": { "wincondition": "{{condition}}", "windesc": "保护{heroname}" } }"""),
            ("Hero", """{ "1002": { "firstname": "无", "name": "名" }, "1301": { "firstname": "张", "name": "角" } }"""));
        Grid.userData = new() { team = { player = new() { heroId = "1002", fristName = "陆", lastName = "远" } } };

        Assert.Equal(shown, CombatConf.GetCombatConf("1")?.GetWinDes());
    }

    [Fact]
    public void Every_soldier_type_but_the_crossbow_takes_its_terrain_column()
    {
        using var game = TestGame.WithTables(("Terrain", """
            { "52003": { "Wangzuo": "S", "Junshi": "A", "Wuji": 90, "Nvjiang": "E", "Nu": "D" } }
            """));
        SoldierType[] types = [SoldierType.Wangzuo, SoldierType.Junshi, SoldierType.Wuji, SoldierType.Nvjiang, SoldierType.Nu];

        var wood = TerrainConf.GetTerrainConf(BattleTerrain.Shulin)!;

        // S gives 1.2, A gives 1.1, E gives 0, and the number 90 is read as a percentage, 0.9. Nu
        // has a D in its column and still gets the neutral 1.
        Assert.Equal([1.2f, 1.1f, 0.9f, 0f, 1f], types.Select(wood.GetEffectToSoldierType));
    }

    /// <summary>
    /// The name matches despite a position such as "(1,0)" at its end. One name can give both a
    /// terrain and a barrier, as Zhaoze does, and null gives None for both.
    /// </summary>
    [Theory]
    [InlineData("Jt_Mj(1,0)", BattleTerrain.None, BattleBarrierType.Mingju)]
    [InlineData("Shdjt", BattleTerrain.None, BattleBarrierType.ShunHuaiJianTa)]
    [InlineData("Zhaoze", BattleTerrain.Zhaoze, BattleBarrierType.ZhaoZe)]
    [InlineData(null, BattleTerrain.None, BattleBarrierType.None)]
    public void A_tile_is_known_by_its_name(string? name, BattleTerrain terrain, BattleBarrierType barrier) =>
        Assert.Equal((terrain, barrier), (TerrainConf.GetTileTerrain(name), BarrierConf.GetTileBarrier(name)));

    [Fact]
    public void A_skill_reads_its_shapes_codes_and_blows()
    {
        using var game = TestGame.WithTables(("BattleSkill", """
            { "1": { "dist": 3, "range": "rangen_2", "effect": "a:1;b;a:0,2", "atkSort": "3:1,0.5", "determine": 0 } }
            """));

        var skill = BattleSkillConf.GetBattleSkillConf("1")!;

        // A plain number as distance becomes the move shape of that size, while a text is taken as
        // the shape's own name.
        Assert.Equal((ScopeType.move_3, ScopeType.rangen_2, "0"), (skill.dist, skill.range, skill.determine));
        Assert.Equal(["a", "b"], skill.effect.Keys);
        // The second "a" replaces the values of the first but keeps its place before "b". An entry
        // without a colon has an empty list, and the 0 inside a list is kept.
        Assert.Equal([["0", "2"], []], skill.effect.Values);
        Assert.Equal(AttackMode.ABA, skill.atkSort.Key);
        Assert.Equal([1f, 0.5f], skill.atkSort.Value);
    }
}
