namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A text set in a box. Places are measured from the box's upper left corner, with y pointing down.</summary>
internal sealed class TextLayout
{
    private readonly TextFormat format;
    private readonly List<Letter> letters;
    private Cell[] cells = [];
    private List<Range> lines = [];

    /// <summary>A side of the box may be infinite, to ask how much room the text wants.</summary>
    public TextLayout(string text, in TextFormat format, Vector2 box)
    {
        this.format = format;
        Box = box;
        letters = RichText.Parse(text, format.Rich);

        SetAt(format.FontSize);
        while (format.Shrink && Overflows && FontSize > format.MinFontSize) SetAt(Math.Max(FontSize - 1, format.MinFontSize));
    }

    public Vector2 Box { get; }

    /// <summary>The size in use, which is under the format's when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the characters take. One line is as high as its font size.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows =>
        cells.Length > 0 && (Size.X > Box.X + LineBreaker.Tolerance || Size.Y > Box.Y + LineBreaker.Tolerance);

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(cells[line].Select(cell => char.ConvertFromUtf32(cell.CodePoint))));

    private float Scale => format.FontSize > 0 ? FontSize / format.FontSize : 1;

    private float LetterSpacing => format.LetterSpacing * Scale;

    private float Leading => (format.LineSpacing - 1) * FontSize;

    /// <summary>The share of the spare room that lies left of the text, and above it.</summary>
    private Vector2 Alignment => new((int)format.Align / 2f, (int)format.VAlign / 2f);

    /// <summary>Every character that leaves ink, with the left end of its baseline.</summary>
    public List<(Cell Cell, Vector2 Origin)> Place()
    {
        var placed = new List<(Cell, Vector2)>(cells.Length);
        var corner = (Box - Size) * Alignment;
        var across = 0f;
        foreach (var line in lines)
        {
            var thickness = ThicknessOf(line);
            var spare = (format.Vertical ? Box.Y : Box.X) - LengthOf(line);
            var along = spare * (format.Vertical ? Alignment.Y : Alignment.X);
            foreach (var cell in cells.AsSpan(line))
            {
                var origin = format.Vertical
                    ? new Vector2(
                        corner.X + Size.X - across - (thickness + cell.Glyph.Advance * cell.Size) / 2,
                        along + cell.Size * Fonts.Baseline)
                    : new Vector2(along, corner.Y + across + thickness * Fonts.Baseline);
                if (!cell.IsBlank) placed.Add((cell, origin));
                along += cell.Advance + LetterSpacing;
            }

            across += thickness + Leading;
        }

        return placed;
    }

    /// <summary>In a text of one row: the place of a caret before the character of this index, as high as the row.</summary>
    public (float X, float Top) CaretAt(int index)
    {
        var corner = (Box - Size) * Alignment;
        return (corner.X + LengthOf(..Math.Min(index, cells.Length)), corner.Y);
    }

    private void SetAt(float fontSize)
    {
        FontSize = fontSize;
        cells = [.. letters.Select(letter => Cell.Of(letter, format, Scale))];
        var room = !format.Wrap ? float.PositiveInfinity : format.Vertical ? Box.Y : Box.X;
        lines = LineBreaker.Break(cells, room, LetterSpacing);

        var length = lines.Max(LengthOf);
        var thickness = lines.Sum(ThicknessOf) + (lines.Count - 1) * Leading;
        Size = format.Vertical ? new(thickness, length) : new(length, thickness);
    }

    private float LengthOf(Range line) => LineBreaker.LengthOf(cells.AsSpan(line), LetterSpacing);

    private float ThicknessOf(Range line)
    {
        var largest = 0f;
        foreach (var cell in cells.AsSpan(line)) largest = Math.Max(largest, cell.Size);
        return largest > 0 ? largest : FontSize;
    }
}
