/*
 * Appends SVG for what lies flat on a battlefield: paving, strewn marks, mud and mist. Marks that
 * look alike are gathered into one path string and written as a single element through Put, while
 * obstacles are written one by one. Cells come from Painted, and their terrain decides what they
 * get. The calls to random.Next share one generator, so adding or reordering one changes what the
 * later ones give, and with it the generated file that BattlefieldFiles compares.
 */
using System.Text;
using Shanhe.Engine.Tiles;

namespace Shanhe.Dev.Battlefields;

// Small things strewn over the ground, the paving of streets, and the obstacles that lie flat on the ground.
public sealed partial class GroundPainter
{
    /// <summary>
    /// Each drawing function returns path commands that begin with an absolute M, so any number can
    /// be joined in one path. The painter is passed in because the table is static and furrows need
    /// its AlongX.
    /// </summary>
    private static readonly Dictionary<GroundDetail, Strewn> Details = new()
    {
        [GroundDetail.Tufts] = new("#5d7448", 1.4f, 2, 5, (_, p) => $"M{P(p)}l-3-8m3 8l1-10m-1 10l5-7"),
        [GroundDetail.Furrows] = new("#a3a26c", 1.6f, 0, 2,
            (g, p) => $"M{P(p - g.AlongX * 0.4f)}L{P(p + g.AlongX * 0.4f)}"),
        [GroundDetail.Pebbles] = new("#8f7d58", 1.2f, 1, 3, (_, p) => $"M{P(p)}m-3 0a3 2 0 1 0 6 0a3 2 0 1 0-6 0",
            "#b3a47c"),
        [GroundDetail.Cracks] = new("#8d774f", 1.3f, 1, 2, (_, p) => $"M{P(p)}l8 3l5-4m-5 4l3 7m-11-10l-7 2"),
        [GroundDetail.Dunes] = new("#c2a46a", 1.8f, 1, 2, (_, p) => $"M{P(p)}m-22 4q22-14 44 0"),
        [GroundDetail.Drifts] = new("#c3cdd3", 2, 1, 3, (_, p) => $"M{P(p)}m-16 2q10-7 20-2t14 0"),
        [GroundDetail.Ridges] = new("#75704a", 1.8f, 1, 2, (_, p) => $"M{P(p)}m-26 8q14-26 28-18q8-10 24 18",
            "#b1ac7c"),
        [GroundDetail.Reeds] = new("#4f5e36", 1.5f, 1, 3,
            (_, p) => $"M{P(p)}m-8 6q4-6 10-6t8 4M{P(p)}l-2-14m4 14l3-16m-1 16l6-11", "#5f8078"),
        [GroundDetail.Ripples] = new("#e4efe6", 1.6f, 1, 2, (_, p) => $"M{P(p)}m-16 0q8-6 16 0t16 0"),
    };

    /// <summary>
    /// These are also dictionary keys in PaintStones, so no colour may appear twice.
    /// </summary>
    private static readonly string[] Stones = ["#cbb991", "#c2ae84", "#d3c39c", "#bca87c", "#c7b58e"];

    private void PaintDetails()
    {
        // Stones go first, so that strewn marks lie over them.
        PaintStones();
        foreach (var (detail, strewn) in Details)
        {
            var d = new StringBuilder();
            // Roads stay bare, and the loop below leaves out bridges as well.
            var cells = Painted().Where(cell => GroundStyle.Of(TerrainAt(cell)).Detail == detail && !IsRoad(cell));
            foreach (var cell in cells.Where(cell => TerrainAt(cell) != Bridge))
            {
                // The upper bound of Next is exclusive, hence the + 1: tufts come 2 to 5 to a
                // cell.
                var count = random.Next(strewn.Least, strewn.Most + 1);
                // Capped after the draw: a kind with 2 to 5 marks gets exactly 2 here.
                if (TerrainAt(cell) == "Shulin") count = Math.Min(count, 2);
                for (var i = 0; i < count; i++) d.Append(strewn.Draw(this, Within(cell)));
            }

            // A detail that no cell uses would otherwise leave an empty path.
            if (d.Length == 0) continue;
            Put("path", "d", d, "fill", strewn.Fill, "stroke", strewn.Colour, "stroke-width", strewn.Width,
                "stroke-linecap", "round");
        }
    }

