namespace Shanhe.Engine.Rendering;

/// <summary>A line in the world through points of the object's own space.</summary>
public sealed class LineView : WorldView
{
    private readonly Polyline line = new();

    public List<Vector2> Points { get => line.Points; set => line.Points = value; }

    public bool Closed { get => line.Closed; set => line.Closed = value; }

    /// <summary>In world units. Not "Width", which in a template is a rectangle's.</summary>
    public float LineWidth { get; set; } = 0.05f;

    protected internal override Rect? Bounds => null;

    /// <inheritdoc cref="Polyline.SetPoint"/>
    public void SetPoint(int number, Vector2 point) => line.SetPoint(number, point);

    protected internal override void Draw(Painter painter) => painter.DrawPolyline(line, LineWidth, Color);
}
