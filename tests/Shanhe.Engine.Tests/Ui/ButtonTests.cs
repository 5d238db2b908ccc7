/*
 * Checks when a button reports clicks and how its states change the picture, by sending pointer
 * input to a test stage and reading back clicks and pixel colours. The buttons are 100 by 40 and
 * centred, so Middle lies on them. A state's look must not overwrite the face's own sprite or
 * colour, so that a return to the normal state brings back what code last set.
 */
namespace Shanhe.Engine.Tests.Ui;

public class ButtonTests
{
    private static readonly Vector2 Middle = Stage.ScreenSize / 2;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Only_a_usable_button_is_clicked()
    {
        using var stage = TestStage.WithUi("""<Button name="B" component="Image OpacityGroup" size="100 40"/>""");
        var (button, clicks) = (stage["B"].Need<Button>(), 0);
        button.Clicked.Add(() => clicks++);

        stage.Click("B");
        button.Interactable = false;
        stage.ClickAt(Middle);
        button.Interactable = true;
        // The button itself is usable again by now, so the group alone has to stop the next click.
        stage["B"].Need<OpacityGroup>().Interactable = false;
        stage.ClickAt(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void States_show_without_undoing_the_sprite_that_code_set()
    {
        using var stage = TestStage.WithUi("""<Button name="B" component="Image" size="100 40" transition="sprite"/>""");
        var button = stage["B"].Need<Button>();
        (button.Face!.Sprite, button.PressedSprite, button.DisabledSprite) = (Patch(Color.Black), Patch(Red), Patch(Blue));

        stage.Press("B");
        button.Face.Sprite = Patch(Green);
        Assert.Equal([Red], stage.ColorsAt(Middle));
        // The pointer moves off before the look, because hovering brightens the face: below, a
        // grey of 0.5 must show as 0.52 to 0.6.
        Assert.Equal([Green], stage.Release().MoveTo(Vector2.One).ColorsAt(Middle));

        button.Face.Sprite = Patch(new(0.5f, 0.5f, 0.5f));
        Assert.InRange(stage.MoveTo(Middle).ColorsAt(Middle)[0].R, 0.52f, 0.6f);
        button.Interactable = false;
        Assert.Equal([Blue], stage.ColorsAt(Middle));
    }

    [Fact]
    public void A_copy_of_a_disabled_button_is_dimmed_once_and_recovers()
    {
        using var stage = TestStage.WithUi("""
            <Button name="B" component="Image" solid="true" size="100 40" active="false"
                    interactable="false" disabledTint="#ff0000" label="Icon">
              <Image name="Icon" solid="true" color="#0000ff" size="10 10" x="30"/>
            </Button>
            """);
        var copy = stage["B"].Clone(stage["Canvas"]);
        var onIcon = Middle + new Vector2(30, 0);
        copy.Active = true;

        Assert.Equal([Red], stage.ColorsAt(Middle));
        // Dimming once halves the blue to 0.5. A copy that took the dimmed colour for its own
        // would show 0.25 here and miss full blue after it recovers.
        Assert.Equal(0.5, stage.ColorsAt(onIcon)[0].B, 0.01);
        copy.Need<Button>().Interactable = true;
        Assert.Equal([Color.White, Blue], stage.ColorsAt(Middle, onIcon));
    }

    private static Sprite Patch(Color color) => Sprite.FromPixels("patch", 1, 1, [color]);
}
