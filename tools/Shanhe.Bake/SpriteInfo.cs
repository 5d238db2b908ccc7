using System.Xml.Linq;

namespace Shanhe.Bake;

/// <summary>What the game needs to know of a bitmap besides its pixels. Lengths are reference pixels.</summary>
/// <param name="Border">The nine-patch's left, top, right and bottom.</param>
/// <param name="Pivot">From 0 to 1, y up.</param>
/// <param name="Unit">Pixels to one world unit.</param>
/// <param name="Hash">Of the SVG text that the bitmap was drawn from.</param>
internal sealed record SpriteInfo(float Width, float Height, float[] Border, float[] Pivot, float Unit, string Hash)
{
    public static SpriteInfo Read(string svg, string hash)
    {
        var root = XDocument.Parse(svg).Root!;
        var info = new SpriteInfo(
            Width: Numbers(root, "width", [0])[0],
            Height: Numbers(root, "height", [0])[0],
            Border: Numbers(root, "data-border", [0, 0, 0, 0]),
            Pivot: Numbers(root, "data-pivot", [0.5f, 0.5f]),
            Unit: Numbers(root, "data-unit", [100])[0],
            hash);

        if (info.Width <= 0 || info.Height <= 0) throw new FormatException("The root needs a width and a height.");
        if (info.Border[0] + info.Border[2] > info.Width || info.Border[1] + info.Border[3] > info.Height)
            throw new FormatException("data-border is larger than the picture.");
        return info;
    }

    private static float[] Numbers(XElement root, string attribute, float[] fallback)
    {
        if (root.Attribute(attribute)?.Value is not { } text) return fallback;

        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != fallback.Length || !words.All(word => float.TryParse(word, out _)))
            throw new FormatException($"{attribute}=\"{text}\" should be {fallback.Length} plain number(s).");
        return [.. words.Select(float.Parse)];
    }
}
