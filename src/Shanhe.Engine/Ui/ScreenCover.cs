namespace Shanhe.Engine.Ui;

/// <summary>
/// Finds an opaque solid image that hides the whole screen, such as the paper under a full-screen menu: nothing that a
/// frame would draw beneath it can be seen, so the world and the lower canvases go undrawn.
/// </summary>
internal static class ScreenCover
{
    private const float Slack = 0.01f;

    public static void Follow(Image image)
    {
        if (image.Solid) Stage.Renderer.SolidImages.Add(image);
        else Forget(image);
    }

    public static void Forget(Image image) => Stage.Renderer.SolidImages.Remove(image);

    /// <summary>Where, among the canvases in order, is the one that draws the highest cover; -1 if nothing covers the screen.</summary>
    public static int Highest(HashSet<Image> solids, ReadOnlySpan<Canvas> canvasesInOrder)
    {
        var highest = -1;
        foreach (var image in solids)
        {
            if (!Hides(image) || image.Owner.GetInParents<Canvas>() is not { } canvas) continue;
            for (var i = canvasesInOrder.Length - 1; i > highest; i--)
            {
                if (canvasesInOrder[i] == canvas) highest = i;
            }
        }

        return highest;
    }

    private static bool Hides(Image image)
    {
        if (!image.IsRunning || image.Sprite is not null || image.Amount < 1 || image.Owner.GetInParents<Mask>() is not null) return false;
        var look = image.Look;
        if (look.Sprite is not null || image.Color.A * look.Tint.A * OpacityGroup.At(image.Owner).Opacity < 1) return false;

        var area = image.Area;
        var rect = image.UiRect;
        var (low, across, up) = (rect.LocalToScreen(area.Min), rect.LocalToScreen(new(area.Right, area.Y)), rect.LocalToScreen(new(area.X, area.Top)));
        var isUpright = MathF.Abs(low.Y - across.Y) < Slack && MathF.Abs(low.X - up.X) < Slack;
        var (min, max) = (Vector2.Min(low, Vector2.Min(across, up)), Vector2.Max(low, Vector2.Max(across, up)));
        return isUpright && min.X <= Slack && min.Y <= Slack && max.X >= Stage.ScreenSize.X - Slack && max.Y >= Stage.ScreenSize.Y - Slack;
    }
}
