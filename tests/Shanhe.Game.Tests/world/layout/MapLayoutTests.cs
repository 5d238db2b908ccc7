/*
 * Checks how a map table is read into a layout, how roads are chosen between its cities, and what
 * the content check reports about it. The tests put SmallMap in place of the default map, so that
 * the expected values can be worked out by hand. MapBaseConf sorts the items and points and
 * answers for single roads, and CaravanRoute strings those roads into a route. The last test runs
 * the layout rule over the same small map, which leaves out much that other tables name.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.World.Layouts;

public sealed class MapLayoutTests
{
    private const string Map = "Map/" + Global.DefaultMapID;

    // 10501 has roads to the north-east and the south-east, and the two are joined. 10504, due east, has none.
    private const string SmallMap = """
        { "sizeX": 160500, "sizeY": "30000",
          "itemsData": [10501, 0, 500, 10502, 300, 800, 10503, 300, 200, 10504, 900, 500,
                        9001, 1, 1, 300, 9999, 0, 300, 10000, 0],
          "points": { "10501_R_9": [1, 2], "10501_E_1": [3, 4], "10501_N_1": [1950, 850], "10102_PC_1": [5, 6],
                      "10102_1": [7, 8], "60001": [9, 9] },
          "waysData": { "10502": { "10501": [300, 800, 100, 700, 0, 500], "10503": [300, 800, 300, 250] },
                        "10501": { "10503": [0, 500, 300, 200] } } }
        """;

    [Fact]
    public void Items_and_points_are_sorted_into_their_tables_by_name()
    {
        using var game = TestGame.WithTables((Map, SmallMap));

        var layout = MapBaseConf.Get(Global.DefaultMapID);

        // Sizes are stored in thousandths, and the quoted number is read like the plain one.
        Assert.Equal((160.5f, 30f), (layout.sizeX, layout.sizeY));
        // Points come before items. The caravan, the enemy points and the prefecture point go to
        // tables of their own and are not listed here.
        Assert.Equal(
            ["10501_R_9", "10501_E_1", "60001", "10501", "10502", "10503", "10504", "300"],
            layout.GroundLayerData[(0, 0)].Select(item => item.name));
        // Places are stored in hundredths. 9999 becomes 99.99 and stays in bucket 0, while 10000
        // becomes 100 and opens bucket 1.
        Assert.Equal(100, Assert.Single(layout.GroundLayerData[(1, 0)]).x);
        Assert.Equal(["10501_E_1"], layout.RandEventPoints);
        Assert.Equal(["10102_PC_1"], layout.prefectureContPoints.Keys);
        Assert.Equal(["10501_N_1", "10102_1"], layout.enemyPoints.Keys);
        Assert.Equal(new(19.5f, 8.5f), layout.enemyPoints["10501_N_1"]);
        Assert.Same(layout.caravansInfo["9001"], layout.GetGroundItemData("9001"));
        // Two items share the id 300, and the lookup gives the first.
        Assert.Equal(99.99f, layout.GetGroundItemData("300")?.x);
    }

    [Fact]
    public void A_road_serves_both_ways_and_a_citys_own_wins_a_tie()
    {
        using var game = TestGame.WithTables((Map, SmallMap));

        var roads = MapBaseConf.Get(Global.DefaultMapID).GetCityGoOtherPath("10501");

        // The table holds this road only from 10502 to 10501, so its points come back in reverse.
        Assert.Equal([new(0, 5, 0), new(1, 7, 0), new(3, 8, 0)], roads["10502"]);
        Assert.Equal("10502", MapBaseConf.GetMinAngleCity("10502", "10501"));
        // The goal comes first, the city he stands in second. From (0, 5), the cities at (3, 8)
        // and (3, 2) both lie 45 degrees off due east. 10503 wins because its road is written
        // under 10501 itself.
        Assert.Equal("10503", MapBaseConf.GetMinAngleCity("10504", "10501"));
        Assert.Null(MapBaseConf.GetMinAngleCity("10501", "10504"));
    }

    [Theory]
    [InlineData("10501", "10502", true, 3)]
    [InlineData("10501", "10504", false, 4)]
    [InlineData("10504", "10501", false, 0)]
    public void A_route_ends_at_its_goal_or_before_it_would_go_in_circles(string from, string to, bool arrives, int points)
    {
        using var game = TestGame.WithTables((Map, SmallMap));

        // From 10501 to 10504 the route takes 10503 and then 10502, two points for each road. The
        // next best city would be 10503 again, so it stops with 4 points and has not arrived.
        // 10504 has no roads and gives none.
        var route = CaravanRoute.Find(from, to);

        Assert.Equal((arrives, points), (route.Arrives, route.Points.Count));
    }

    /// <summary>
    /// The road from 10502 to 10503 ends at (3, 2.5) while the city stands at (3, 2), which gives
    /// the fault about where it should run.
    /// </summary>
    [Theory]
    [InlineData("\"10537\" is not on the map")]
    [InlineData("4001/spot: \"10537_N_1\" is not on the map")]
    [InlineData("\"10501_R_9\" is not in ResourceSpot")]
    [InlineData("10102: has 1 of the 3 points of kind TaskPoint")]
    [InlineData("10502/10503: should run from")]
    [InlineData("9001/destination")]
    public void The_check_finds_what_a_map_lacks(string fault) =>
        Assert.Contains(ContentCheck.Faults<MapLayoutRule>(TestGame.Tables((Map, SmallMap))), found => found.Contains(fault));
}
