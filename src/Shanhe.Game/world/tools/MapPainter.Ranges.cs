using System.Globalization;
using System.Text;

namespace Shanhe.Game.World.Tools;

// The ranges, painted blue-green as the old landscapes have them: foothills, then ridge behind ridge, bluer inside.
public sealed partial class MapPainter
{
    private static readonly string[] RidgeColours = ["#8aa582", "#6f9184", "#55807a", "#3f6a72", "#2f5875"];

    private void PaintRanges()
    {
        var index = 0;
        foreach (var range in map.Of(MapShape.Range))
        {
            index++;
            if (!Shows(range.Bounds)) continue;
            var outline = MapBrush.Frayed(range.Outline, 0.2f, 0.18f, seed: index);
            var id = "range" + index.ToString(CultureInfo.InvariantCulture);
            Path(Closed(outline), "fill=\"#c4b68a\" stroke=\"#c4b68a\" stroke-width=\".8\" stroke-linejoin=\"round\" filter=\"url(#wash)\"");
            Path(Closed(outline), "fill=\"#9cab80\"");
            svg.Append(CultureInfo.InvariantCulture, $"<clipPath id=\"{id}\"><path d=\"{Closed(outline)}\"/></clipPath>\n");
            svg.Append(CultureInfo.InvariantCulture, $"<g clip-path=\"url(#{id})\">\n");
            Ridges(range);
            svg.Append("</g>\n");
            Path(Closed(outline), $"fill=\"none\" stroke=\"{Ink}\" stroke-width=\".025\" opacity=\".45\"");
        }
    }

    /// <summary>A ridge for each place inside, drawn from the far side to the near so that the near ones overlap.</summary>
    private void Ridges(MapShape range)
    {
        var size = isOverview ? 1.7f : 1;
        var (across, along) = (0.9f * size, 0.5f * size);
        var bounds = range.Bounds;
        var strokes = new StringBuilder();
        var row = 0;
        for (var y = bounds.Top + along; y >= bounds.Y - along; y -= along, row++)
        {
            // Each row sits half a ridge along from the last, so that no two line up.
            for (var x = bounds.X - across + (row % 2) * across / 2; x <= bounds.Right + across; x += across)
            {
                var cell = new Vector2(x, y);
                var foot = cell + new Vector2(MapBrush.Noise(cell, 3, 21) * 0.35f, MapBrush.Noise(cell, 3, 22) * 0.2f);
                var depth = Depth(range, foot);
                if (depth < -0.3f || !Shows(new Rect(foot - new Vector2(1), new Vector2(2)))) continue;

                var colour = RidgeColours[Math.Clamp((int)(depth / 0.7f), 0, RidgeColours.Length - 1)];
                var (half, height) = (size * (0.55f + 0.2f * MapBrush.Noise(foot, 4, 23)), size * (0.3f + 0.35f * Math.Min(depth, 2.5f) / 2.5f));
                var peak = foot + new Vector2(0.08f * MapBrush.Noise(foot, 5, 24), height);
                var (left, right) = (foot - new Vector2(half, 0), foot + new Vector2(half, 0));
                // A rounded hump, steeper on its shaded side, as a brush lays a hill down in one stroke.
                var d = $"M{P(left)}C{P(new(left.X + half * 0.35f, foot.Y + height * 0.85f))} {P(new(peak.X - half * 0.35f, peak.Y))} {P(peak)}" +
                    $"C{P(new(peak.X + half * 0.3f, peak.Y))} {P(new(right.X - half * 0.25f, foot.Y + height * 0.7f))} {P(right)}Z";
                Path(d, $"fill=\"{colour}\" stroke=\"{Ink}\" stroke-width=\".018\" stroke-opacity=\".55\"");

                // The shaded flank and a few strokes down the slope.
                strokes.Append('M').Append(P(peak)).Append('Q').Append(P(peak + new Vector2(0.2f, -0.1f))).Append(' ').Append(P(right - new Vector2(0.12f, 0)));
                if (isOverview) continue;
                for (var k = 1; k <= 2; k++)
                {
                    var from = Vector2.Lerp(peak, left, k * 0.3f);
                    strokes.Append('M').Append(P(from)).Append('l').Append(P(new Vector2(0.1f, -height * 0.35f)));
                }
            }
        }

        Path(strokes.ToString(), $"fill=\"none\" stroke=\"{Ink}\" stroke-width=\".02\" opacity=\".35\" stroke-linecap=\"round\"");
    }

    /// <summary>How far a point lies inside an outline, in units; negative outside.</summary>
    private static float Depth(MapShape shape, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (int i = 0, j = shape.Outline.Length - 1; i < shape.Outline.Length; j = i++)
            nearest = Math.Min(nearest, DistanceToSegment(point, shape.Outline[j], shape.Outline[i]));
        return shape.Contains(point) ? nearest : -nearest;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * t);
    }
}
