/*
 * Finds the markup tags in a text and says what each one changes. FindPaired tries each '<'
 * through Read, which yields a tag only for known names with acceptable values, and keeps those
 * that pair up. RichText walks the result by position, calling ApplyTo at an opening tag and
 * returning to the outer style at a closing one.
 */
using System.Globalization;

namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>An opening or closing tag, and where it stands in its text.</summary>
internal readonly record struct Tag(int Start, int Length, string Name, bool Closes, Color? Color = null, float? Size = null)
{
    private const string BoldName = "b", ColorName = "color", SizeName = "size";
    private const int LargestSize = 500;

    public string ClosingText => $"</{Name}>";

    /// <summary>The tags of a text that are known and have a partner, in order. They nest properly.</summary>
    public static List<Tag> FindPaired(string text)
    {
        List<Tag> paired = [], open = [];
        // The search resumes just after each '<', so in "<<b>" the first is rejected and the
        // second still opens a tag.
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (Read(text, at) is not { } tag) continue;
            if (!tag.Closes)
            {
                open.Add(tag);
                continue;
            }

            // The innermost open tag of that name is the partner, and tags opened after it are
            // dropped. In "<b><size=20>x</b></size>" only the bold pair survives, which keeps the
            // result nested.
            var partner = open.FindLastIndex(candidate => candidate.Name == tag.Name);
            if (partner < 0) continue;
            paired.AddRange(open[partner], tag);
            open.RemoveRange(partner, open.Count - partner);
        }

        // Inner pairs were added before outer ones, but RichText compares only the head of its
        // queue with its position, so order by start is required.
        paired.Sort((a, b) => a.Start - b.Start);
        return paired;
    }

    /// <summary>
    /// An inner colour or size replaces the outer one, while bold can only be added.
    /// </summary>
    public Letter ApplyTo(Letter outer) =>
        outer with { Color = Color ?? outer.Color, Size = Size ?? outer.Size, Bold = outer.Bold || Name == BoldName };

    private static Tag? Read(string text, int start)
    {
        var end = text.IndexOf('>', start);
        if (end < 0) return null;

        var length = end + 1 - start;
        return text[(start + 1)..end].Split('=') switch
        {
            [BoldName] => new Tag(start, length, BoldName, Closes: false),
            [ColorName, var value] when ReadColor(value) is { } color => new Tag(start, length, ColorName, false, color),
            [SizeName, var value] when ReadSize(value) is { } size => new Tag(start, length, SizeName, false, Size: size),
            [['/', .. var name]] when name is BoldName or ColorName or SizeName => new Tag(start, length, name, Closes: true),
            _ => null,
        };
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+20", "1.5", "0" and "501" give null and the tag
    /// stays visible as text.
    /// </summary>
    private static float? ReadSize(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize
            ? size
            : null;

    private static Color? ReadColor(string value)
    {
        var digits = value switch
        {
            "black" => "#000000",
            "white" => "#ffffff",
            "grey" => "#808080",
            "red" => "#ff0000",
            "orange" => "#ffa500",
            "yellow" => "#ffff00",
            "green" => "#008000",
            "blue" => "#0000ff",
            "purple" => "#800080",
            _ => value,
        };
        return Engine.Color.TryParse(digits, out var color) ? color : null;
    }
}
