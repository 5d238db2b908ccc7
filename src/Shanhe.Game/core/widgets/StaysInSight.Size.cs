namespace Shanhe.Game.Core.Widgets;

// The map's camera looks down at a slant, so that a figure far up the screen is drawn smaller than one near its foot,
// and its bubble with it, down to text too small to read. Every bubble is drawn at one size instead, whatever the
// figure's depth and the camera's zoom.
public sealed partial class StaysInSight
{
    /// <summary>Screen pixels to a pixel of the bubble's canvas: its text of 18 shows at 20, the size of body text.</summary>
    public const float ScreenPerCanvasPixel = 20f / 18;

    /// <summary>A change of size smaller than this share is not worth laying the bubble out again for.</summary>
    private const float LeastRescale = 0.01f;

    private void KeepSize(Camera eye)
    {
        if (Owner.GetInParents<WorldCanvas>()?.Owner is not { } canvas) return;
        var origin = eye.WorldToScreen(canvas.Position);
        var perPixel = Vector2.Distance(origin, eye.WorldToScreen(canvas.ToWorld(Vector3.UnitX)));
        if (!float.IsFinite(perPixel) || perPixel <= 0) return;
        var factor = ScreenPerCanvasPixel / perPixel;
        if (MathF.Abs(factor - 1) > LeastRescale) canvas.LocalScale *= factor;
    }
}
