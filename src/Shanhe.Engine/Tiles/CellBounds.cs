namespace Shanhe.Engine.Tiles;

/// <summary>A block of cells from its least corner: columns along x, rows along y.</summary>
public readonly record struct CellBounds(int X, int Y, int Columns, int Rows)
{
    public Cell Min => new(X, Y);

    public int Count => Columns * Rows;

    public bool Contains(Cell cell) => cell.X >= X && cell.X < X + Columns && cell.Y >= Y && cell.Y < Y + Rows;

    /// <summary>Every cell, x fastest, then y.</summary>
    public IEnumerable<Cell> Cells()
    {
        for (var y = Y; y < Y + Rows; y++)
        {
            for (var x = X; x < X + Columns; x++) yield return new(x, y);
        }
    }

    /// <summary>The least block that holds both.</summary>
    public CellBounds Around(Cell cell)
    {
        if (Count == 0) return new(cell.X, cell.Y, 1, 1);
        var (minX, minY) = (Math.Min(X, cell.X), Math.Min(Y, cell.Y));
        var (maxX, maxY) = (Math.Max(X + Columns - 1, cell.X), Math.Max(Y + Rows - 1, cell.Y));
        return new(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }
}
