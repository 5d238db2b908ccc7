/*
 * Starts a game on a handful of made-up table rows, so that a test's expected results can be
 * worked out by hand. With passes the rows here, then the caller's own, to TestGame.WithTables,
 * and the cities and goods are looked up in them from then on. Slots turns a shop's stock into
 * short strings for comparing.
 */
namespace Shanhe.Game.Tests.Cities.Records;

/// <summary>A few cities and goods for testing the rules, which rebalancing the game leaves alone.</summary>
internal static class SmallTowns
{
    /// <summary>The hamlet and the capital share a state with a closed city. The outpost is alone in another.</summary>
    public const string Hamlet = "10201", Capital = "10202", Outpost = "10204";

    /// <summary>
    /// The rows differ in what they leave out. The hamlet has no building, the outpost and the
    /// closed 10203 have no product, and 10203 has no propool either.
    /// </summary>
    private const string Cities = """
        { "10201": { "id": "10201", "state": "10001", "prefecture": "10102", "nation": "10051", "open": 1, "scale": 1,
                     "population": 50, "popular": 50, "business": 50, "agriculture": 50,
                     "product": "40003", "propool": "40001;40002" },
          "10202": { "id": "10202", "state": "10001", "prefecture": "10103", "open": 1, "scale": 3, "building": "11101",
                     "product": "40003", "propool": "40001;40002,40001;6101;40006" },
          "10203": { "id": "10203", "state": "10001", "prefecture": "10103", "open": 0, "scale": 1, "building": "11101" },
          "10204": { "id": "10204", "state": "10002", "prefecture": "10104", "open": 1, "scale": 2, "building": "11101",
                     "propool": "40001" } }
        """;

    /// <summary>
    /// 40001 to 40003 share a sectype. 40004 and 40005 share another and differ in quality, and
    /// 40006 has one to itself.
    /// </summary>
    private const string Items = """
        { "40001": { "id": "40001", "type": "Item", "sectype": "7001", "quality": "1", "stack": 20 },
          "40002": { "id": "40002", "type": "Item", "sectype": "7001", "quality": "1", "stack": 20 },
          "40003": { "id": "40003", "type": "Item", "sectype": "7001", "quality": "1", "stack": 20 },
          "40004": { "id": "40004", "type": "Item", "sectype": "7002", "quality": "1", "stack": 20 },
          "40005": { "id": "40005", "type": "Item", "sectype": "7002", "quality": "2", "stack": 20 },
          "40006": { "id": "40006", "type": "Item", "sectype": "7003", "quality": "1", "stack": 20 } }
        """;

    private const string Props = """
        { "40801": { "id": "40801", "type": "Prop", "stack": 5 }, "40802": { "id": "40802", "type": "Prop", "stack": 5 } }
        """;

    /// <summary>
    /// 11112 lists goods for city scales 1 and 3 but none for 2, and its first list names 40899,
    /// which has no row in Props.
    /// </summary>
    private const string Buildings = """
        { "11101": { "id": "11101", "npc": "3001" },
          "11112": { "id": "11112", "cityscale1": "40801;40802,0;40899", "cityscale3": "40802" },
          "11113": { "id": "11113", "itemtype": "Weapon", "cityscale1": "1" } }
        """;

    /// <summary>
    /// The one resource spot is keyed by the capital's id, and its itemtype 7002 matches the
    /// sectype of 40004 and 40005.
    /// </summary>
    public static TestGame With(params (string Name, string Json)[] more) => TestGame.WithTables(
    [
        ("City", Cities), ("Item", Items), ("Prop", Props), ("Building", Buildings),
        ("ResourceSpot", """{ "10202_R_1": { "id": "10202_R_1", "itemtype": "7002" } }"""),
        .. more,
    ]);

    /// <summary>The shop's slots, as "id x count".</summary>
    public static string[] Slots(this Shop shop) =>
        [.. shop.materialBag.materials.OfType<BaseGoods>().Select(goods => $"{goods.id}x{goods.num}")];
}
