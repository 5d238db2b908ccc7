/*
 * Checks how a ScrollView moves its list by drag, wheel, thumb and code, and how it keeps the list
 * in range. Open builds ten rows of 100 in a view of 200, which leaves 800 to scroll and gives a
 * thumb of 40 with 160 to travel. The tests act through the stage and measure the outcome with
 * Scrolled.
 */
namespace Shanhe.Engine.Tests.Ui;

public class ScrollViewTests
{
    private const string ButtonRow = """<Button name="Item" component="Image" size="200 100"/>""";

    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_glides_on_while_game_time_stands()
    {
        using var stage = Open("");
        var clicks = 0;
        foreach (var row in stage["List"].AllInChildren<Button>()) row.Clicked.Add(() => clicks++);
        Stage.Time.Scale = 0;

        stage.Drag(Middle, Middle + new Vector2(0, 60));
        // The drag itself accounts for 60; the room above that is for a glide that has already
        // begun.
        Assert.InRange(Scrolled(stage), 60, 75);
        stage.Wait(4);
        var atRest = Scrolled(stage);
        stage.Wait(1);

        Assert.InRange(atRest, 120, 400);
        Assert.Equal(atRest, Scrolled(stage));
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Inertia is off so that the release adds no motion of its own. Elastic yields 40 to a pull of
    /// 100 and springs back, clamped does not yield, and free stays where it was left.
    /// </summary>
    [Theory]
    [InlineData("elastic", -40, 0)]
    [InlineData("clamped", 0, 0)]
    [InlineData("free", -100, -100)]
    public void Pulling_past_the_top(string movement, float held, float released)
    {
        using var stage = Open($"""movement="{movement}" inertia="false" """);

        stage.PressAt(Middle).MoveTo(Middle - new Vector2(0, 100));
        Assert.Equal(held, Scrolled(stage), 0.01);
        stage.Release().Wait(1);
        Assert.Equal(released, Scrolled(stage), 0.01);
    }

    [Fact]
    public void The_wheel_the_thumb_and_code_all_move_it_and_are_reported()
    {
        using var stage = Open("");
        var view = stage["View"].Need<ScrollView>();
        List<float> heard = [];
        view.Scrolled.Add(position => heard.Add(MathF.Round(position.Y, 3)));

        // Two notches of 60 out of 800 bring the position from 1 to 0.85, nine back stop at 1, and
        // the last one changes nothing, so it is not reported.
        stage.Wheel("View", -2).Wheel(9).Wheel(1);
        var thumb = stage["Thumb"].UiRect.WorldBounds.Center;
        // Moving the thumb 80 of its 160 brings the position to 0.5.
        stage.PressAt(thumb).MoveTo(thumb - new Vector2(0, 80)).Release().Wait(1);
        Assert.Equal(thumb.Y - 80, stage["Thumb"].UiRect.WorldBounds.Center.Y, 0.01);
        // An eleventh row widens the range to 900, so position 0 must mean the new bottom.
        stage["Item"].Clone(stage["List"]);
        view.VerticalPosition = 0;
        stage.Step();

        Assert.Equal([0.85f, 1, 0.5f, 0], heard);
        Assert.Equal(900, Scrolled(stage), 0.01);
    }

    /// <summary>
    /// Three rows leave 300 - 200 = 100 to scroll. One row fits in the view, so the offset returns
    /// to 0 and the thumb goes.
    /// </summary>
    [Theory]
    [InlineData(3, 100, true)]
    [InlineData(1, 0, false)]
    public void A_list_that_shrinks_is_back_in_range_within_the_frame(int rowsLeft, float scrolled, bool hasThumb)
    {
        using var stage = Open("");
        stage.Wheel("View", -99);

        foreach (var row in stage["List"].Children.Skip(rowsLeft)) row.Destroy();
        stage.Step();

        Assert.Equal((scrolled, hasThumb), (Scrolled(stage), stage.Sees("Thumb")));
    }

    [Fact]
    public void A_drag_that_begins_on_a_bar_scrolls_the_list()
    {
        // The sliders are not interactable, so the drag has to reach the view around them.
        using var stage = Open("""inertia="false" """, """<Slider component="Image" size="200 100" interactable="false"/>""");

        stage.Drag(Middle, Middle + new Vector2(0, 60));

        Assert.Equal(60, Scrolled(stage), 0.01);
    }

    [Fact]
    public void A_list_at_rest_makes_no_garbage()
    {
        using var stage = Open("");
        // The extra steps let the wheel's movement settle before the measurement starts.
        stage.Wheel("View", -1).Step(5);

        Assert.Equal(0, Garbage.Of(() => stage.Step(20)));
    }

    /// <summary>
    /// Zero at the top of the list, growing as it scrolls down, negative when it is pulled past the
    /// top.
    /// </summary>
    private static float Scrolled(TestStage stage) =>
        stage["List"].UiRect.WorldBounds.Top - stage["View"].UiRect.WorldBounds.Top;

    /// <summary>Ten rows of 100 in a view of 200.</summary>
    private static TestStage Open(string attributes, string row = ButtonRow) =>
        TestStage.WithUi($"""
            <ScrollView name="View" component="Image Mask" size="240 200" content="List" thumb="Thumb" {attributes}>
              <Column name="List" anchor="top">{string.Concat(Enumerable.Repeat(row, 10))}</Column>
              <Box anchor="right" width="10" fillY="0"><Image name="Thumb" fill="0"/></Box>
            </ScrollView>
            """);
}
