namespace Shanhe.Engine.Tiles;

/// <summary>What a grid file holds: the cell size, the tiles its characters stand for, and its layers in order.</summary>
public sealed record TileGrid(Vector2 CellSize, IReadOnlyDictionary<char, Tile> Legend, IReadOnlyList<TileGrid.Layer> Ordered)
{
    public IReadOnlyDictionary<string, Layer> Layers { get; } = Ordered.ToDictionary(layer => layer.Name);

    /// <param name="Bounds">As written: every row and column of the layer's block, empty cells included.</param>
    /// <param name="Rows">The rows as written, the top one first.</param>
    public sealed record Layer(
        string Name, CellBounds Bounds, IReadOnlyList<(Cell Cell, Tile Tile)> Tiles, IReadOnlyList<string> Rows);
}
