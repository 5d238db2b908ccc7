/*
 * Checks the number helpers of MathUtil: attribute sums, number shapes, percentages, list swaps,
 * angles and the step from pointer to ground. Most cases are plain calls; the pointer test alone
 * needs a running player and a camera with a known projection.
 */
namespace Shanhe.Game.Tests.Core.Maths;

public class MathUtilTests
{
    /// <summary>
    /// A Ratio attribute starts at 1 and multiplies, 1 * 2 * 3 = 6; others start at 0 and add, 0 +
    /// 2 + 3 = 5. The match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("adatkRatio", 6)]
    [InlineData("adatkratio", 5)]
    public void Only_attributes_named_Ratio_multiply(string name, float expected) =>
        Assert.Equal(expected, MathUtil.AttrUpdate(name, MathUtil.AttrUpdate(name, MathUtil.AttrInit(name), 2), 3));

    [Fact]
    public void Numbers_are_told_by_their_shape()
    {
        // Only the shape is judged, so a text that passes, such as "+" or an empty one, may still
        // fail to parse.
        Assert.All(["", "+", ".", "-3.5", "7.", "12\n"], text => Assert.True(MathUtil.IsNumeric(text)));
        Assert.All(["1.2.3", "1e5", "12a", " 1"], text => Assert.False(MathUtil.IsNumeric(text)));
    }

    /// <summary>
    /// 12.5 goes to 12 and 13.5 to 14. In double arithmetic 0.575 * 100 falls just below 57.5, yet
    /// 58 is expected, so rounding that product directly would fail. A tiny negative must not show
    /// as "-0%".
    /// </summary>
    [Theory]
    [InlineData(0.125, "12%")]
    [InlineData(0.135, "14%")]
    [InlineData(0.575, "58%")]
    [InlineData(-0.001, "0%")]
    public void Percentages_round_halves_to_even(double fraction, string expected) =>
        Assert.Equal(expected, MathUtil.DecimalsToPercent(fraction));

    [Fact]
    public void A_swap_pads_a_short_list() => Assert.Equal([null, "b", null, "a"], MathUtil.Swap<string>(["a", "b"], 0, 3));

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1e-9f, 1, 0)]
    public void Bearings_run_clockwise_from_north(float dx, float dy, float expected) =>
        Assert.Equal(expected, MathUtil.getAngle(Vector3.Zero, new(dx, dy, 5)), 0.001f);

    [Fact]
    public void The_angle_between_rays_is_a_number_even_for_points_in_line()
    {
        Assert.Equal(90, MathUtil.GetThreePointAngle(default, Vector3.UnitX, Vector3.UnitY), 0.001f);
        Assert.Equal(0, MathUtil.GetThreePointAngle(default, default, Vector3.UnitY));
        // For points in line, rounding can push a cosine past 1, where Acos gives NaN. NaN would
        // fail the range check.
        Assert.All(Enumerable.Range(1, 50).Select(x => new Vector3(x, 0.7f, 0)),
            point => Assert.InRange(MathUtil.GetThreePointAngle(default, point, point * 3), 0, 0.1f));
    }

    [Fact]
    public void The_pointer_finds_the_ground_through_a_tilted_camera_and_a_negative_depth_mirrors()
    {
        using var game = new Player(new(), Stage.Start);
        var eye = new SceneObject("Eye") { Position = new(3, -10, -10), LocalRotation = new(-45, 0, 0) };
        var camera = eye.Add<PinholeCamera>();
        // The spot has z = 0, the plane on which the pointer is expected to land.
        var spot = new Vector3(5, 1.5f, 0);
        var onScreen = camera.WorldToScreen(spot);

        game.MoveTo(onScreen).Step();

        Assert.InRange(Vector3.Distance(spot, MathUtil.ScreenConvertToWorld()), 0, 0.001f);
        // Depths of 10 and -10 along one ray lie on opposite sides of the eye, so their midpoint
        // is the eye itself.
        var between = (camera.ScreenToWorld(onScreen, 10) + camera.ScreenToWorld(onScreen, -10)) / 2;
        Assert.InRange(Vector3.Distance(eye.Position, between), 0, 0.001f);
    }

    private sealed class PinholeCamera : Camera
    {
        /// <summary>
        /// M34 copies depth into w, so the divide by w shrinks things with distance.
        /// </summary>
        protected override Matrix4x4 Projection => new() { M11 = 1500, M22 = 1500, M33 = 1, M34 = 1 };
    }
}
