/*
 * Checks how a Slider turns presses and assignments into a value, and how its handle and fill show
 * that value. Open puts a 200 by 200 slider in the bottom left corner, so screen coordinates are
 * also slider coordinates.
 */
namespace Shanhe.Engine.Tests.Ui;

public class SliderTests
{
    [Theory]
    [InlineData("from-left", 150, 100)]
    [InlineData("from-right", 50, 100)]
    [InlineData("from-bottom", 100, 150)]
    [InlineData("from-top", 100, 50)]
    public void A_press_brings_the_handle_and_the_fill_to_the_pointer(string direction, float x, float y)
    {
        using var stage = Open($"""direction="{direction}" max="8" """);

        stage.ClickAt(new(x, y));

        // The pointer is 150 of 200 from the starting end in each case, and 0.75 * 8 = 6.
        Assert.Equal(6, stage["S"].Need<Slider>().Value, 0.001);
        Assert.Equal(new(x, y), stage["Handle"].Position.XY());
        var fill = stage["Fill"].UiRect.WorldBounds;
        Assert.Equal(150 * 200, fill.Width * fill.Height);
        // From the left the fill spans 0 to 150, centre 75 = 150 - 150 / 2; from the right 50 to
        // 200, centre 125 = 150 - 50 / 2.
        Assert.Equal(new Vector2(150) - new Vector2(x, y) / 2, fill.Center);
    }

    [Fact]
    public void Every_change_is_reported_once_and_kept_in_range()
    {
        using var stage = Open("""value="5" wholeNumbers="true" max="10" """);
        var slider = stage["S"].Need<Slider>();
        List<float> heard = [];
        slider.Changed.Add(heard.Add);

        // At 5 of 10 the handle covers 80 to 120, so a press at 118 takes hold of it 18 off its
        // centre and changes nothing. Moving to 160 then gives 142 / 20 = 7.1, so 7, and 161
        // rounds to 7 again and is not reported.
        stage.ClickAt(new(118, 100));
        stage.PressAt(new(118, 100)).MoveTo(new(160, 100)).MoveTo(new(161, 100)).MoveTo(new(900, 400)).Release();
        slider.Max = 4;
        slider.Value = -3;
        slider.SetSilently(2);

        Assert.Equal([7, 10, 4, 0], heard);
        Assert.Equal(2, stage["S"].Clone(stage["Canvas"]).Need<Slider>().Value);
    }

    [Fact]
    public void A_short_nine_patch_fill_is_cut_off_and_not_squashed()
    {
        using var stage = Open("");
        var fill = stage["Fill"].Need<Image>();
        // The value below asks for 0.025 * 200 = 5, less than the two borders of 10. The image
        // therefore stays 20 wide and shows 5 / 20 = 0.25 of itself.
        fill.Sprite = new("bar", new(40), () => null) { Border = new(10, 10, 10, 10) };

        stage["S"].Need<Slider>().Value = 0.025f;

        Assert.Equal(20, fill.UiRect.Width, 0.001);
        Assert.Equal(0.25, fill.Amount, 0.001);
    }

    private static TestStage Open(string attributes) => TestStage.WithUi($"""
        <Slider name="S" component="Image" anchor="bottom-left" size="200 200" fillRect="Fill" handle="Handle" {attributes}>
          <Image name="Fill" fill="0"/>
          <Image name="Handle" size="40 40"/>
        </Slider>
        """);
}
