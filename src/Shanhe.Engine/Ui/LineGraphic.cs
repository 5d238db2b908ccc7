namespace Shanhe.Engine.Ui;

/// <summary>A line on a canvas through points counted from the object's pivot.</summary>
public sealed class LineGraphic : Graphic
{
    private readonly Polyline line = new();

    public List<Vector2> Points { get => line.Points; set => line.Points = value; }

    public bool Closed { get => line.Closed; set => line.Closed = value; }

    public float LineWidth { get; set; } = 2;

    /// <summary>
    /// Whether it is laid once into a picture of itself and drawn as that (<see cref="ShapePicture"/>): for a small line
    /// that seldom changes, such as a chart's. Many lines laid so, such as the map tab's roads, cost more than strokes.
    /// </summary>
    public bool AsPicture { get; set; }

    /// <inheritdoc cref="Polyline.SetPoint"/>
    public void SetPoint(int number, Vector2 point) => line.SetPoint(number, point);

    protected internal override void Draw(Painter painter)
    {
        if (AsPicture) painter.DrawPolylinePicture(line, LineWidth, Color);
        else painter.DrawPolyline(line, LineWidth, Color);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        line.Release();
    }
}
