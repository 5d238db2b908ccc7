/*
 * Expands includes by recursion, starting from the text of one SVG file. For each include, the
 * part's inner text is read once, its blanks are filled from the include's attributes, and the
 * result is expanded in turn. Filling comes before expanding, so a nested tone="{tone}" already
 * holds its value when its own attributes are read. Blanks in the top file itself are left as they
 * stand.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Shanhe.Bake;

/// <summary>
/// Puts an SVG's text together. <c>&lt;include href="part.svg" tone="red"/&gt;</c> stands for what is inside that file's
/// root, with each <c>{tone}</c> replaced; <c>{tone=blue}</c> gives a value for when the include names none.
/// </summary>
internal sealed partial class SvgComposer
{
    /// <summary>
    /// Text at depth 16 may hold no further include. That is how a file that includes itself,
    /// directly or through others, is stopped.
    /// </summary>
    private const int DeepestNesting = 16;

    /// <summary>
    /// Keyed by full path and kept unfilled, because each include fills the blanks with its own
    /// values.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> parts = new();

    public string Compose(string file) => Expand(File.ReadAllText(file), file, depth: 0);

    private string Expand(string text, string file, int depth) => IncludeOrComment().Replace(text, match =>
    {
        // Comments are matched just to step over them, so an include inside one is not expanded.
        if (!match.Groups["attributes"].Success) return match.Value;
        if (depth == DeepestNesting) throw new FormatException($"{file} includes itself.");

        var values = Attribute().Matches(match.Groups["attributes"].Value)
            .ToDictionary(pair => pair.Groups[1].Value, pair => pair.Groups[2].Value);
        if (!values.TryGetValue("href", out var href)) throw new FormatException($"An include in {file} has no href.");

        // The href counts from the folder of the file that holds the include, not from the top
        // file.
        var part = Path.GetFullPath(href, Path.GetDirectoryName(file)!);
        return Expand(Fill(parts.GetOrAdd(part, ReadPart), values, href), part, depth + 1);
    });

    private static string ReadPart(string file) =>
        Root().Match(File.ReadAllText(file)) is { Success: true } root
            ? root.Groups[1].Value
            : throw new FormatException($"{file} has no <svg> root.");

    private static string Fill(string part, Dictionary<string, string> values, string href) => Blank().Replace(part, blank =>
    {
        var (name, fallback) = (blank.Groups[1].Value, blank.Groups[2]);
        // An empty value, as in tone="", counts as given and does not bring in the fallback.
        return values.GetValueOrDefault(name)
            ?? (fallback.Success ? fallback.Value : throw new FormatException($"{href} needs a value for \"{name}\"."));
    });

    [GeneratedRegex("""<!--.*?-->|<include(?<attributes>\s[^>]*)/>""", RegexOptions.Singleline)]
    private static partial Regex IncludeOrComment();

    [GeneratedRegex("""([\w-]+)="([^"]*)["]""")]
    private static partial Regex Attribute();

    /// <summary>
    /// The greedy match runs to the last closing tag, so an svg nested inside the root stays whole.
    /// </summary>
    [GeneratedRegex("<svg[^>]*>(.*)</svg>", RegexOptions.Singleline)]
    private static partial Regex Root();

    /// <summary>
    /// The second group tells {tone=}, whose fallback is empty text, from {tone}, which has none
    /// and must be given a value.
    /// </summary>
    [GeneratedRegex(@"\{([\w-]+)(?:=([^{}]*))?\}")]
    private static partial Regex Blank();
}
