/*
 * Draws the sea, rivers, roads, bridges, prefecture borders and state tints as SVG paths appended
 * to the shared svg builder. Paint calls the methods in its own order, not the one they stand in
 * here: tints and borders go beneath the woods and ranges, then sea, rivers, roads and bridges
 * follow, each over the last. So a river covers the sea where they meet, and a deck covers the
 * road and water under it. Water and bridges that miss Seen are skipped, and ripples sit on a grid
 * tied to their own shape, so neighbouring pictures show the same ones.
 */
using System.Text;

namespace Shanhe.Game.World.Tools;

// The sea, the rivers between their banks, the roads and their bridges, and the prefectures' borders.
public sealed partial class MapPainter
{
    private const string Water = "#6c9ea3", Ripple = "#e4efe6";

    private void PaintSea()
    {
        foreach (var sea in map.Of(MapShape.Sea).Where(sea => Shows(sea.Bounds)))
        {
            var outline = MapBrush.Frayed(sea.Outline, 0.2f, 0.15f, seed: 31);
            // Half of the stroke falls outside the outline, which leaves a blurred shore about
            // 0.35 wide once the water is laid over the rest.
            Path(Closed(outline), "fill=\"#d6c89a\" stroke=\"#d6c89a\" stroke-width=\".7\" stroke-linejoin=\"round\" filter=\"url(#soft)\"");
            Path(Closed(outline), "fill=\"#5f919c\"");
            Ripples(sea, 0.7f, 0.5f);
        }
    }

    /// <summary>Every bank first, then every stretch of water over them, so that the pieces of a river run on as one.</summary>
    private void PaintRivers()
    {
        // Made into a list because three passes follow, and the filter should run only once.
        var rivers = map.Of(MapShape.River).Where(river => Shows(river.Bounds)).ToList();
        foreach (var river in rivers)
        {
            var outline = Closed(MapBrush.Frayed(river.Outline, 0.15f, 0.05f, seed: 41));
            Path(outline, "fill=\"#cbbf93\" stroke=\"#cbbf93\" stroke-width=\".5\" stroke-linejoin=\"round\" filter=\"url(#soft)\"");
            Path(outline, "fill=\"none\" stroke=\"#b4b088\" stroke-width=\".22\" stroke-linejoin=\"round\"");
        }

        // The water takes the outline as authored, not the frayed one of the banks, so that pieces
        // which share an edge still meet there exactly.
        foreach (var river in rivers) Path(Closed(river.Outline), $"fill=\"{Water}\"");
        foreach (var river in rivers) Ripples(river, 0.55f, 0.28f);
    }

    private void Ripples(MapShape water, float spacing, float length)
    {
        var d = new StringBuilder();
        var bounds = water.Bounds;
        // Starting from the shape's bounds, not from Seen, keeps each ripple in place whichever
        // picture is painted.
        for (var y = bounds.Y; y <= bounds.Top; y += spacing * 0.45f)
        {
            for (var x = bounds.X; x <= bounds.Right; x += spacing)
            {
                var cell = new Vector2(x, y);
                var at = cell + new Vector2(MapBrush.Noise(cell, 4, 51), MapBrush.Noise(cell, 4, 52)) * spacing * 0.4f;
                // Both ends of a ripple must lie in the water, so a stretch narrower than the
                // ripple's length gets few or none.
                if (!water.Contains(at) || !water.Contains(at + new Vector2(length, 0)) || !Shows(new Rect(at, Vector2.Zero))) continue;
                // The t command mirrors the control point of the q before it, so one crest is
                // followed by an equal trough. A control height of 0.05 lifts the curve by half
                // that, 0.025.
                d.Append('M').Append(P(at)).Append('q').Append(P(new Vector2(length / 4, 0.05f))).Append(' ')
                    .Append(P(new Vector2(length / 2, 0))).Append('t').Append(P(new Vector2(length / 2, 0)));
            }
        }

        if (d.Length > 0) Path(d.ToString(), $"fill=\"none\" stroke=\"{Ripple}\" stroke-width=\".025\" stroke-linecap=\"round\" opacity=\".8\"");
    }

    /// <summary>Dotted lines between prefectures; where an area runs along the map's edge there is no neighbour, and no line.</summary>
    private void PaintBorders()
    {
        var (width, dashes) = isOverview ? (N(0.07f), ".2 .12") : (N(0.03f), ".05 .1");
        var d = new StringBuilder();
        foreach (var outline in map.prefectures.Values.SelectMany(prefecture => prefecture.Areas))
        {
            // Collects the starts of successive sides that are not on the map's edge; a side on
            // the edge ends the run.
            List<Vector2> run = [];
            for (var i = 0; i <= outline.Length; i++)
            {
                var (from, to) = (outline[i % outline.Length], outline[(i + 1) % outline.Length]);
                var isEdge = i == outline.Length || IsOnEdge(from, to);
                if (!isEdge) run.Add(from);
                if ((isEdge || i == outline.Length - 1) && run.Count > 0)
                {
                    // The last side leads back to the first point, so a ring of four corners with
                    // no side on the edge becomes 0, 1, 2, 3, 0 and closes.
                    if (!isEdge) run.Add(to);
                    var line = MapBrush.Rounded(run, 3);
                    // A run with any point in Seen is written whole, which keeps its dashes in
                    // step from one picture to the next.
                    if (line.Exists(point => Seen.Contains(point))) d.Append(Open(line));
                    run = [];
                }
            }
        }

        // All runs share one path, so the opacity applies once and a border traced from both of
        // its sides does not come out darker.
        if (d.Length > 0)
            Path(d.ToString(), $"fill=\"none\" stroke=\"#6a4a34\" stroke-width=\"{width}\" stroke-dasharray=\"{dashes}\" stroke-linecap=\"round\" opacity=\".28\"");
    }

