namespace Shanhe.Game.Core.Panels;

// Filling, showing and placing UI objects.
public static partial class UIHelper
{
    private const float LeastShiftSquared = 9.9999994e-11f;

    /// <summary>
    /// Narrows a bubble's wrapping text to lines of even length, at most <paramref name="mostPerLine"/> characters each:
    /// they read better than a full line with one character and a stop left under it.
    /// </summary>
    public static void BalanceLines(Text text, int mostPerLine)
    {
        var plain = text.PlainValue;
        var lines = Math.Max(1, (plain.Length + mostPerLine - 1) / mostPerLine);
        var perLine = (plain.Length + lines - 1) / lines;

        // A stop may not begin a line, and would take the character before it down with it: the line keeps both.
        var isStopAtBreak = Enumerable.Range(1, lines - 1)
            .Any(line => !Text.MayBeginLine(plain[Math.Min(line * perLine, plain.Length - 1)]));
        text.UiRect.Width = (perLine + (isStopAtBreak ? 1.5f : 0.5f)) * text.FontSize;
    }

    /// <summary>The children go at the end of the frame, but take no room from now on.</summary>
    public static void ClearContent(SceneObject container) => container.DestroyChildren();

    public static void SetSpriteFormURL(string? path, SceneObject image) =>
        image.Need<Image>().Sprite = path is null ? null : SpritesDataManager.GetSprite(path);

    /// <summary>Colours every graphic on the object and on its active descendants.</summary>
    public static void SetUIColor(SceneObject target, Color color) =>
        target.AllInChildren<Graphic>().ForEach(graphic => graphic.Color = color);

    public static void SetHideOrShowByTag(SceneObject target, string tag, bool show)
    {
        foreach (var tagged in target.SelfAndDescendants().Where(node => node.Tag == tag).ToList()) tagged.Active = show;
    }

    public static void SetChildrenHideOrShow(SceneObject parent, bool show)
    {
        foreach (var child in parent.Children.ToList()) child.Active = show;
    }

    /// <summary>
    /// Moves the target, with all that it holds, into an area of the root's space, and says whether it had to. The
    /// area must be centred on the root's origin: its right and top limits are taken to be half its width and height.
    /// </summary>
    public static bool UIAreaLimit(UiRect target, Rect area, SceneObject root)
    {
        var bounds = BoundsIn(root, target.Owner);
        var shift = new Vector2(
            Shift(bounds.X, bounds.Right, area.X, area.Width / 2),
            Shift(bounds.Y, bounds.Top, area.Y, area.Height / 2));
        target.AnchoredPosition += shift;
        Log.Info(shift.ToString());
        return shift.LengthSquared() >= LeastShiftSquared;

        static float Shift(float min, float max, float low, float high) => min < low ? low - min : max > high ? high - max : 0;
    }

    public static Vector2 ScreenToRectPos(UiRect rect, Vector2 screenPoint) => rect.ScreenToLocal(screenPoint);

    /// <summary>The size that the rectangle comes to when it is laid out now.</summary>
    public static Vector2 GetPreferredSize(UiRect rect)
    {
        Layout.Rebuild(rect.Owner);
        return new(GetFittedSize(Axis.X, rect), GetFittedSize(Axis.Y, rect));
    }

    public static float GetFittedSize(Axis axis, UiRect rect) => Layout.SettledSize(rect.Owner, axis);

    public static bool IsRectOverlap(UiRect first, UiRect second) => first.WorldBounds.Overlaps(second.WorldBounds);

    private static Rect BoundsIn(SceneObject root, SceneObject target)
    {
        Matrix4x4.Invert(root.LocalToWorld, out var worldToRoot);
        return target.SelfAndDescendants()
            .Where(node => node == target || node is { HasUiRect: true, IsActiveInScene: true, IsDoomed: false })
            .Select(node => node.UiRect.Bounds.Transformed(node.LocalToWorld * worldToRoot))
            .Aggregate((all, next) => all.Union(next));
    }
}
