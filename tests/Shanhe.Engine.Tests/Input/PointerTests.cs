/*
 * Checks how presses, releases and drags reach the objects under the pointer, which objects a
 * point hits, and how the scripted player clicks. Most tests build a small interface from markup,
 * act through the stage or the pointer's queue, and compare the words that a Witness component
 * noted, in their order. News is called once before the action, so that what was noted while the
 * scene started does not count. Without an offset an element sits around the middle of the screen,
 * which is why Middle hits it.
 */
using Shanhe.Engine.Tests.Scenes;

namespace Shanhe.Engine.Tests.Input;

public class PointerTests
{
    private const string Target = """
        <Box name="Target" size="100 100" component="Witness"><Image name="Face" fill="0"/></Box>
        """;

    private static readonly Vector2 Middle = Stage.ScreenSize / 2;

    [Fact]
    public void Two_clicks_within_one_frame_both_arrive_before_the_hooks_that_poll()
    {
        using var stage = TestStage.WithUi(Target);
        var witness = stage["Target"].Need<Witness>();
        witness.News();
        witness.EachFrame = () => witness.Seen.Add(Stage.Pointer is { WentDown: true, WentUp: true } ? "polled" : "quiet");
        // The pointer's events and the hook that polls it must go on while game time stands still.
        Stage.Time.Scale = 0;

        for (var i = 0; i < 2; i++)
        {
            Stage.Pointer.QueuePress(Middle);
            Stage.Pointer.QueueRelease(Middle);
        }

        // Each queued click gets a frame of its own: the first frame gives "enter down up click
        // polled", the second the same without "enter", and the third finds nothing queued and is
        // "quiet".
        stage.Step(3);
        Assert.Equal("enter down up click polled down up click polled quiet", witness.News());
    }

    [Fact]
    public void A_release_elsewhere_is_no_click()
    {
        using var stage = TestStage.WithUi(Target);
        var witness = stage["Target"].Need<Witness>();
        witness.News();

        stage.Drag("Target", new Vector2(300, 0));

        // The object that was pressed still hears the release, after the pointer has left it, but
        // no click.
        Assert.Equal("enter down exit up", witness.News());
    }

    [Fact]
    public void A_drag_lets_go_of_the_button_inside_and_reports_what_it_was_dropped_on()
    {
        using var stage = TestStage.WithUi($"""<Image name="Bin" x="45" size="20 20"/><Box component="Dragged">{Target}</Box>""");
        // The bin reaches from 35 to 55 right of the middle and the target only to 50, so the drop
        // at 45 lies on both. The bin must be in front to be the one that is hit.
        stage["Bin"].MoveToFront();
        var (witness, dragged) = (stage["Target"].Need<Witness>(), stage["Box"].Need<Dragged>());
        witness.News();

        stage.Drag("Target", "Bin");

        // Here "up" comes before "exit", the reverse of a plain release elsewhere: the drag that
        // the parent takes over frees the button while the pointer is still on it, and no click
        // follows.
        Assert.Equal("enter down up exit", witness.News());
        Assert.Equal(45, dragged.Moved.X, 2);
        Assert.Same(stage["Bin"], dragged.DroppedOn);
    }

    [Fact]
    public void Hits_come_topmost_first_across_canvases_and_respect_masks_and_groups()
    {
        using var stage = TestStage.WithScene("""
            <Canvas order="2"><Image name="Top" size="50 50"/></Canvas>
            <Canvas order="1">
              <Image name="Back" fill="0"><Image name="Lifted" component="Canvas" order="3" size="50 50"/></Image>
              <Image name="Front" size="50 50"/>
              <Image name="Decoration" size="50 50" takesHits="false"/>
              <Mask size="20 20" x="100"><Image name="Clipped" size="400 400"/></Mask>
              <OpacityGroup takesHits="false"><Image name="Gated" size="50 50"/></OpacityGroup>
            </Canvas>
            <OrthographicCamera position="5 5 -10"/>
            <WorldCanvas position="5 5" scale="0.01"><Image name="InWorld" size="50 50"/></WorldCanvas>
            """);

        // Canvas order decides first (3, 2, 1), then the later sibling, so Front comes before
        // Back, and the world canvas is last. Clipped would reach the middle, but its mask only
        // spans 90 to 110 right of it. Decoration and Gated take no hits.
        Assert.Equal(["Lifted", "Top", "Front", "Back", "InWorld"], HitTest.All(Middle).Select(hit => hit.Name));
    }

    [Fact]
    public void An_image_can_let_the_pointer_through_its_clear_pixels()
    {
        using var stage = TestStage.WithUi("""<Image size="100 100" hitOpacity="0.5"/>""");
        // One white texel above a clear one, stretched over 100 by 100: 25 above the middle the
        // opacity is 1, over the limit of 0.5, and 25 below it is 0.
        stage["Image"].Need<Image>().Sprite = Sprite.FromPixels("upper half", 1, 2, [Color.White, Color.Clear]);

        Assert.NotNull(HitTest.Top(Middle + new Vector2(0, 25)));
        Assert.Null(HitTest.Top(Middle - new Vector2(0, 25)));
    }

    [Theory]
    [InlineData("""<Button name="Ok" size="80 40" component="Image" active="false"/>""", "is hidden")]
    [InlineData("""<Button name="Ok" size="80 40" component="Image" interactable="false"/>""", "is disabled")]
    [InlineData("""<Button name="Ok" size="80 40" component="Image"/><Image name="Scrim" fill="0"/>""", "covered by Canvas/Scrim")]
    [InlineData("""<Button name="Ok" size="80 40" component="Image" x="900"/>""", "out of view")]
    [InlineData("", "does not exist")]
    public void The_scripted_player_says_why_it_cannot_click(string elements, string reason)
    {
        using var stage = TestStage.WithUi(elements);

        Assert.Contains(reason, Assert.Throws<ScriptException>(() => stage.Click("Ok")).Message);
    }

    [Fact]
    public void The_scripted_player_clicks_a_button_by_its_text_and_that_selects_it()
    {
        using var stage = TestStage.WithUi("""
            <Button name="Ok" size="80 40" component="Image"><Text value="确定" fill="0"/></Button>
            """);

        stage.Click("确定");
        Assert.Same(stage["Ok"], Stage.Pointer.Selected);

        // Nothing lies near the corner of the screen, and a click on nothing clears the selection.
        stage.ClickAt(new(5, 5));
        Assert.Null(Stage.Pointer.Selected);
    }

    private sealed class Dragged : Component, IDragTarget
    {
        public Vector2 Moved { get; private set; }

        public SceneObject? DroppedOn { get; private set; }

        public void OnDrag(PointerEvent e) => Moved += e.Delta;

        public void OnEndDrag(PointerEvent e) => DroppedOn = e.Hit;
    }
}
