namespace Shanhe.Dev.Shots;

/// <summary>The world map as it would look under fog: unexplored cells round the player, and those near him thinning.</summary>
public static class FogShots
{
    private const int Reach = 12;
    private const int ZoomOut = 6;
    private const int MaskTexels = 512;

    /// <summary>A puff on every cell within reach; the player has just come, so the round about him is clearing.</summary>
    [Shot]
    public static Player FogSprites()
    {
        var player = GamePlayer.InOpenCountry(seed: 3).SwitchTo(SceneNames.Explore);
        player.MoveTo(Stage.ScreenSize / 2);
        for (var notch = 0; notch < ZoomOut; notch++) player.Wheel(-1);
        player.Settle();
        var at = Grid.exploreSceneManager!.playerMoveController!.Owner.Position;
        (int x, int y) here = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var fog = new FogOfWarController();
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var y = -Reach; y <= Reach; y++) fog.CreateNewFog((here.x + x, here.y + y), here.x + x + 0.5f, here.y + y + 0.5f);
        }

        fog.FogCreateAndDestory(here, [], []);
        return player.Wait(0.25f);
    }

    /// <summary>The same ground under the fog mask: the round about the player clearing, the rest under one soft blanket.</summary>
    [Shot]
    public static Player FogMask()
    {
        var player = GamePlayer.InOpenCountry(seed: 3).SwitchTo(SceneNames.Explore);
        player.Settle();
        var layout = Grid.map.mapBaseConf!;
        var mask = new SceneObject("FogMask").Add<FogMaskRenderer>();
        // Half the default's texels are soft enough for the blur of the blend, and spare the processor three quarters.
        (mask.MapSize, mask.TextureSize) = (MathF.Max(layout.sizeX, layout.sizeY), MaskTexels);
        player.Step();
        var at = Grid.exploreSceneManager!.playerMoveController!.Owner.Position;
        (int x, int y) here = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        for (var x = -Reach; x <= Reach; x++)
        {
            for (var y = -Reach; y <= Reach; y++) mask.CreateNewFog(here.x + x, here.y + y, here.x + x + 0.5f, here.y + y + 0.5f, true, 0);
        }

        foreach (var (x, y) in FogOfWarController.restMistClear) mask.ExploreFog(here.x + x, here.y + y, false, 1);
        return player.Wait(0.5f);
    }
}
