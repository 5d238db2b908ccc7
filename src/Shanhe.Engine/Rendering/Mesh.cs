using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Triangles between coloured vertices. Drawing it again unchanged costs no memory.</summary>
public sealed class Mesh
{
    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> corners = [];
    private SKVertices? built;
    private ShapePicture? picture;

    public int VertexCount => points.Count;

    /// <summary>Its picture, for a mesh drawn as one.</summary>
    internal ShapePicture Picture => picture ??= new();

    /// <summary>What its vertices cover, y down.</summary>
    internal SKRect Bounds
    {
        get
        {
            if (points.Count == 0) return SKRect.Empty;
            var (left, top, right, bottom) = (points[0].X, points[0].Y, points[0].X, points[0].Y);
            foreach (var point in points)
                (left, top, right, bottom) = (MathF.Min(left, point.X), MathF.Min(top, point.Y), MathF.Max(right, point.X), MathF.Max(bottom, point.Y));
            return new(left, top, right, bottom);
        }
    }

    internal SKVertices? Vertices => corners.Count == 0
        ? null
        : built ??= SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colors], [.. corners]);

    /// <summary>Frees its picture, if it was drawn as one.</summary>
    public void Release()
    {
        picture?.Dispose();
        picture = null;
    }

    public void Clear()
    {
        points.Clear();
        colors.Clear();
        corners.Clear();
        Discard();
    }

    /// <summary>Vertices are numbered from 0 in the order in which they are added.</summary>
    public void AddVertex(Vector2 position, Color color)
    {
        points.Add(Painter.ToCanvas(position));
        colors.Add(new(color.ToArgb()));
    }

    /// <summary>Joins three vertices that have been added.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Math.Max((uint)a, Math.Max((uint)b, (uint)c)), (uint)VertexCount);
        corners.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
        Discard();
    }

    private void Discard()
    {
        built?.Dispose();
        built = null;
    }
}
