using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Triangles between coloured vertices. Drawing it again unchanged costs no memory.</summary>
public sealed class Mesh
{
    private readonly List<SKPoint> points = [];
    private readonly List<SKColor> colors = [];
    private readonly List<ushort> corners = [];
    private SKVertices? built;

    public int VertexCount => points.Count;

    internal SKVertices? Vertices => corners.Count == 0
        ? null
        : built ??= SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colors], [.. corners]);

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
