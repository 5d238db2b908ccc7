using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Numbered points joined by straight lines. Drawing it again unchanged costs no memory.</summary>
public sealed class Polyline
{
    private readonly List<Vector2> builtFrom = [];
    private SKPath? built;
    private bool wasClosed;
    private ShapePicture? picture;

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Its picture, for a line drawn as one.</summary>
    internal ShapePicture Picture => picture ??= new();

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Closed { get; set; }

    internal SKPath Path
    {
        get
        {
            if (built is not null && wasClosed == Closed && builtFrom.SequenceEqual(Points)) return built;
            builtFrom.Clear();
            builtFrom.AddRange(Points);
            wasClosed = Closed;

            using var builder = new SKPathBuilder();
            builder.MoveTo(Painter.ToCanvas(Points[0]));
            for (var i = 1; i < Points.Count; i++) builder.LineTo(Painter.ToCanvas(Points[i]));
            if (Closed) builder.Close();
            built?.Dispose();
            return built = builder.Detach();
        }
    }

    /// <summary>Frees its picture, if it was drawn as one.</summary>
    public void Release()
    {
        picture?.Dispose();
        picture = null;
    }

    /// <summary>Moves the point of this number. A line too short for it is lengthened by points at the same place.</summary>
    public void SetPoint(int number, Vector2 point)
    {
        while (Points.Count <= number) Points.Add(point);
        Points[number] = point;
    }
}
