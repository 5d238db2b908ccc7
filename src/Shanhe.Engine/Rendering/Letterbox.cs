namespace Shanhe.Engine.Rendering;

/// <summary>How the screen sits, centred and as large as it can be, in a window of some size whose y points down.</summary>
public readonly record struct Letterbox(float Width, float Height)
{
    public float Scale => Math.Min(Width / Stage.ScreenSize.X, Height / Stage.ScreenSize.Y);

    /// <summary>The width of the bar at the left and the height of the bar at the top.</summary>
    public Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Stage.ScreenSize * Scale) / 2);

    public Vector2 ToScreen(Vector2 windowPoint) => FlipY((windowPoint - Margin) / Scale);

    public Vector2 ToWindow(Vector2 screenPoint) => FlipY(screenPoint) * Scale + Margin;

    internal Matrix4x4 ScreenToWindow =>
        Matrix4x4.CreateScale(Scale, -Scale, 1) * Matrix4x4.CreateTranslation(ToWindow(default).WithZ());

    private static Vector2 FlipY(Vector2 point) => new(point.X, Stage.ScreenSize.Y - point.Y);
}
