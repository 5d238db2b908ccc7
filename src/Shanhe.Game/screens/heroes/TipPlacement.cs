namespace Shanhe.Game.Screens.Heroes;

/// <summary>Hangs a tip's box under the element that was pressed.</summary>
public static class TipPlacement
{
    /// <summary>The box's layout is rebuilt first, so that its size fits its new texts. Gives the box's size.</summary>
    public static Vector2 HangUnder(UiRect box, SceneObject anchor)
    {
        box.AnchoredPosition = default;
        var size = UIHelper.GetPreferredSize(box);
        var point = box.ScreenToLocal(anchor.UiRect.LocalToScreen(anchor.UiRect.Bounds.Center));
        box.AnchoredPosition = new(point.X, point.Y - size.Y / 2 - anchor.UiRect.Height / 2);
        return size;
    }

    /// <summary>The whole screen, centred on a full-screen panel's origin.</summary>
    public static Rect Screen => new(-Stage.ScreenSize / 2, Stage.ScreenSize);
}
