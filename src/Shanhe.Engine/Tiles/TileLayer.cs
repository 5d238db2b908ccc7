namespace Shanhe.Engine.Tiles;

/// <summary>
/// A layer of diamond cells in its object's plane. Cell (x, y) is centred on ((x - y) w / 2, (x + y + 1) h / 2) for the
/// cell size (w, h), so that x runs up to the right and y up to the left, and cell (0, 0) has its lowest corner on the
/// origin. The bounds are kept as they were stored, empty cells included, until <see cref="CompressBounds"/>.
/// </summary>
public sealed partial class TileLayer : Component
{
    /// <summary>Depth in world units for each unit up the screen: what stands lower is nearer.</summary>
    public const float DepthPerUnit = 0.01f;

    private readonly Dictionary<Cell, Tile> tiles = [];
    private bool isLoaded;

    /// <summary>A grid file (<see cref="TileGridText"/>) whose layer of this object's name fills the layer.</summary>
    public TextFile? Source { get; set; }

    /// <summary>The cell's size in the layer's units; a grid file gives it unless a template does.</summary>
    public Vector2 CellSize { get; set; }

    public string Name => Owner.Name;

    public CellBounds Bounds
    {
        get
        {
            Load();
            return field;
        }
        private set;
    }

    /// <summary>Every filled cell, x fastest, then y.</summary>
    public IEnumerable<(Cell Cell, Tile Tile)> Tiles =>
        Bounds.Cells().Where(tiles.ContainsKey).Select(cell => (cell, tiles[cell]));

    /// <summary>Where things that stand on the layer sort among themselves, from their height in its plane.</summary>
    public static float Depth(float y) => y * DepthPerUnit;

    public Tile? GetTile(Cell cell)
    {
        Load();
        return tiles.GetValueOrDefault(cell);
    }

    /// <summary>Puts a tile on a cell, or takes it away with null. The bounds grow to hold the cell and never shrink.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        Load();
        if (tile is null)
        {
            tiles.Remove(cell);
            return;
        }

        tiles[cell] = tile;
        if (!Bounds.Contains(cell)) Bounds = Bounds.Around(cell);
    }

    /// <summary>The tiles of a block, x fastest, then y; null where a cell is empty.</summary>
    public Tile?[] GetTilesBlock(CellBounds block) => [.. block.Cells().Select(GetTile)];

    /// <summary>Shrinks the bounds to the cells that hold tiles.</summary>
    public void CompressBounds()
    {
        Load();
        var used = new CellBounds();
        foreach (var cell in tiles.Keys) used = used.Around(cell);
        Bounds = used;
    }

    /// <summary>The centre of a cell, in the layer's own space.</summary>
    public Vector2 CellCenter(Cell cell) =>
        new((cell.X - cell.Y) * CellSize.X / 2, (cell.X + cell.Y + 1) * CellSize.Y / 2);

    /// <summary>Where a point of the layer's plane lies in cell coordinates, unrounded.</summary>
    public Vector2 CellPosition(Vector2 local) =>
        new(local.X / CellSize.X + local.Y / CellSize.Y, local.Y / CellSize.Y - local.X / CellSize.X);

    /// <summary>The cell whose diamond holds a point of the layer's plane; a point on an edge goes to the cell above.</summary>
    public Cell CellAt(Vector2 local)
    {
        var position = CellPosition(local);
        return new((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y));
    }

    public Vector3 CellToWorld(Cell cell) => Owner.ToWorld(CellCenter(cell).WithZ());

    public Cell WorldToCell(Vector3 world) => CellAt(Owner.ToLocal(world).XY());

    private void Load()
    {
        if (isLoaded) return;
        isLoaded = true;
        if (Source is null) return;

        var grid = TileGridText.Read(Source);
        if (CellSize == default) CellSize = grid.CellSize;
        if (!grid.Layers.TryGetValue(Owner.Name, out var layer))
        {
            Log.Error($"{Source.Path}: there is no layer \"{Owner.Name}\"");
            return;
        }

        foreach (var (cell, tile) in layer.Tiles) tiles[cell] = tile;
        Bounds = layer.Bounds;
    }
}
