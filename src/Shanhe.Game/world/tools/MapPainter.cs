using System.Globalization;
using System.Text;

namespace Shanhe.Game.World.Tools;

/// <summary>
/// Paints a stretch of the authored map as a scroll painting in SVG: washes of colour on warm paper, fields round the
/// cities, woods, blue-green ranges, rivers between their banks, the roads and their bridges. Everything is drawn in
/// world units and its brush strokes and washes are fixed by where they lie, so that neighbouring pieces meet.
/// </summary>
/// <param name="isOverview">Broad strokes and no small things, for a picture shown small.</param>
/// <param name="showsStates">Washes each state in a colour of its own, as a map of the whole world does.</param>
public sealed partial class MapPainter(MapGeography map, Rect area, float pixelsPerUnit, bool isOverview = false, bool showsStates = false)
{
    /// <summary>How far past its edges a piece paints, so that strokes cut at the edge go on in the next piece.</summary>
    private const float Reach = 1.5f;

    private const string Ink = "#2a211c", Paper = "#ded2ae";

    private readonly StringBuilder svg = new();

    /// <summary>The area and a margin round it: what may show.</summary>
    private Rect Seen => new(area.X - Reach, area.Y - Reach, area.Width + 2 * Reach, area.Height + 2 * Reach);

    public string Paint()
    {
        var (width, height) = (area.Width * pixelsPerUnit, area.Height * pixelsPerUnit);
        svg.Append(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{N(width)}" height="{N(height)}" data-unit="{N(pixelsPerUnit)}">""");
        svg.Append('\n').Append(Defs()).Append('\n');

        // From here on a length is in world units, y up.
        svg.Append(CultureInfo.InvariantCulture,
            $"""<g transform="matrix({N(pixelsPerUnit)} 0 0 {N(-pixelsPerUnit)} {N(-area.X * pixelsPerUnit)} {N(area.Top * pixelsPerUnit)})">""");
        svg.Append('\n');
        PaintPaper();
        PaintDabs();
        PaintStates();
        PaintFields();
        PaintBorders();
        PaintWoods();
        PaintRanges();
        PaintSea();
        PaintRivers();
        PaintRoads();
        PaintBridges();
        svg.Append(CultureInfo.InvariantCulture,
            $"""<rect x="{N(Seen.X)}" y="{N(Seen.Y)}" width="{N(Seen.Width)}" height="{N(Seen.Height)}" filter="url(#grain)"/>""");
        svg.Append("\n</g>\n</svg>\n");
        return svg.ToString();
    }

    private string Defs()
    {
        var (x, y, w, h) = (N(Seen.X), N(Seen.Y), N(Seen.Width), N(Seen.Height));
        return $"""
            <defs>
            <filter id="grain" filterUnits="userSpaceOnUse" x="{x}" y="{y}" width="{w}" height="{h}">
              <feTurbulence type="fractalNoise" baseFrequency="{N(isOverview ? 1.2f : 2.4f)}" numOctaves="2"/>
              <feColorMatrix values="0 0 0 0 .35 0 0 0 0 .26 0 0 0 0 .14 0 0 0 .2 -.05"/>
            </filter>
            <filter id="wash" filterUnits="userSpaceOnUse" x="{x}" y="{y}" width="{w}" height="{h}">
              <feGaussianBlur stdDeviation=".45"/>
            </filter>
            <filter id="soft" filterUnits="userSpaceOnUse" x="{x}" y="{y}" width="{w}" height="{h}">
              <feGaussianBlur stdDeviation=".08"/>
            </filter>
            </defs>
            """;
    }

    /// <summary>Whether something this big at this place can show in the area.</summary>
    private bool Shows(Rect bounds) => bounds.Overlaps(Seen);

    private void Path(string d, string attributes) => svg.Append("<path d=\"").Append(d).Append("\" ").Append(attributes).Append("/>\n");

    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static string P(Vector2 point) => N(point.X) + " " + N(point.Y);

    /// <summary>A closed outline as path data.</summary>
    private static string Closed(IEnumerable<Vector2> outline)
    {
        var d = new StringBuilder();
        foreach (var point in outline) d.Append(d.Length == 0 ? 'M' : 'L').Append(P(point));
        return d.Append('Z').ToString();
    }

    private static string Open(IEnumerable<Vector2> line)
    {
        var d = new StringBuilder();
        foreach (var point in line) d.Append(d.Length == 0 ? 'M' : 'L').Append(P(point));
        return d.ToString();
    }
}
