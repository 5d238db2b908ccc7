namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>A character with its glyph and size chosen. The advance is the room it takes along its line.</summary>
internal readonly record struct Cell(int CodePoint, Glyph Glyph, float Size, float Advance, Color? Color)
{
    // Punctuation is turned or moved to the upper right in a column.
    private const string RowForms = "，、。：；！？…—（）〔〕【】《》〈〉「」『』“”‘’";
    private const string ColumnForms = "︐︑︒︓︔︕︖︙︱︵︶︹︺︻︼︽︾︿﹀﹁﹂﹃﹄﹃﹄﹁﹂";

    public bool IsBlank => CodePoint is ' ' or '\t' or '\n' or LineBreaker.NoBreakSpace or '\u3000';

    public static Cell Of(Letter letter, in TextFormat format, float scale)
    {
        var codePoint = letter.Rune.Value;
        var bold = letter.Bold || format.Bold;
        var size = (letter.Size ?? format.FontSize) * scale;

        var glyph = Fonts.GlyphOf(codePoint is '\t' or '\n' or LineBreaker.NoBreakSpace ? ' ' : codePoint, bold);
        if (format.Vertical && letter.Rune.IsBmp && RowForms.IndexOf((char)codePoint) is >= 0 and var form
            && Fonts.GlyphOf(ColumnForms[form], bold) is { IsMissing: false } turned)
            glyph = turned;

        var cell = new Cell(codePoint, glyph, size, glyph.Advance * size, letter.Color);
        return format.Vertical && !cell.IsBlank ? cell with { Advance = size } : cell;
    }
}
