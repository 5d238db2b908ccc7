namespace Shanhe.Engine.Tiles;

/// <summary>A cell of a tile layer. Layers are flat, so the third coordinate is always 0 and shown only in messages.</summary>
public readonly record struct Cell(int X, int Y)
{
    public override string ToString() => $"({X}, {Y}, 0)";

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
}
