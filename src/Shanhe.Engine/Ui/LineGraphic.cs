namespace Shanhe.Engine.Ui;

/// <summary>A line on a canvas through points counted from the object's pivot, drawn as a picture of itself.</summary>
public sealed class LineGraphic : Graphic
{
    private readonly Polyline line = new();

    public List<Vector2> Points { get => line.Points; set => line.Points = value; }

    public bool Closed { get => line.Closed; set => line.Closed = value; }

    public float LineWidth { get; set; } = 2;

    /// <inheritdoc cref="Polyline.SetPoint"/>
    public void SetPoint(int number, Vector2 point) => line.SetPoint(number, point);

    protected internal override void Draw(Painter painter) => painter.DrawPolylinePicture(line, LineWidth, Color);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        line.Release();
    }
}
