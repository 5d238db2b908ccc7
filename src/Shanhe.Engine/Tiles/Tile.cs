namespace Shanhe.Engine.Tiles;

/// <summary>
/// What a cell holds. Code reads its name; a tile with pictures stands one of them upright on each of its cells, the
/// picture chosen by the cell, so that a wood of one tile does not repeat itself.
/// </summary>
public sealed class Tile(string name, IReadOnlyList<Sprite>? sprites = null)
{
    public string Name { get; } = name;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites ?? [];

    /// <summary>The same picture for the same cell on every run.</summary>
    public Sprite? SpriteAt(Cell cell)
    {
        if (Sprites.Count == 0) return null;
        var mixed = unchecked((uint)(cell.X * 73856093) ^ (uint)(cell.Y * 19349663));
        return Sprites[(int)(mixed % (uint)Sprites.Count)];
    }

    public override string ToString() => Name;
}
