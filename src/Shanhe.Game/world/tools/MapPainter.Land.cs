/*
 * Lays down the ground of the picture: a toned sheet with blurred blots of colour, furrowed
 * fields, woods with their tree crowns, and short loose strokes. Each method appends SVG in world
 * units to the shared svg builder, and the order in which Paint calls them is the stacking order;
 * the paper must come first, because its rectangle is opaque. The wash and soft filters named here
 * are defined by Defs before any of them runs. Scatter comes from MapBrush by place or by a
 * shape's number, on grids tied to the world or the shape and not to the area, so neighbouring
 * pictures agree.
 */
using System.Globalization;
using System.Text;

namespace Shanhe.Game.World.Tools;

// The paper and its washes, fields and woods.
public sealed partial class MapPainter
{
    /// <summary>
    /// The side of a grid cell in world units; each cell holds one blot.
    /// </summary>
    private const float WashSpacing = 1.6f;

    private static readonly string[] Washes = ["#c9c592", "#b8bb86", "#d4c79c", "#a9b27c", "#c2b98a", "#bfc08c"];
    private static readonly string[] FieldColours = ["#cfc77e", "#bcc37a", "#d6c47c", "#c3c886"];
    private static readonly string[] Crowns = ["#6f8a5a", "#5f7b50", "#7d9463", "#56704c"];

    private void PaintPaper()
    {
        svg.Append(CultureInfo.InvariantCulture,
            $"""<rect x="{N(Seen.X)}" y="{N(Seen.Y)}" width="{N(Seen.Width)}" height="{N(Seen.Height)}" fill="{Paper}"/>""");
        svg.Append('\n');

        // Loess in the north, greener land toward the rivers of the south, over the whole map alike.
        var (north, south) = (map.Map.Top, map.Map.Y);
        svg.Append(CultureInfo.InvariantCulture, $"""<linearGradient id="tone" gradientUnits="userSpaceOnUse" x1="0" y1="{N(north)}" x2="0" y2="{N(south)}">""");
        svg.Append("""<stop offset="0" stop-color="#d2b987" stop-opacity=".55"/><stop offset=".5" stop-color="#cfc497" stop-opacity="0"/><stop offset="1" stop-color="#a3b47c" stop-opacity=".45"/></linearGradient>""");
        svg.Append(CultureInfo.InvariantCulture,
            $"""<rect x="{N(Seen.X)}" y="{N(Seen.Y)}" width="{N(Seen.Width)}" height="{N(Seen.Height)}" fill="url(#tone)"/>""");
        svg.Append("\n<g filter=\"url(#wash)\" opacity=\".55\">\n");
        // Two units of padding bring in blots centred outside Seen that still spread into it.
        // Floor keeps negative places right: for Seen.X = -1.5, -3.5 / 1.6 is -2.19 and gives cell
        // -3, where a plain cast would give -2.
        var (left, bottom) = ((int)MathF.Floor((Seen.X - 2) / WashSpacing), (int)MathF.Floor((Seen.Y - 2) / WashSpacing));
        var (right, top) = ((int)MathF.Ceiling((Seen.Right + 2) / WashSpacing), (int)MathF.Ceiling((Seen.Top + 2) / WashSpacing));
        for (var j = top; j >= bottom; j--)
        {
            for (var i = left; i <= right; i++)
            {
                // Hash runs from -1 to 1, so a centre stays between 0.1 and 0.9 of its own cell.
                // The last argument, 1 to 5, keeps place, size and colour independent of each
                // other.
                var at = new Vector2(i + 0.5f + 0.4f * MapBrush.Hash(i, j, 1), j + 0.5f + 0.4f * MapBrush.Hash(i, j, 2)) * WashSpacing;
                var (rx, ry) = (1.0f + 0.45f * MapBrush.Hash(i, j, 3), 0.7f + 0.3f * MapBrush.Hash(i, j, 4));
                // Maps -1..1 onto 0..6: a hash of 0.2 gives 3.6, so colour 3. The remainder
                // catches a hash of exactly 1, which would give 6, past the end.
                var colour = Washes[(int)((MapBrush.Hash(i, j, 5) + 1) / 2 * Washes.Length) % Washes.Length];
                svg.Append(CultureInfo.InvariantCulture,
                    $"""<ellipse cx="{N(at.X)}" cy="{N(at.Y)}" rx="{N(rx)}" ry="{N(ry)}" fill="{colour}"/>""").Append('\n');
            }
        }

        svg.Append("</g>\n");
    }

    private void PaintFields()
    {
        if (isOverview) return;
        var index = 0;
        foreach (var field in map.Of(MapShape.Field))
        {
            // Counted before the test for showing, so that a field keeps its number, and with it
            // its colour and furrow angle, in every picture.
            index++;
            if (!Shows(field.Bounds)) continue;
            var outline = MapBrush.Frayed(field.Outline, 0.12f, 0.03f);
            var colour = FieldColours[index % FieldColours.Length];
            var id = "field" + index.ToString(CultureInfo.InvariantCulture);
            svg.Append(CultureInfo.InvariantCulture, $"<clipPath id=\"{id}\"><path d=\"{Closed(outline)}\"/></clipPath>\n");
            Path(Closed(outline), $"fill=\"{colour}\" opacity=\".8\" filter=\"url(#soft)\"");

            // Furrows run one way in each field, cut at its edge.
            var bounds = field.Bounds;
            // The hash plus one runs from 0 to 2, so the angle covers half a turn, which is every
            // direction a line can have.
            var angle = (MapBrush.Hash(index, 7, 9) + 1) * MathF.PI / 2;
            var (along, across) = (new Vector2(MathF.Cos(angle), MathF.Sin(angle)), new Vector2(-MathF.Sin(angle), MathF.Cos(angle)));
            var reach = bounds.Size.Length();
            var furrows = new StringBuilder();
            for (var step = -reach / 2; step <= reach / 2; step += 0.11f)
            {
                var middle = bounds.Center + across * step;
                furrows.Append('M').Append(P(middle - along * reach / 2)).Append('L').Append(P(middle + along * reach / 2));
            }

            Path(furrows.ToString(), $"clip-path=\"url(#{id})\" stroke=\"#a9a26c\" stroke-width=\".02\" opacity=\".45\"");
        }
    }