    /// <summary>On the pictures of the whole map, each state's prefectures are washed in a colour of its own, as old maps have it.</summary>
    private void PaintStates()
    {
        if (!showsStates) return;
        // Sorted by ordinal so that a state's number, and so its tint, depends neither on the
        // order of the table nor on the culture.
        var states = StateConf.GetAllStateConfs().Keys.Order(StringComparer.Ordinal).ToList();
        foreach (var (id, (_, areas)) in map.prefectures)
        {
            var state = PrefectureConf.GetPrefectureConf(id)?.state?.id;
            if (state is null) continue;
            // With eight tints, the ninth state takes the first again. The state must be among the
            // sorted ids, since an index of -1 would throw here.
            var tint = StateTints[states.IndexOf(state) % StateTints.Length];
            // Fraying by 0 moves nothing and only cuts the sides into steps of about 0.5. Rounded
            // cuts each step at its quarters, so it trims just the corners; on an uncut side 8
            // long it would take 2 from each end.
            foreach (var area in areas)
                Path(Closed(MapBrush.Rounded(MapBrush.Frayed(area, 0.5f, 0), 3)), $"fill=\"{tint}\" stroke=\"{tint}\" stroke-width=\".45\" stroke-linejoin=\"round\" opacity=\".13\"");
        }
    }

    private static readonly string[] StateTints = ["#b5382c", "#d2a22a", "#3f7a68", "#2f5875", "#8a5a9a", "#c46a2a", "#5a7a2a", "#6a4a34"];

    /// <summary>
    /// Both ends must lie within 0.01 of the same edge; a side that runs from one edge across to
    /// another is not on the edge.
    /// </summary>
    private bool IsOnEdge(Vector2 from, Vector2 to)
    {
        const float Near = 0.01f;
        var bounds = map.Map;
        bool Along(float a, float b, float edge) => MathF.Abs(a - edge) < Near && MathF.Abs(b - edge) < Near;
        return Along(from.X, to.X, bounds.X) || Along(from.X, to.X, bounds.Right) || Along(from.Y, to.Y, bounds.Y) || Along(from.Y, to.Y, bounds.Top);
    }

    private void PaintRoads()
    {
        var edges = new StringBuilder();
        foreach (var road in map.roads)
        {
            // Rounded first, so that the fraying roughens the finished curve. An open line keeps
            // its last waypoint and does not run back to its start.
            var line = MapBrush.Frayed(MapBrush.Rounded(road), 0.2f, 0.02f, closed: false, seed: 61);
            if (!line.Any(point => Seen.Contains(point))) continue;
            edges.Append(Open(line));
        }

        if (edges.Length == 0) return;
        var d = edges.ToString();
        // The dark stroke for every road goes down before the light one, so that light surfaces
        // run together at a crossing. The widths leave a rim of 0.045 on each side.
        Path(d, "fill=\"none\" stroke=\"#a89064\" stroke-width=\".22\" stroke-linecap=\"round\" stroke-linejoin=\"round\" opacity=\".9\"");
        Path(d, "fill=\"none\" stroke=\"#e2d2a4\" stroke-width=\".13\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
    }

    /// <summary>A deck of planks, narrower than the bridge's sensor and short of its ends, railed in red.</summary>
    private void PaintBridges()
    {
        foreach (var bridge in map.Of(MapShape.Bridge).Where(bridge => Shows(bridge.Bounds)))
        {
            var corners = bridge.Outline;
            var centre = corners.Aggregate(Vector2.Zero, (sum, point) => sum + point) / corners.Length;
            // Two neighbouring sides are enough to find the longer one, which takes the outline to
            // be a rectangle with its corners in order.
            var (side1, side2) = (corners[1] - corners[0], corners[2] - corners[1]);
            var along = side1.Length() > side2.Length() ? side1 : side2;
            // Each end is drawn in by 0.3: a bridge 3 long gets a deck of 2.4, from 1.2 before the
            // centre to 1.2 past it.
            var (halfLength, axis) = (along.Length() / 2 - 0.3f, Vector2.Normalize(along));
            // Half the deck's width at right angles to its run, so the deck is 0.34 wide whatever
            // the width of the shape.
            var across = new Vector2(-axis.Y, axis.X) * 0.17f;
            var (from, to) = (centre - axis * halfLength, centre + axis * halfLength);
            Path(Closed([from - across, to - across, to + across, from + across]), "fill=\"#8b6a44\" stroke=\"#4a3826\" stroke-width=\".02\"");

            var planks = new StringBuilder();
            for (var t = -halfLength; t <= halfLength; t += 0.08f)
                planks.Append('M').Append(P(centre + axis * t - across)).Append('L').Append(P(centre + axis * t + across));
            Path(planks.ToString(), "stroke=\"#5e4630\" stroke-width=\".012\"");
            // Drawn last, along the deck's two long sides, so that the rails cover the ends of the
            // planks.
            var rails = $"M{P(from - across)}L{P(to - across)}M{P(from + across)}L{P(to + across)}";
            Path(rails, "stroke=\"#a8322a\" stroke-width=\".04\" stroke-linecap=\"round\"");
        }
    }
}
