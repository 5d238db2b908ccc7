/*
 * Checks how fog cells laid on a mask turn into opacity in the texture that the mask publishes for
 * shaders. Each test starts a game, makes a mask of known size through NewMask, and then lays,
 * explores or destroys cells. It reads the result twice: from the mask's own collections, and as a
 * pixel of the global texture through FogAt. The game's clock moves only in Step and Wait, so the
 * checks between them see what a call does at once.
 */
using Shanhe.Engine.Rendering.Compute;

namespace Shanhe.Game.Tests.World.Fog;

public sealed class FogMaskTests
{
    private const float MapSize = 16;
    /// <summary>
    /// 64 pixels over 16 map units make 4 pixels a unit, so FogAt(3.5, 4.5) reads pixel (14, 18).
    /// </summary>
    private const int TextureSize = 64;

    private static FogMaskRenderer NewMask(TestGame game)
    {
        var mask = new SceneObject("FogMask").Add<FogMaskRenderer>();
        (mask.MapSize, mask.TextureSize) = (MapSize, TextureSize);
        // The sizes are set before this step, so the mask's first frame already runs with them.
        game.Step();
        return mask;
    }

    /// <summary>The mask's opacity over a point of the map.</summary>
    private static float FogAt(float x, float y) =>
        ShaderGlobals.GetGlobalTexture("_Mask")!.GetPixel((int)(x / MapSize * TextureSize), (int)(y / MapSize * TextureSize)).A;

    [Fact]
    public void A_mask_publishes_itself_and_a_cell_laid_at_once_covers_its_ground_and_fades_softly_beyond()
    {
        using var game = TestGame.NewGameOutside();
        var mask = NewMask(game);
        Assert.Same(mask.maskTexture, ShaderGlobals.GetGlobalTexture("_Mask"));
        Assert.Equal(MapSize, ShaderGlobals.GetGlobalFloat("_MapSize"));

        mask.CreateNewFog(3, 4, 3.5f, 4.5f, visible: true, time: 0);
        var cell = mask.cellsLocationDic[(3, 4)];

        Assert.Equal(((3, 4), 1f, new Vector3(3.5f, 4.5f, 0)), (cell.Cell, cell.Visibility, cell.Owner.Position));
        Assert.Equal([cell], mask.cells);
        Assert.Empty(mask.changeViewcells);
        Assert.Equal(FogMaskView.ExploreFogOrder, cell.Owner.Need<FogMaskView>().Order);
        // The samples lie 0 and 0.8 units from the cell's centre. The one below, at 1.5 units,
        // must be partly clear.
        Assert.True(FogAt(3.5f, 4.5f) > 0.99f && FogAt(4.3f, 4.5f) > 0.99f, "The radius is under full fog.");
        Assert.InRange(FogAt(5.0f, 4.5f), 0.05f, 0.95f);
        Assert.Equal(0, FogAt(8, 8));
    }

    [Fact]
    public void Exploring_a_cell_clears_it_over_a_third_of_a_second_and_asking_the_same_again_changes_nothing()
    {
        using var game = TestGame.NewGameOutside();
        var mask = NewMask(game);
        mask.CreateNewFog(3, 4, 3.5f, 4.5f, visible: true, time: 0);
        var cell = mask.cellsLocationDic[(3, 4)];

        // The cell is already visible, so the call succeeds but queues no change, even with a time
        // of 1. A place without a cell answers false.
        Assert.True(mask.ExploreFog(3, 4, visible: true, time: 1));
        Assert.Empty(mask.changeViewcells);
        Assert.False(mask.ExploreFog(9, 9, visible: false, time: 1));

        Assert.True(mask.ExploreFog(3, 4, visible: false, time: 1));
        game.Wait(0.3f);
        Assert.Equal([cell], mask.changeViewcells);
        // The fade is not steady. It is near half after 0.3 seconds and must be 0 after 0.4, where
        // a steady fall from 1 to at least 0.4 would still leave 0.2 or more.
        Assert.InRange(cell.Visibility, 0.4f, 0.6f);
        Assert.InRange(FogAt(3.5f, 4.5f), 0.4f, 0.6f);
        game.Wait(0.1f);

        Assert.Equal(0, cell.Visibility);
        Assert.Empty(mask.changeViewcells);
        Assert.Equal(0, FogAt(3.5f, 4.5f));
    }

    [Fact]
    public void A_cell_given_back_leaves_the_mask_and_a_destroyed_mask_lets_go_of_its_texture()
    {
        using var game = TestGame.NewGameOutside();
        var mask = NewMask(game);
        mask.CreateNewFog(3, 4, 3.5f, 4.5f, visible: true, time: 0);
        mask.CreateNewFog(5, 4, 5.5f, 4.5f, visible: true, time: 0);
        var gone = mask.cellsLocationDic[(3, 4)];

        mask.DestroyFog(3, 4);
        // No cell was laid here, so the call must pass without harm to the others.
        mask.DestroyFog(7, 7);
        game.Step();

        Assert.False(gone.Owner.IsActiveInScene);
        Assert.Equal([(5, 4)], mask.cellsLocationDic.Keys);
        Assert.Equal([mask.cellsLocationDic[(5, 4)]], mask.cells);
        // Taken before the mask is destroyed, so that the texture's own end can be checked
        // afterwards.
        var texture = mask.maskTexture!;
        mask.Owner.Destroy();
        game.Step();
        Assert.True(texture.IsDestroyed);
    }

    [Fact]
    public void A_cell_past_the_buffers_room_is_refused_with_a_warning_and_the_mask_still_draws()
    {
        using var game = TestGame.NewGameOutside();
        var mask = NewMask(game);
        // The bound is inclusive, so one cell more than MaxCells is asked for, in rows of 50. The
        // last is (0, 50) when MaxCells is 2500.
        for (var i = 0; i <= FogMaskRenderer.MaxCells; i++) mask.CreateNewFog(i % 50, i / 50, i % 50 + 0.5f, i / 50 + 0.5f, false, 0);

        Assert.Equal(FogMaskRenderer.MaxCells, mask.cells.Count);
        Assert.False(mask.cellsLocationDic.ContainsKey((0, 50)));
        Assert.True(game.HasLogged("the cell (0, 50) is not laid"));

        // The cells were laid clear. A time of 0 brings this one to full fog with no step in
        // between.
        Assert.True(mask.ExploreFog(3, 4, visible: true, time: 0));
        Assert.True(FogAt(3.5f, 4.5f) > 0.99f);
    }
}
