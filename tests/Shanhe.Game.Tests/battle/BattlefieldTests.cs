/*
 * Loads a small map from memory, a text grid and the object tree that refers to it, spawns it by
 * name and checks its layers, one tile and the bounds for the camera.
 */
using Shanhe.Engine.Tiles;
using Shanhe.Game.Battle.Rules;

namespace Shanhe.Game.Tests.Battle;

public class BattlefieldTests
{
    private const string Grid = """
        cell 1 0.5
        tile . Caoyuan
        tile T Sm
        layer Jichu
        |..
        |..
        layer Zhangai
        |T
        """;

    [Fact]
    public void A_battlefield_without_a_ground_picture_is_bounded_by_its_camera_rectangle_and_keeps_its_layers_in_order()
    {
        using var game = TestGame.WithFiles(new MemorySource
        {
            ["packs/battlemap/Plain.txt"] = Grid,
            ["packs/battlemap/Plain.xml"] = """
                <Object name="Plain">
                  <Object name="Jichu" component="TileLayer" source="./Plain">
                    <Object name="Zhangai" component="TileLayer" source="./Plain"/>
                  </Object>
                  <Box name="CameraRect" position="1 2" size="6 4"/>
                </Object>
                """,
        });
        // The loading advances only as it is stepped, so it is run to its end before anything is
        // spawned from the pack.
        using (var loading = PackObjectLoader.LoadPack(Packs.BattleMap, null)) while (loading.MoveNext()) { }

        var field = Battlefield.Spawn("Plain")!;

        // A layer comes before the layers nested in it, so index 1 below is Zhangai.
        Assert.Equal(["Jichu", "Zhangai"], Battlefield.Layers(field).Select(layer => layer.Name));
        // The box is given by its centre, the Rect by its lower corner: (1 - 6 / 2, 2 - 4 / 2) =
        // (-2, 0).
        Assert.Equal(new Rect(-2, 0, 6, 4), Battlefield.CameraBounds(field));
        Assert.Equal("Sm", Battlefield.Layers(field)[1].GetTile(new Cell(0, 0))?.Name);
        Assert.Contains("no battlefield \"Elsewhere\"", Assert.Single(game.CatchErrors(() => Battlefield.Spawn("Elsewhere"))));
    }
}
