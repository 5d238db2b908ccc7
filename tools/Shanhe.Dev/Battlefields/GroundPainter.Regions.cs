/*
 * Writes the ground's shapes as SVG text into the shared svg buffer, so the order of calls is the
 * order of layers: Paint calls land, water, roads and bridges in turn, and each covers what lies
 * beneath. Land, water and roads take their cells from Painted, which reaches past the board, and
 * build their shapes with Region, Band and Patches; bridges are drawn cell by cell. Elements go
 * through Put. Patches draws from the shared random, so adding, dropping or reordering draws
 * changes everything strewn afterwards.
 */
using System.Text;
using Shanhe.Engine.Tiles;

namespace Shanhe.Dev.Battlefields;

// The shapes of the ground: land by rank, water with its banks, roads with their edges, and bridges over the water.
public sealed partial class GroundPainter
{
    /// <summary>
    /// The grain takes only its extent from the element it is put on: its colour is fixed and its
    /// alpha follows the noise, up to .22 - .06 = .16. The brush shifts a point by up to half its
    /// scale, 9 pixels each way, so its region is 5% larger on every side to keep frayed edges from
    /// being cut off.
    /// </summary>
    private const string Defs = """
        <defs>
        <filter id="grain" x="0" y="0" width="1" height="1">
          <feTurbulence type="fractalNoise" baseFrequency=".55 .25" numOctaves="2"/>
          <feColorMatrix values="0 0 0 0 .35 0 0 0 0 .26 0 0 0 0 .14 0 0 0 .22 -.06"/>
        </filter>
        <filter id="brush" x="-.05" y="-.05" width="1.1" height="1.1">
          <feTurbulence type="fractalNoise" baseFrequency=".035" numOctaves="3" result="n"/>
          <feDisplacementMap in="SourceGraphic" in2="n" scale="18" xChannelSelector="R" yChannelSelector="G"/>
        </filter>
        <filter id="mist" x="-.5" y="-.5" width="2" height="2"><feGaussianBlur stdDeviation="10"/></filter>
        </defs>
        """;

    /// <summary>
    /// Opens a group that the caller must close. The filter works on the group as a whole, so
    /// shapes that overlap within it are frayed together.
    /// </summary>
    private const string Brushed = """<g filter="url(#brush)">""";

    private void PaintLand()
    {
        svg.Append(Brushed).Append('\n');
        // A tile name without a style matches no entry here, so its cells keep the plain grass
        // that Paint lays down first.
        var land = GroundStyle.ByTerrain.Where(entry => !entry.Value.IsWater).OrderBy(entry => entry.Value.Rank);
        foreach (var (terrain, style) in land)
        {
            var cells = Painted().Where(cell => TerrainAt(cell) == terrain).ToList();
            if (cells.Count == 0) continue;
            // The sheet under everything is already grass, so grass cells need only their patches.
            if (style.Fill != GroundStyle.Grass)
                Region(cells, cell => TerrainAt(cell) == terrain, style.Fill, 1.12f, 0.8f);
            Patches(cells, style);
        }

        svg.Append("</g>\n");
    }

    private void PaintWater()
    {
        var water = Painted().Where(IsWater).ToList();
        if (water.Count == 0) return;
        svg.Append(Brushed).Append('\n');
        // The widest shape goes first: growths of 1.4, 1.22 and 1.02 leave a rim of each showing
        // round the next, and in another order the banks would hide the water. Both banks go round
        // all the water at once, so none divides one kind of water from another.
        Region(water, IsWater, Bank, 1.4f, 1.35f, diagonal: true);
        Region(water, IsWater, WetBank, 1.22f, 1.16f, diagonal: true);
        foreach (var terrain in WaterKinds.Where(kind => kind != Bridge))
        {
            var style = GroundStyle.Of(terrain);
            // Bridge cells are drawn as Dahe, so the river runs on unbroken beneath the deck.
            bool IsKind(Cell cell) => TerrainAt(cell) == terrain || (terrain == "Dahe" && TerrainAt(cell) == Bridge);
            var cells = water.Where(IsKind).ToList();
            Region(cells, IsKind, style.Fill, 1.02f, 0.98f, diagonal: true);
            Patches(cells, style);
        }

        svg.Append("</g>\n");
    }

