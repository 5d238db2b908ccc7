/*
 * Plays small clips on a test stage and checks the poses, events and errors that come of them.
 * Playing builds the same actor for nearly all tests: a ClipPlayer that starts the clip "First" by
 * itself, a ClipListener whose methods the events call by name, and a child image, "Part", for
 * tracks to move. Time passes only when a test steps the stage, so the expected numbers are exact.
 */
namespace Shanhe.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    private const string Slide = """
        <Clip name="First"><Track target="Part" of="position" keys="0: 0 0, 1: 100 0"/></Clip>
        """;

    /// <summary>
    /// Values are taken at 0.25 s. The part, 20 wide at x 5, rests with its left edge at 635.
    /// Position replaces the 5: out-quad halfway gives 75, so 640 + 75 - 10 = 705. Offset adds to
    /// it: 635 + 50 = 685. Before the first key its value holds, as scale 2 does, and after the
    /// last key the last, as size 40 does.
    /// </summary>
    [Theory]
    [InlineData("position", "0: 0 0, 0.5: 100 0 out-quad", 705, 20, 1)]
    [InlineData("offset", "0: 0 0, 0.5: 100 0", 685, 20, 1)]
    [InlineData("scale", "0.5: 2, 1: 4", 625, 40, 1)]
    [InlineData("size", "0: 10, 0.125: 40", 625, 40, 1)]
    [InlineData("opacity", "0: 0, 1: 1", 635, 20, 0.25f)]
    [InlineData("color", "0: white 0, 0.5: white 1 in-quad", 635, 20, 0.25f)]
    public void A_track_poses_its_target(string of, string keys, float left, float width, float opacity)
    {
        using var stage = Playing($"""<Clip name="First"><Track target="Part" of="{of}" keys="{keys}"/></Clip>""");
        var part = stage["Part"];
        stage["Actor"].Need<ClipPlayer>().Play("First");

        Stage.Step(0.25f);

        Assert.Equal(left, part.UiRect.WorldBounds.X);
        Assert.Equal(width, part.UiRect.WorldBounds.Width);
        Assert.Equal(opacity, OpacityGroup.At(part).Opacity * part.Need<Image>().Color.A);
    }

    /// <summary>
    /// The clip lasts 0.1 s, up to its last event. Looping through 0.25 s, passes begin at 0, 0.1
    /// and 0.2 and two of them end, which gives "&lt;&gt;&lt;&gt;&lt;". Close is written first in
    /// the markup, yet events come by time.
    /// </summary>
    [Theory]
    [InlineData("", "<>")]
    [InlineData("loop='true'", "<><><")]
    [InlineData("next='Second'", "<><")]
    public void Events_come_once_in_each_pass_however_long_the_frame(string ending, string heard)
    {
        using var stage = Playing($"""
            <Clip name="First" {ending}><Event at="0.1" call="Close"/><Event at="0" call="Open"/></Clip>
            <Clip name="Second"><Event at="0" call="Open"/></Clip>
            """);

        Stage.Step(0.25f);
        stage.Step();

        Assert.Equal(heard, stage["Actor"].Need<ClipListener>().Heard);
    }

    [Fact]
    public void Switched_off_by_its_own_event_it_holds_its_pose_and_restarts_when_switched_on_or_reactivated()
    {
        using var stage = Playing(Slide.Replace("</Clip>", """<Event at="0.5" call="Freeze"/></Clip>"""));
        var (actor, part) = (stage["Actor"], stage["Part"].UiRect);

        // The event at 0.5 stops the player at 50, however far past it the rest of the wait goes.
        stage.Wait(2);
        Assert.Equal(50, part.AnchoredPosition.X);

        actor.Need<ClipPlayer>().Enabled = true;
        Stage.Step(0.25f);
        Assert.Equal(25, part.AnchoredPosition.X);

        actor.Active = false;
        actor.Active = true;
        // No step comes between, so reactivating must itself put the part at the first key.
        Assert.Equal(0, part.AnchoredPosition.X);
    }

    [Fact]
    public void A_flag_switches_clips_when_it_changes_even_before_the_player_runs()
    {
        using var stage = Playing(Slide + """<Clip name="Open" on="open" length="0.1"/><Clip name="Shut" on="!open"/>""");
        var player = stage["Actor"].Need<ClipPlayer>();

        player.Enabled = false;
        player.SetFlag("open", true);
        player.Enabled = true;
        stage.Wait(0.2f);
        // Setting a flag to the value it has must not restart the clip, which ended after 0.1 s.
        player.SetFlag("open", true);
        Assert.Equal(("Open", false), (player.Current?.Name, player.IsPlaying));

        player.SetFlag("open", false);
        Assert.Equal("Shut", player.Current?.Name);
    }

    [Theory]
    [InlineData("<Track target='Nobody' of='scale' keys='0: 1'/>", "no child \"Nobody\"")]
    [InlineData("<Track of='amount' keys='0: 1'/>", "has no amount")]
    [InlineData("<Track of='scale' keys='0 1'/>", "time: value")]
    [InlineData("<Track of='scale' keys='0: 1 bouncy'/>", "bouncy")]
    [InlineData("<Track of='scale' keys='1: 1, 0: 2'/>", "must not go back")]
    [InlineData("</Clip><Clip name='Second' next='Third'>", "no such clip")]
    public void A_mistake_is_reported_with_its_line_when_the_template_loads(string content, string problem)
    {
        var xml = $"<Box><Add type='ClipPlayer'><Clip name='First'>\n{content}</Clip></Add></Box>";
        using var stage = new TestStage(new MemorySource { ["resources/Scenes/Bad.xml"] = $"<Scene>{xml}</Scene>" });

        var error = Assert.Single(stage.CatchErrors(() => Stage.Scenes.Open("Bad")));

        Assert.Contains("Bad.xml:2", error);
        Assert.Contains(problem, error);
    }

    [Fact]
    public void Steady_animation_allocates_nothing()
    {
        using var stage = Playing(Slide.Replace("<Clip ", "<Clip loop='true' "));
        stage["Actor"].TweenScale(2, 60);
        stage["Actor"].Add<Particles>().Emitter.Rate = 100;
        // Runs first, so that what is allocated in starting up is not counted; the tween of 60 s
        // outlasts the measured frames.
        stage.Wait(3);

        Assert.Equal(0, Garbage.Of(() =>
        {
            for (var i = 0; i < 200; i++) Stage.Step(1 / 60f);
        }));
    }

    private static TestStage Playing(string clips) => TestStage.WithUi($"""
        <Box name="Actor" component="ClipListener">
          <Add type="ClipPlayer" autoPlay="First">{clips}</Add>
          <Image name="Part" x="5" size="20 20"/>
        </Box>
        """);
}
