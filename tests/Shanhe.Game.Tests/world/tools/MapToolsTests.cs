/*
 * Exports a small map, authored as template XML in memory, and checks the numbers that come out.
 * Authoring puts the XML under the template path and starts the game, and Map then loads and
 * instantiates it, so Authoring must come first. Errors that the export logs are gathered by
 * CatchErrors, which lets a test check both the result and the single complaint. The picture size
 * test needs neither, as it works from a bare rectangle.
 */
using Shanhe.Game.World.Tools;

namespace Shanhe.Game.Tests.World.Tools;

public sealed class MapToolsTests
{
    // The land runs from (-3, -2) to (57, 28); a city with two roads, an item that is not an id, a hidden layer, and
    // points in a hidden layer.
    private const string Authored = """
        <Object name="Map" component="MapTools">
          <Object name="land">
            <Object name="1" component="LandPiece" position="12 13" pictureSize="30 30"/>
            <Object name="2" component="LandPiece" position="42 13" pictureSize="30 30"/>
          </Object>
          <Object name="cities">
            <Object name="10501" position="16.5 6.5">
              <Add type="MapToolsCityControl">
                <wayInfos city="10502" way="to_10502"/>
                <wayInfos city="10503" way="to_10503"/>
              </Add>
              <Object name="to_10502"><Object name="a" position="1 0.375"/><Object name="b" position="2 0.125"/></Object>
              <Object name="to_10503"/>
            </Object>
            <Object name="10502" position="20 10"/>
            <Object name="10503" position="10 3"/>
            <Object name="10501_tower" position="1 1"/>
          </Object>
          <Object name="trees" active="false"><Object name="301" position="5 5"/></Object>
          <Object name="enemyPoints" active="false"><Object name="10537_N_1" position="16.5 6.5"/></Object>
        </Object>
        """;

    [Fact]
    public void Export_writes_sizes_positions_from_the_corner_and_each_citys_roads()
    {
        // Positions are hundredths of a unit from the land's corner: city 10501 at (16.5, 6.5)
        // gives (16.5 + 3) * 100 = 1950 and (6.5 + 2) * 100 = 850. Sizes count 1000 to a unit, so
        // 60 by 30 becomes 60000 by 30000.
        using var game = Authoring(Authored);
        var tools = Map().Need<MapTools>();

        var errors = game.CatchErrors(() => Assert.True(tools.Export()));

        var file = tools.saveData;
        Assert.Equal((60000, 30000), (file.sizeX, file.sizeY));
        // Tree 301 is missing because its layer is hidden, while the enemy point below is exported
        // from a hidden layer all the same.
        Assert.Equal([10501, 1950, 850, 10502, 2300, 1200, 10503, 1300, 500], file.itemsData);
        Assert.Equal([1950, 850], file.points["10537_N_1"]);
        Assert.Equal(["10502", "10503"], file.waysData["10501"].Keys);
        // A road starts at its own city and ends at the other. Halves round to the even number:
        // 6.875 gives 887.5 and so 888, 6.625 gives 862.5 and so 862.
        Assert.Equal([1950, 850, 2050, 888, 2150, 862, 2300, 1200], file.waysData["10501"]["10502"]);
        // With no points between, only the two ends are left.
        Assert.Equal([1950, 850, 1300, 500], file.waysData["10501"]["10503"]);
        Assert.Contains("10501_tower", Assert.Single(errors));
    }

    [Fact]
    public void A_name_with_no_kind_stops_the_export_before_a_file_is_written()
    {
        using var game = Authoring(Authored.Replace("10501_tower", "tower"));
        var tools = Map().Need<MapTools>();

        // Unlike 10501_tower, which is reported while the export still succeeds, a name without a
        // leading number makes Export return false.
        Assert.Contains("name:tower", Assert.Single(game.CatchErrors(() => Assert.False(tools.Export()))));
    }

    /// <summary>
    /// The height stays 2048 and the width follows the map's shape: 2048 * 61 / 30 is about 4164.3,
    /// which becomes 4164, a multiple of four.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 4096, 2048)]
    [InlineData(61, 30, 4164, 2048)]
    public void A_picture_is_as_high_as_asked_and_as_wide_as_the_map_in_fours(int width, int height, int x, int y) =>
        Assert.Equal((x, y), new MapPictureMaker().PictureSize(new(-3, -2, width, height)));

    private static TestGame Authoring(string xml) =>
        TestGame.WithFiles(new MemorySource { ["resources/Templates/Authored.xml"] = xml });

    private static SceneObject Map() => Stage.Assets.Load<Template>("Templates/Authored")!.Instantiate();
}