    private void PaintRoads()
    {
        var cells = Painted().Where(IsRoad).ToList();
        if (cells.Count == 0) return;
        svg.Append(Brushed).Append('\n');
        // The surface covers the middle of the edge band, leaving (0.72 - 0.52) / 2 = 0.1 of a
        // cell's height visible on each side.
        Band(cells, IsRoad, RoadEdge, 0.72f);
        Band(cells, IsRoad, RoadSurface, 0.52f);

        // Wheel ruts, a little off the middle of the way.
        var ruts = new StringBuilder();
        foreach (var cell in cells)
        {
            foreach (var next in new[] { cell + new Cell(1, 0), cell + new Cell(0, 1) }.Where(IsRoad))
            {
                var (from, to) = (At(cell), At(next));
                // Turns the step (dx, dy) by a right angle to (dy, -dx) and sets its length to 7
                // pixels, so the two ruts lie 14 pixels apart.
                var across = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 7;
                ruts.Append($"M{P(from + across)}L{P(to + across)}M{P(from - across)}L{P(to - across)}");
            }
        }

        Put("path", "d", ruts, "fill", "none", "stroke", "#bea676", "stroke-width", 2f, "opacity", 0.7f);
        svg.Append("</g>\n");
    }

    /// <summary>Planks across the water along the way that the bridge's ends lead, railed in dark red.</summary>
    private void PaintBridges()
    {
        // TerrainAt repeats the edge cell's ground past the board, so without the board's test a
        // bridge on the edge would be built again and again outside it.
        foreach (var cell in Painted().Where(cell => TerrainAt(cell) == Bridge && board.Contains(cell)))
        {
            var (east, west) = (cell + new Cell(1, 0), cell + new Cell(-1, 0));
            // The deck runs along x if a neighbour on that axis is land or more bridge, otherwise
            // along y. Bridges count as water in IsWater, hence the separate tests. With river to
            // the east and west, for example, the deck runs along y.
            var alongX = !IsWater(east) || !IsWater(west) || TerrainAt(east) == Bridge || TerrainAt(west) == Bridge;
            var (along, across) = alongX ? (AlongX, AlongY) : (AlongY, AlongX);
            var centre = At(cell);
            // AlongX and AlongY are half a cell, so the deck is 1.25 cells long and 0.62 wide. It
            // reaches an eighth of a cell past each end, and the decks of bridge cells in a row
            // overlap.
            var (end, side) = (along * 1.25f, across * 0.62f);
            var (back, front) = (centre - end, centre + end);
            var deck = $"M{P(back - side)}L{P(front - side)}L{P(front + side)}L{P(back + side)}Z";
            Put("path", "d", deck, "fill", "#000", "opacity", 0.18f, "transform", "translate(6 8)");
            Put("path", "d", deck, "fill", "#9c6b3e", "stroke", Ink, "stroke-width", 1.6f);
            var planks = new StringBuilder();
            // Eleven lines part the deck into twelve planks; the ends, 0 and 12, are already drawn
            // by its outline.
            for (var i = 1; i < 12; i++)
            {
                var at = centre - end + 2 * end * (i / 12f);
                planks.Append($"M{P(at - side)}L{P(at + side)}");
            }

            Put("path", "d", planks, "stroke", "#6b4226", "stroke-width", 1.4f);
            var lift = new Vector2(0, -10);
            foreach (var rail in new[] { -side, side })
            {
                var (from, to) = (centre - end + rail, centre + end + rail);
                // Five posts at 0, 1/4, 1/2, 3/4 and 1 of the rail's length; y points down, so the
                // negative lift raises their tops.
                var posts = string.Concat(Enumerable.Range(0, 5).Select(i => Vector2.Lerp(from, to, i / 4f))
                    .Select(post => $"M{P(post)}L{P(post + lift)}"));
                Put("path", "d", $"{posts}M{P(from + lift)}L{P(to + lift)}", "stroke", "#7a2e22", "stroke-width", 4f,
                    "stroke-linecap", "round", "fill", "none");
            }
        }
    }

