/*
 * Checks which cities and spots a walker can get to on a small map written out in the test. The
 * template is loaded from memory, exported by MapTools and turned into geography, from which
 * MapReach explores outward from a starting point. Unreached then lists the places it could not
 * get to, and Way asks for a path to a single point.
 */
using Shanhe.Dev.Map;
using Shanhe.Game.World.Tools;

namespace Shanhe.Game.Tests.World.Tools;

public sealed class MapReachTests
{
    // A river runs across the middle, bridged in the east when asked; a range stands north of it in the west, with a
    // resource spot inside it. The walker starts in the south-west.
    private const string Authored = """
        <Object name="Map" component="MapTools">
          <Object name="land">
            <Object name="1" component="LandPiece" position="10 5" pictureSize="20 10">
              <Object name="river" component="PolygonCollider" points="-10 -0.3, 10 -0.3, 10 0.3, -10 0.3"/>
              <Object name="range" component="PolygonCollider" points="-5.5 0.2, -4.5 0.2, -4.5 5, -5.5 5"/>
              BRIDGE
            </Object>
          </Object>
          <Object name="cities">
            <Object name="10501" position="2 8"/>
            <Object name="10502" position="18 8"/>
            <Object name="10503" position="10 2"/>
          </Object>
          <Object name="cityPoints">
            <Object name="10501_R_1" position="5 8"/>
            <Object name="10503_R_1" position="12 3"/>
          </Object>
        </Object>
        """;

    /// <summary>
    /// The points are relative to the land piece's middle at (10, 5), so the bridge spans x 14.7 to
    /// 15.3 and y 4.1 to 5.9, overlapping both banks of the river at 4.7 and 5.3.
    /// </summary>
    private const string Bridge = """<Object name="bridge" component="PolygonCollider" isSensor="true" points="4.7 -0.9, 5.3 -0.9, 5.3 0.9, 4.7 0.9"/>""";

    [Theory]
    [InlineData(true, new[] { "10501", "10501_R_1" })]
    [InlineData(false, new[] { "10501", "10502", "10501_R_1" })]
    public void A_walker_crosses_rivers_only_by_bridges_and_never_enters_a_range(bool isBridged, string[] unreached)
    {
        using var game = TestGame.WithFiles(new MemorySource
        {
            ["resources/Templates/Authored.xml"] = Authored.Replace("BRIDGE", isBridged ? Bridge : ""),
        });
        var tools = Stage.Assets.Load<Template>("Templates/Authored")!.Instantiate().Need<MapTools>();
        // The export has to succeed before the saved data is used as the list of places to look
        // for.
        Assert.True(tools.Export());

        var reach = new MapReach(MapGeography.Of(tools), new(2, 2));

        Assert.Equal(unreached, reach.Unreached(tools.saveData, Vector2.Zero));
    }

    [Fact]
    public void A_site_inside_a_citys_walls_cannot_be_reached_but_a_walker_pressed_against_them_walks_on()
    {
        using var game = TestGame.WithFiles(new MemorySource { ["resources/Templates/Authored.xml"] = Authored.Replace("BRIDGE", Bridge) });
        var tools = Stage.Assets.Load<Template>("Templates/Authored")!.Instantiate().Need<MapTools>();
        Assert.True(tools.Export());
        // The walls enclose x 11 to 13 and y 2 to 4, with the resource spot 10503_R_1 at (12, 3)
        // in their middle.
        MapShape walls = new("city", [new(11, 2), new(13, 2), new(13, 4), new(11, 4)]);

        var reach = new MapReach(MapGeography.Of(tools), new(2, 2), [walls]);

        Assert.Equal(["10501", "10501_R_1", "10503_R_1"], reach.Unreached(tools.saveData, Vector2.Zero));

        // Come out of the gate, he stands against the walls, and walks on from there.
        var outside = new MapReach(MapGeography.Of(tools), new(12, 1.95f), [walls]);
        Assert.Equal(["10501", "10501_R_1", "10503_R_1"], outside.Unreached(tools.saveData, Vector2.Zero));
        Assert.NotNull(outside.Way(new(2, 2), 0.3f));
    }
}