    /// <summary>A wood's dark floor, dotted with the crowns of its trees; the trees that stand up are placed apart.</summary>
    private void PaintWoods()
    {
        foreach (var wood in map.Of(MapShape.Wood).Where(wood => Shows(wood.Bounds)))
        {
            var outline = MapBrush.Frayed(wood.Outline, 0.15f, 0.12f);
            Path(Closed(outline), "fill=\"#8f9f68\" filter=\"url(#wash)\"");
            Path(Closed(MapBrush.Frayed(wood.Outline, 0.15f, 0.08f, seed: 3)), "fill=\"#7f935f\" opacity=\".7\" filter=\"url(#soft)\"");

            // Crowns seen from above, the far ones first so that the near ones stand over them.
            var bounds = wood.Bounds;
            // One path for each colour keeps the picture small; the order from far to near holds
            // within a colour. The colours must differ, as a repeated key would throw.
            var crowns = Crowns.ToDictionary(colour => colour, _ => new StringBuilder());
            var spacing = isOverview ? 0.26f : 0.17f;
            for (var y = bounds.Top; y >= bounds.Y; y -= spacing * 0.8f)
            {
                for (var x = bounds.X; x <= bounds.Right; x += spacing)
                {
                    var cell = new Vector2(x, y);
                    var at = cell + new Vector2(MapBrush.Noise(cell, 5, 11), MapBrush.Noise(cell, 5, 12)) * spacing * 0.45f;
                    // Low noise leaves small clearings. Testing the centre alone is enough, since
                    // Seen reaches 1.5 units past the area and a crown's radius stays under 0.15.
                    if (!wood.Contains(at) || MapBrush.Noise(at, 9, 15) < -0.45f || !Shows(new Rect(at, Vector2.Zero))) continue;
                    var radius = spacing * (0.42f + 0.15f * MapBrush.Noise(at, 7, 13));
                    // The factor 2 is half of the four colours, so noise of 0.3 gives 2.6 and
                    // colour 2. It has to change along with the length of Crowns.
                    var colour = Crowns[(int)((MapBrush.Noise(at, 3, 14) + 1) * 2) % Crowns.Length];
                    // Two half ellipses, out to the left and back, because a single arc that ends
                    // where it starts draws nothing.
                    crowns[colour].Append(CultureInfo.InvariantCulture, $"M{P(at + new Vector2(radius, 0))}a{N(radius)} {N(radius * 0.85f)} 0 1 0 {N(-2 * radius)} 0a{N(radius)} {N(radius * 0.85f)} 0 1 0 {N(2 * radius)} 0Z");
                }
            }

            foreach (var (colour, d) in crowns.Where(entry => entry.Value.Length > 0))
                Path(d.ToString(), $"fill=\"{colour}\" stroke=\"#3f5a3e\" stroke-width=\".012\" stroke-opacity=\".7\"");
        }
    }

    /// <summary>Short strokes of the brush over the open ground, sparse and of no pattern, so that it never looks bare.</summary>
    private void PaintDabs()
    {
        if (isOverview) return;
        const float Spacing = 0.45f;
        var d = new StringBuilder();
        for (var y = Seen.Top; y >= Seen.Y; y -= Spacing)
        {
            for (var x = Seen.X; x <= Seen.Right; x += Spacing)
            {
                // The loop starts at the edge of Seen, which differs from piece to piece, so each
                // place is snapped to a multiple of Spacing in the world: -1.5 becomes -1.35.
                // Without this, dabs would not match across a seam.
                var cell = new Vector2(MathF.Round(x / Spacing) * Spacing, MathF.Round(y / Spacing) * Spacing);
                if (MapBrush.Noise(cell, 13, 71) < 0.25f) continue;
                var at = cell + new Vector2(MapBrush.Noise(cell, 11, 72), MapBrush.Noise(cell, 11, 73)) * Spacing * 0.5f;
                var lean = 0.04f * MapBrush.Noise(at, 17, 74);
                // Two strokes to a dab, a curve and a shorter line beside it, leaning opposite
                // ways. The lower-case commands take offsets, and a positive y goes up.
                d.Append('M').Append(P(at)).Append('q').Append(P(new Vector2(0.03f + lean, 0.06f))).Append(' ').Append(P(new Vector2(0.05f + lean, 0.11f)))
                    .Append('M').Append(P(at + new Vector2(0.05f, 0))).Append('l').Append(P(new Vector2(0.02f - lean, 0.08f)));
            }
        }

        Path(d.ToString(), "fill=\"none\" stroke=\"#76844e\" stroke-width=\".024\" stroke-linecap=\"round\" opacity=\".55\"");
    }
}