    /// <summary>
    /// One shape over the cells: each diamond grown about its centre, and a band between each pair of neighbours, so
    /// that a run of cells is smooth along its sides.
    /// </summary>
    /// <param name="diagonal">Also joins cells that touch at a corner, as a river that shifts by a cell does.</param>
    private void Region(List<Cell> cells, Func<Cell, bool> isMember, string colour, float grow, float band,
        bool diagonal = false)
    {
        var diamonds = new StringBuilder();
        foreach (var cell in cells)
        {
            // The difference of the half steps points to the diamond's right corner and their sum
            // to its top. A growth of 1 gives the cell exactly, and 1.12 laps 12% past it.
            var (c, x, y) = (At(cell), (AlongX - AlongY) * grow, (AlongX + AlongY) * grow);
            diamonds.Append($"M{P(c + x)}L{P(c + y)}L{P(c - x)}L{P(c - y)}Z");
        }

        Put("path", "d", diamonds, "fill", colour);
        Band(cells, isMember, colour, band, diagonal);
    }

    /// <summary>Bands between neighbours, as wide as the share of a cell's height given, with round ends.</summary>
    private void Band(List<Cell> cells, Func<Cell, bool> isMember, string colour, float share, bool diagonal = false)
    {
        var lines = new StringBuilder();
        foreach (var cell in cells)
        {
            // A line of no length with round ends paints a dot, so a cell without neighbours still
            // shows.
            lines.Append($"M{P(At(cell))}l0 0");
            // Steps lead forward only, so each pair is joined once, from one of its two cells.
            Cell[] ahead = diagonal ? [new(1, 0), new(0, 1), new(1, 1), new(1, -1)] : [new(1, 0), new(0, 1)];
            // Membership is asked of the function, not of the list, so a band also runs on to a
            // neighbour that the list leaves out.
            foreach (var next in ahead.Select(step => cell + step).Where(isMember))
                lines.Append($"M{P(At(cell))}L{P(At(next))}");
        }

        Put("path", "d", lines, "fill", "none", "stroke", colour, "stroke-width", Px(size.Y) * share,
            "stroke-linecap", "round", "stroke-linejoin", "round");
    }

    /// <summary>Soft patches of the ground's own shades, so that no two stretches look alike.</summary>
    private void Patches(List<Cell> cells, GroundStyle style)
    {
        if (style.Patches.Length == 0) return;
        foreach (var cell in cells)
        {
            // About 55 cells in 100 get a patch. A skipped cell uses up one random number, a
            // painted one several more.
            if (random.NextDouble() > 0.55) continue;
            var (at, colour) = (Within(cell, 0.5f), style.Patches[random.Next(style.Patches.Length)]);
            var (rx, ry) = (Between(30, Px(size.X) * 0.6f), Between(16, Px(size.Y) * 0.55f));
            Put("ellipse", "cx", at.X, "cy", at.Y, "rx", rx, "ry", ry, "fill", colour, "opacity", 0.6f);
        }
    }

    /// <summary>Writes an element with its attributes, given as name and value in turn.</summary>
    private void Put(string element, params object[] attributes)
    {
        svg.Append('<').Append(element);
        for (var i = 0; i + 1 < attributes.Length; i += 2)
        {
            // Only floats get the invariant decimal point and the rounding to one decimal; other
            // values use their own ToString, so fractions should be passed as floats.
            var value = attributes[i + 1] is float number ? F(number) : attributes[i + 1].ToString();
            svg.Append(' ').Append(attributes[i]).Append("=\"").Append(value).Append('"');
        }

        svg.Append("/>\n");
    }
}
