/*
 * Loads tiny place tables into a test game and reads them back through the configuration classes,
 * to fix how compact strings, zeros and absent fields turn into collections. The game must exist
 * before a table is read and is disposed at the end of each test.
 */
namespace Shanhe.Game.Tests.Content;

public sealed class PlaceTablesTests
{
    [Fact]
    public void A_city_without_heroes_has_an_empty_map_of_them()
    {
        using var game = TestGame.WithTables(
            ("City", """{ "1": { "hero": "7:1001,1002;8:1003" }, "2": { "hero": 0 }, "3": {} }"""));

        var cities = CityConf.GetAllCityConfs();

        Assert.Equal(["1001", "1002"], cities["1"].hero["7"]);
        Assert.Empty(cities["2"].hero);
        Assert.Empty(cities["3"].hero);
    }

    [Fact]
    public void Numbered_fields_are_respelt_and_a_shop_weight_defaults_to_one()
    {
        // The key "7001.0" becomes "7001", while "rain" stays out of the market map. In "4;5,0.5"
        // the 4 has no weight and gets 1.
        using var game = TestGame.WithTables(
            ("State", """{ "1": { "rain": 3, "7001.0": 1.2 } }"""),
            ("Building", """{ "1": { "cityscale2": "4;5,0.5" } }"""));

        Assert.Equal(new() { ["7001"] = 1.2f }, StateConf.GetStateConf("1")?.marketBase);
        Assert.Equal(new() { ["4"] = 1, ["5"] = 0.5f }, BuildingConf.GetBuildingConf("1")?.cityscale2);
    }

    [Fact]
    public void A_keeper_collects_repeated_options_and_takes_a_zero_greeting_as_a_talk()
    {
        // Key 5 occurs twice, so its options become two lists. A zero meettalk is kept as the talk
        // "0", but an absent one is null.
        using var game = TestGame.WithTables(("Npc", """{ "1": { "meettalk": 0, "optiontalk": "5:a,b;5:c" }, "2": {} }"""));

        var keepers = BuildingNPCConf.GetAllWorldNpcs();

        Assert.Equal([["a", "b"], ["c"]], keepers["1"].optiontalk["5"]);
        Assert.Equal([["0"]], keepers["1"].meettalk);
        Assert.Null(keepers["2"].meettalk);
    }
}
