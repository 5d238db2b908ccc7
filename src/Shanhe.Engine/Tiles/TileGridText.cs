using System.Globalization;
using System.Runtime.CompilerServices;

namespace Shanhe.Engine.Tiles;

/// <summary>
/// Reads a grid file: tile layers drawn as rows of characters, one character to a cell.
/// <code>
/// # A comment.
/// cell 1.28 0.64                 the cell's width and height
/// tile . Caoyuan                 a character, the tile's name, and perhaps pictures (Sprites/...) to stand on it
/// tile T Sm Battle/Tree/pine Battle/Tree/pine2
/// layer Jichu 0 0                a layer, and the cell of its lower left character (0 0 when left out)
/// |..~~..                         its rows, each after a bar; the top row has the greatest y
/// | T~~..                         a blank is an empty cell, and an empty row is a bar alone
/// </code>
/// Faults are logged with file and line, and the rest is read.
/// </summary>
public static class TileGridText
{
    private static readonly ConditionalWeakTable<TextFile, TileGrid> Cache = [];

    /// <summary>The file's grid, read once for each loaded file.</summary>
    public static TileGrid Read(TextFile file) => Cache.GetValue(file, read => Parse(read.Text, read.Path));

    /// <param name="withPictures">False to read the names alone, as tools do that have no pictures loaded.</param>
    public static TileGrid Parse(string text, string file, bool withPictures = true)
    {
        var reader = new Reading(file, withPictures);
        var lines = text.Replace("\r", "").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd();
            if (line.StartsWith('|')) reader.AddRow(line[1..], i + 1);
            else reader.Keyword(line, i + 1);
        }

        reader.EndLayer();
        return new(reader.CellSize, reader.Legend, reader.Layers);
    }

    private sealed class Reading(string file, bool withPictures)
    {
        private readonly List<(string Row, int Line)> rows = [];
        private Cell origin;

        public Vector2 CellSize { get; private set; } = Vector2.One;
        public Dictionary<char, Tile> Legend { get; } = [];
        public List<TileGrid.Layer> Layers { get; } = [];
        public string? InLayer { get; private set; }

        public void Keyword(string line, int number)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [] or [['#', ..], ..]) return;
            EndLayer();
            switch (words)
            {
                case ["cell", var w, var h] when Number(w) is > 0 and var width && Number(h) is > 0 and var height:
                    CellSize = new(width, height);
                    break;
                case ["tile", [var symbol], var name, .. var pictures] when symbol != ' ':
                    var sprites = withPictures ? pictures.Select(picture => Picture(picture, number)).ToList() : null;
                    if (!Legend.TryAdd(symbol, new(name, sprites)))
                        Report(number, $"'{symbol}' stands for a tile already");
                    break;
                case ["layer", var name, .. var at] when at is [] || (at is [var x, var y] && IsInt(x) && IsInt(y)):
                    if (Layers.Any(layer => layer.Name == name)) Report(number, $"a second layer \"{name}\"");
                    (InLayer, origin) = (name, at is [var ox, var oy] ? new(int.Parse(ox), int.Parse(oy)) : default);
                    break;
                default:
                    Report(number, $"cannot read \"{line.Trim()}\"");
                    break;
            }
        }

        public void AddRow(string row, int number)
        {
            if (InLayer is null) Report(number, "a row outside a layer");
            else rows.Add((row, number));
        }

        public void EndLayer()
        {
            if (InLayer is null) return;
            var columns = rows.Count == 0 ? 0 : rows.Max(row => row.Row.Length);
            List<(Cell, Tile)> tiles = [];
            for (var r = 0; r < rows.Count; r++)
            {
                var (row, number) = rows[r];
                for (var column = 0; column < row.Length; column++)
                {
                    if (row[column] == ' ') continue;
                    if (Legend.TryGetValue(row[column], out var tile))
                        tiles.Add((origin + new Cell(column, rows.Count - 1 - r), tile));
                    else Report(number, $"'{row[column]}' in column {column + 1} stands for no tile");
                }
            }

            var bounds = new CellBounds(origin.X, origin.Y, columns, rows.Count);
            Layers.Add(new(InLayer, bounds, tiles, [.. rows.Select(row => row.Row)]));
            rows.Clear();
            InLayer = null;
        }

        private static float? Number(string word) =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

        private static bool IsInt(string word) =>
            int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

        private Sprite Picture(string path, int number)
        {
            if (Stage.Assets.Load<Sprite>("Sprites/" + path) is { } sprite) return sprite;
            Report(number, $"there is no picture Sprites/{path}");
            return Sprite.FromPixels(path, 1, 1, [Color.Clear]);
        }

        private void Report(int line, string problem) => Log.Error($"{file}:{line}: {problem}");
    }
}