    /// <summary>Streets are paved with stones, four to a cell and each a little askew, mortar between.</summary>
    private void PaintStones()
    {
        // One path for each colour, so the whole paving takes at most five elements.
        var byColour = Stones.ToDictionary(colour => colour, _ => new StringBuilder());
        foreach (var cell in Painted().Where(cell => TerrainAt(cell) == "Chengnei"))
        {
            foreach (var (i, j) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            {
                // The signs choose a quarter of the cell: (-1, 1) lies half of AlongX back and
                // half of AlongY forward from the centre, then shifts by up to 2 across and 1
                // down.
                var c = At(cell) + (AlongX * i + AlongY * j) * 0.5f + new Vector2(Between(-2, 2), Between(-1, 1));
                // Drawn separately, so a stone's two half-diagonals vary on their own. Opposite
                // corners mirror each other about c.
                var (x, y) = (AlongX * Between(0.4f, 0.46f), AlongY * Between(0.4f, 0.46f));
                byColour[Stones[random.Next(Stones.Length)]].Append($"M{P(c + x)}L{P(c + y)}L{P(c - x)}L{P(c - y)}Z");
            }
        }

        foreach (var (colour, d) in byColour.Where(entry => entry.Value.Length > 0))
            Put("path", "d", d, "fill", colour, "stroke", "#8f7c5a", "stroke-width", 0.8f, "stroke-linejoin", "round");
    }

    /// <summary>Mud and poisonous mist have no height: they are part of the ground.</summary>
    private void PaintFlatObstacles()
    {
        var (width, height) = (Px(size.X), Px(size.Y));
        foreach (var (cell, name) in obstacles)
        {
            var c = At(cell);
            // The name decides by a case-sensitive part of it, and this test wins if both match.
            // Obstacles with neither part are not drawn here.
            if (name.Contains("Zhaoz", StringComparison.Ordinal))
            {
                // Brushed has to open a group, because the closing tag is appended after the two
                // ellipses.
                svg.Append(Brushed);
                Put("ellipse", "cx", c.X, "cy", c.Y, "rx", width * 0.42f, "ry", height * 0.4f, "fill", "#6b5a3a");
                // The lighter patch is smaller and sits 8 to the left and 4 up, since y grows
                // downwards in SVG. It must follow the dark one to show on top.
                Put("ellipse", "cx", c.X - 8, "cy", c.Y - 4, "rx", width * 0.22f, "ry", height * 0.16f,
                    "fill", "#7f7a5c", "opacity", 0.8f);
                svg.Append("</g>\n");
            }
            else if (name.Contains("dw", StringComparison.Ordinal))
            {
                // The filter works only if the same SVG defines one with the id mist.
                svg.Append("""<g filter="url(#mist)" fill="#9fb08a" opacity=".75">""");
                // Four overlapping puffs, each with its own place and size and lifted by 10, make
                // up one cloud.
                for (var i = 0; i < 4; i++)
                {
                    var at = Within(cell, 0.5f);
                    Put("ellipse", "cx", at.X, "cy", at.Y - 10, "rx", Between(26, 44), "ry", Between(12, 20));
                }

                svg.Append("</g>\n");
            }
        }
    }

    /// <summary>Something strewn: its stroke, how many to a cell, and how one is drawn about a point.</summary>
    private sealed record Strewn(
        string Colour, float Width, int Least, int Most, Func<GroundPainter, Vector2, string> Draw,
        string Fill = "none");
}
