using System.Text;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>Cuts a text into lines by the rules of Chinese typesetting.</summary>
internal static class LineBreaker
{
    public const char NoBreakSpace = '\u00a0';

    /// <summary>Forgives rounding, so that a text fits a rectangle that was sized to it.</summary>
    public const float Tolerance = 0.05f;

    private const string NeverFirst = "，。、；：！？）］｝】〕〗》〉」』”’…—～·％‰℃,.;:!?)]}%";
    private const string NeverLast = "（［｛【〔〖《〈「『“‘￥([{";
    private const int FirstWideCharacter = 0x2000;

    /// <summary>A line shorter than this keeps its characters rather than give one to the line under it.</summary>
    private const int LeastLineGivingOne = 4;

    /// <summary>Whether a line may begin with the character: no stop or closing mark begins one.</summary>
    public static bool MayBeginLine(char character) => !NeverFirst.Contains(character);

    /// <summary>Places to end a line, worst first. A worse one is taken only when the line has no better.</summary>
    private enum Seam { AtPunctuation, InsideWord, AfterNoBreakSpace, Free }

    /// <summary>The cells of each line, without the line feed or the spaces at which it was broken.</summary>
    public static List<Range> Break(ReadOnlySpan<Cell> cells, float room, float letterSpacing)
    {
        List<Range> lines = [];
        var start = 0;
        for (var end = 0; end <= cells.Length; end++)
        {
            if (end < cells.Length && cells[end].CodePoint != '\n') continue;
            BreakParagraph(cells[..end], start, room, letterSpacing, lines);
            start = end + 1;
        }

        return lines;
    }

    private static void BreakParagraph(ReadOnlySpan<Cell> cells, int start, float room, float letterSpacing, List<Range> lines)
    {
        var first = lines.Count;
        do
        {
            var next = NextLineStart(cells, start, room, letterSpacing);
            var end = next;
            var wrapped = next < cells.Length;
            while (end > start && (wrapped ? cells[end - 1].IsBlank : Hangs(cells[start..end], room, letterSpacing))) end--;
            lines.Add(start..end);
            start = next;
        }
        while (start < cells.Length);

        if (lines.Count - first >= 2) KeepCompanyForLastCharacter(cells, lines);
    }

    /// <summary>
    /// A paragraph's last line of one character, or of one and a stop, takes the character before it along, so that it
    /// does not stand alone under a full line.
    /// </summary>
    private static void KeepCompanyForLastCharacter(ReadOnlySpan<Cell> cells, List<Range> lines)
    {
        var (above, last) = (lines[^2], lines[^1]);
        var (start, end) = (last.Start.Value, last.End.Value);
        var isAlone = end - start == 1 || (end - start == 2 && IsAmong(NeverFirst, cells[start + 1]));
        var (aboveStart, aboveEnd) = (above.Start.Value, above.End.Value);
        if (!isAlone || aboveEnd != start || aboveEnd - aboveStart < LeastLineGivingOne || IsOfWord(cells[start])) return;

        var cut = start - 1;
        if (SeamBetween(cells[cut - 1], cells[cut]) != Seam.Free) return;
        (lines[^2], lines[^1]) = (aboveStart..cut, cut..end);
    }

    public static float LengthOf(ReadOnlySpan<Cell> line, float letterSpacing)
    {
        var length = Math.Max(line.Length - 1, 0) * letterSpacing;
        foreach (var cell in line) length += cell.Advance;
        return length;
    }

    private static bool Hangs(ReadOnlySpan<Cell> line, float room, float letterSpacing) =>
        line[^1].IsBlank && LengthOf(line, letterSpacing) > room + Tolerance;

    private static int NextLineStart(ReadOnlySpan<Cell> cells, int start, float room, float letterSpacing)
    {
        var (best, bestSeam) = (start + 1, Seam.AtPunctuation);
        var pen = 0f;
        for (var at = start; at < cells.Length; at++)
        {
            if (at > start && SeamBetween(cells[at - 1], cells[at]) is var seam && seam >= bestSeam)
                (best, bestSeam) = (at, seam);

            pen += cells[at].Advance;
            if (pen > room + Tolerance && at > start && !cells[at].IsBlank) return best;
            pen += letterSpacing;
        }

        return cells.Length;
    }

    private static Seam SeamBetween(in Cell before, in Cell after)
    {
        if (after.IsBlank || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before)) return Seam.AtPunctuation;
        if (before.CodePoint == NoBreakSpace) return Seam.AfterNoBreakSpace;
        return IsOfWord(before) && IsOfWord(after) ? Seam.InsideWord : Seam.Free;
    }

    private static bool IsOfWord(in Cell cell) => cell.CodePoint < FirstWideCharacter && !cell.IsBlank;

    private static bool IsAmong(string marks, in Cell cell) =>
        new Rune(cell.CodePoint).IsBmp && marks.Contains((char)cell.CodePoint);
}
