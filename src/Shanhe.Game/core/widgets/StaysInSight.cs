namespace Shanhe.Game.Core.Widgets;

/// <summary>
/// Keeps a bubble over the world on the screen and out from under the panels along its top, the tags of the season
/// and the quest tip that hang below them, the buttons along its foot and the well of the hero's figure: a figure near an edge has its bubble pushed back in, away
/// from the point over its head, rather than cut off or hidden. Where bubbles meet, the later one gives way to the
/// earlier, and each is drawn at one size (see the other parts).
/// </summary>
public sealed partial class StaysInSight : UiComponent
{
    /// <summary>Room left at the screen's sides, in screen pixels.</summary>
    public const float SideMargin = 8;

    /// <summary>The height of the map's panels along the top of the screen, which a bubble must not go under.</summary>
    public const float TopBar = 140;

    /// <summary>
    /// The quest tip (the head panel's Btn_Task, 904-1264 across and 92-224 down) hangs at the right below the top
    /// panels: a bubble keeps clear of it, with a little room, from here to the right edge...
    /// </summary>
    public const float QuestTipLeft = 896;

    /// <summary>...and down to this far from the top of the screen.</summary>
    public const float QuestTipFoot = 232;

    /// <summary>
    /// The tags of the solar term and a festival (the head panel's BuffObject, from 204 left of the middle and 88-176
    /// down) hang below the date: a bubble keeps clear of them, with a little room, from this far left of the middle...
    /// </summary>
    public const float TermTagsFromMiddle = 212;

    /// <summary>...across room for both tags...</summary>
    public const float TermTagsWidth = 140;

    /// <summary>...and down to this far from the top of the screen.</summary>
    public const float TermTagsFoot = 184;

    /// <summary>The height of the map's buttons along the bottom of the screen.</summary>
    public const float BottomBar = 112;

    /// <summary>
    /// The well of the leading hero's figure (the main screen's FigureWell, 16-152 across and 16-168 up) stands at the
    /// left above the buttons' height: a bubble keeps clear of it, with a little room, from the left edge to here...
    /// </summary>
    public const float FigureWellRight = 160;

    /// <summary>...and up to this far from the foot of the screen.</summary>
    public const float FigureWellTop = 176;

    /// <summary>Less than this, in the canvas's pixels, is not worth laying the screen out again for.</summary>
    private const float LeastMove = 0.5f;

    private Vector2? home;

    protected override void OnLateFrame()
    {
        // Without a camera there is no screen to keep to.
        if (Camera.Main is not { } eye) return;
        KeepSize(eye);
        var rect = Owner.UiRect;
        var from = home ??= rect.AnchoredPosition;
        var bounds = rect.Bounds;
        var (low, high) = (rect.LocalToScreen(bounds.Min), rect.LocalToScreen(bounds.Max));
        var perUnit = (high.X - low.X) / bounds.Width;
        if (!float.IsFinite(perUnit) || perUnit <= 0) return;

        // Where its edges would be at its own place, so that it goes back there once the figure is clear of the edge.
        var pushed = (rect.AnchoredPosition - from) * perUnit;
        (low, high) = (low - pushed, high - pushed);
        var sideways = low.X < SideMargin ? SideMargin - low.X : Math.Min(0, Stage.ScreenSize.X - SideMargin - high.X);
        var top = Stage.ScreenSize.Y - TopOver(low.X + sideways, high.X + sideways);
        var bottom = BottomOver(low.X + sideways);
        var shift = new Vector2(sideways, low.Y < bottom ? bottom - low.Y : Math.Min(0, top - high.Y));
        var place = from + shift / perUnit;
        if (Vector2.DistanceSquared(place, rect.AnchoredPosition) > LeastMove * LeastMove) rect.AnchoredPosition = place;
        GiveWay(Rect.Between(low + shift, high + shift));
    }

    /// <summary>How far from the top of the screen a bubble whose edges are at these x must keep.</summary>
    public static float TopOver(float left, float right)
    {
        var tags = Stage.ScreenSize.X / 2 - TermTagsFromMiddle;
        var under = right > tags && left < tags + TermTagsWidth ? TermTagsFoot : TopBar;
        return right > QuestTipLeft ? Math.Max(QuestTipFoot, under) : under;
    }

    /// <summary>How far from the foot of the screen a bubble whose left edge is at this x must keep.</summary>
    public static float BottomOver(float left) => left < FigureWellRight ? FigureWellTop : BottomBar;
}
