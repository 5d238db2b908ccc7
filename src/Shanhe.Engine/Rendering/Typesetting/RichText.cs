using System.Text;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>
/// Text with the tags <c>&lt;b&gt;</c>, <c>&lt;size=N&gt;</c> and <c>&lt;color=#rrggbb[aa]&gt;</c> (or a plain colour name).
/// A tag that is unknown or has no partner shows as it is written. Characters are counted in whole code points.
/// </summary>
public static class RichText
{
    // Never shown or counted, and no tag has it in its name.
    private const char WordJoiner = '\u2060';

    /// <summary>Makes what a player typed safe to embed: it reads the same, but opens and closes no tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + WordJoiner, StringComparison.Ordinal);

    /// <summary>The characters that show, without the tags.</summary>
    public static string Plain(string text) => Plain(text, rich: true);

    public static int VisibleLength(string text) => Parse(text, rich: true).Count;

    /// <summary>The first <paramref name="count"/> visible characters, with every tag that is open there closed.</summary>
    public static string Substring(string text, int count)
    {
        var open = new Stack<Tag>();
        var end = 0;
        foreach (var piece in Pieces(text, rich: true))
        {
            if (count <= 0) break;
            end = piece.End;
            if (piece.Tag is not { } tag) count--;
            else if (tag.Closes) open.Pop();
            else open.Push(tag);
        }

        return text[..end] + string.Concat(open.Select(tag => tag.ClosingText));
    }

    internal static string Plain(string text, bool rich) => string.Concat(Parse(text, rich).Select(letter => letter.Rune));

    internal static List<Letter> Parse(string text, bool rich)
    {
        var letters = new List<Letter>(text.Length);
        var outer = new Stack<Letter>();
        var current = default(Letter);
        foreach (var piece in Pieces(text, rich))
        {
            if (piece.Tag is not { } tag) letters.Add(current with { Rune = piece.Rune });
            else if (tag.Closes) current = outer.Pop();
            else
            {
                outer.Push(current);
                current = tag.ApplyTo(current);
            }
        }

        return letters;
    }

    /// <summary>Each tag and each visible character in turn, with the index just after it.</summary>
    private static IEnumerable<(Tag? Tag, Rune Rune, int End)> Pieces(string text, bool rich)
    {
        var tags = new Queue<Tag>(rich ? Tag.FindPaired(text) : []);
        for (var at = 0; at < text.Length;)
        {
            if (tags.TryPeek(out var tag) && tag.Start == at)
            {
                at += tag.Length;
                yield return (tags.Dequeue(), default, at);
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value is not (WordJoiner or '\r')) yield return (null, rune, at);
        }
    }
}
