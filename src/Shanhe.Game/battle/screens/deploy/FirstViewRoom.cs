namespace Shanhe.Game.Battle.Screens.Deploy;

/// <summary>
/// Where the battle's first view shows a tile in sight, in screen pixels from the lower left: a deploy tile beside the
/// deploy panel, and a place to reach or a foe beside it too and below the bars at the top, with room for the flag or
/// the figure that stands over its tile. The round's bar comes at the top right as soon as the deployment ends.
/// </summary>
public static class FirstViewRoom
{
    /// <summary>About half a tile at the battle's first zoom.</summary>
    private static readonly Vector2 TileHalf = new(48, 24);

    /// <summary>The day's bar: its foot (12 from the top, 68 deep) and its right edge (16 from the left, 440 wide).</summary>
    private const float DayBarFoot = 12 + 68, DayBarRight = 16 + 440;

    /// <summary>The round's bar and its buttons: their foot (12 from the top, 100 deep) and the bar's left edge from the right.</summary>
    private const float RoundBarFoot = 12 + 100, RoundBarLeftFromRight = 208 + 420;

    /// <summary>How high a figure or a flag stands over its tile's middle.</summary>
    private const float Figure = 88;

    public static bool IsDeployTileInSight(Vector2 at) => at.X >= BattleDeployUI.ClearOfPanel && IsInSight(at, TileHalf.Y);

    public static bool IsInSightBelowTheBars(Vector2 at) => at.X >= BattleDeployUI.ClearOfPanel && IsInSight(at, Figure);

    private static bool IsInSight(Vector2 at, float above)
    {
        var screen = Stage.ScreenSize;
        if (at.X < TileHalf.X || at.X > screen.X - TileHalf.X || at.Y < TileHalf.Y) return false;
        var bar = at.X < DayBarRight + TileHalf.X ? DayBarFoot
            : at.X > screen.X - RoundBarLeftFromRight - TileHalf.X ? RoundBarFoot
            : 0;
        return at.Y <= screen.Y - bar - above;
    }
}
