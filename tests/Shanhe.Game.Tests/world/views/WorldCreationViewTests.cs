/*
 * Checks how a WorldCreationView turns its object towards the camera and swaps materials for
 * outlines. The first test sets up a tilted camera before it calls Init on one view of each kind.
 * The second loads the material packs first, then switches outlines on and off and compares
 * material names.
 */
namespace Shanhe.Game.Tests.World.Views;

public sealed class WorldCreationViewTests
{
    [Fact]
    public void Standing_things_face_the_camera_and_what_lies_on_the_ground_keeps_its_turn()
    {
        using var game = TestGame.WithFiles();
        // A tilt of -45 degrees reads back as 315, the value expected of the kinds that stand up.
        var eye = new SceneObject("Camera") { LocalRotation = new(-45, 0, 0) };
        eye.Add<PerspectiveCamera>();

        var kinds = new[] { BuildType.City, BuildType.Enemy, BuildType.Mountain, BuildType.Rivers, BuildType.Land, BuildType.Bridges };
        var turns = kinds.Select(kind =>
        {
            var view = new SceneObject(kind.ToString()).Add<WorldCreationView>();
            view.Init(kind);
            // Rounding keeps small float errors in the rotation out of the comparison.
            return MathF.Round(view.Owner.Rotation.X);
        });

        Assert.Equal([315, 315, 315, 0, 0, 0], turns);
    }

    [Fact]
    public void A_building_in_reach_outlines_all_its_pictures_and_a_figure_takes_its_model_s_outline()
    {
        using var game = TestGame.WithFiles();
        foreach (var pack in new[] { Packs.Materials, Packs.HeroModel })
        {
            using var loading = PackObjectLoader.LoadPack(pack, null);
            // No game loop runs the loader here, so the test steps it to its end by hand.
            while (loading.MoveNext()) { }
        }

        var city = new SceneObject("City").Add<WorldCreationView>();
        // Wall is a direct child and Tower lies two levels down, so the outline has to reach
        // deeper than the first level.
        SpriteView[] pictures = [new SceneObject("Wall", city.Owner).Add<SpriteView>(),
            new SceneObject("Tower", new SceneObject("Gate", city.Owner)).Add<SpriteView>()];

        city.BuildShowOutLine();
        Assert.All(pictures, picture => Assert.Equal("Build_Outline", picture.Material?.Name));
        city.BuildHideOutLine();
        Assert.All(pictures, picture => Assert.Equal("Build", picture.Material?.Name));

        var enemy = new SceneObject("Enemy").Add<WorldCreationView>();
        var figure = new SceneObject("anim", enemy.Owner).Add<FigureView>();
        // The id picks the material: 5011 gives 5011_Outline, and hiding it gives 5011_Material.
        enemy.ModleShowOutline("5011");
        Assert.Equal("5011_Outline", figure.Material?.Name);
        enemy.ModelHideOutline("5011");
        Assert.Equal("5011_Material", figure.Material?.Name);
    }
}
