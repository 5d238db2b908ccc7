/*
 * Checks the curves that roads are drawn with, first the bare point calculations and then the two
 * components that use them. CalculateCurve cuts each gap between neighbouring points into a given
 * number of steps, so n points give (n - 1) * steps + 1 results, and the given points return at
 * multiples of the step count. CalculatePath and SmoothCurveHandler take their points from scene
 * objects and put the curve on a line, for which the tests open a game with tables.
 */
namespace Shanhe.Game.Tests.World.Cities;

public sealed class RoadCurveTests
{
    /// <summary>
    /// East has a depth of 5 on purpose, to show which results keep Z and which are flat.
    /// </summary>
    private static readonly Vector3 West = new(1, 2, 0), East = new(4, 2, 5);

    [Fact]
    public void Two_points_give_the_ends_and_two_points_on_the_chord_between()
    {
        var curve = SmoothCurveUtil.CalculateCurve([West, East], 3);

        Assert.Equal(4, curve.Length);
        Assert.Equal(West, curve[0]);
        Assert.Equal(East, curve[^1]);
        // The ends keep their own Z, but the points between lie at Z 0. Their X values are thirds
        // of the way from 1 to 4, that is 2 and 3.
        Assert.All(curve[1..3], point => Assert.Equal((2f, 0f), (point.Y, point.Z), new Tolerance()));
        Assert.Equal([2f, 3f], curve[1..3].Select(point => MathF.Round(point.X, 4)));
    }

    [Fact]
    public void A_bending_road_passes_through_every_point_and_stays_flat()
    {
        // The point (3, 3) comes twice, which makes a gap of no length; the finite check below
        // guards against a division by zero there.
        List<Vector3> road = [new(0, 0, 0), new(2, 1, 0), new(3, 3, 0), new(3, 3, 0), new(6, 3, 0)];

        var curve = SmoothCurveUtil.CalculateCurve(road, 4);

        Assert.Equal(4 * 4 + 1, curve.Length);
        for (var i = 0; i < road.Count; i++) Assert.Equal(road[i], curve[i * 4]);
        Assert.All(curve, point => Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y) && point.Z == 0));
    }

    [Fact]
    public void One_point_is_a_road_of_itself_and_none_is_empty()
    {
        Assert.Equal([West], SmoothCurveUtil.CalculateCurve([West], 3));
        Assert.Empty(SmoothCurveUtil.CalculateCurve(new List<Vector3>(), 3));
    }

    [Fact]
    public void A_bezier_with_its_pull_halfway_is_eleven_even_steps()
    {
        var flat = East with { Z = 0 };

        // With the pull at the midpoint the quadratic curve becomes a straight line with even
        // steps, so point i must equal a plain Lerp at i / 10.
        var curve = SmoothCurveUtil.CreatTwoBezierCurve(West, flat, (West + flat) / 2);

        Assert.Equal(11, curve.Count);
        for (var i = 0; i <= 10; i++) Assert.Equal(Vector3.Lerp(West, flat, i / 10f), curve[i], new Tolerance());
    }

    [Fact]
    public void A_road_through_waymarks_runs_from_its_start_to_its_end_on_its_line()
    {
        using var game = TestGame.WithTables();
        var marks = new[] { new Vector3(2, 1, 0), new Vector3(3, 3, 0) }.Select(at => new SceneObject("mark") { Position = at }).ToList();
        var road = new CalculatePath();

        road.Init(marks, new SceneObject("from") { Position = West }, new SceneObject("to") { Position = East });
        road.lineObject = new SceneObject("Road");
        road.CreateRoad();

        // Start, two marks and end make three gaps of three steps, so ten points, and the first
        // mark is found at index 3.
        Assert.Equal(3 * 3 + 1, road.GetAllPoint().Count);
        Assert.Equal([West.XY(), East.XY()], new[] { road.line!.Points[0], road.line.Points[^1] });
        Assert.Equal(new(2, 1), road.line.Points[3]);
    }

    [Fact]
    public void A_hand_drawn_line_names_its_points_in_order_and_follows_them()
    {
        using var game = TestGame.WithTables();
        var holder = new SceneObject("Line");
        var handler = holder.Add<SmoothCurveHandler>();
        var points = new[] { new Vector3(0, 0, 0), new Vector3(1, 2, 0), new Vector3(4, 2, 0) }
            .Select(at => new SceneObject("waymark", holder) { LocalPosition = at }).ToList();

        game.Step();
        // Moving a point after the first step shows that the line is worked out again, not only
        // once at the start.
        points[1].LocalPosition = new(1, 5, 0);
        game.Step();

        Assert.Equal(["po0", "po1", "po2"], holder.Children.Select(child => child.Name));
        Assert.Equal([new(0, 0), new(1, 5), new(4, 2)], handler.line!.Points);
        Assert.Equal(0.3f, handler.line.LineWidth);
    }

    /// <summary>
    /// Distances under the margin count as equal, so both hashes are constant to keep equal values
    /// on equal hashes.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<Vector3>, IEqualityComparer<(float, float)>
    {
        private const float Margin = 1e-4f;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Margin;

        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < Margin && MathF.Abs(a.Item2 - b.Item2) < Margin;

        public int GetHashCode(Vector3 obj) => 0;

        public int GetHashCode((float, float) obj) => 0;
    }
}
