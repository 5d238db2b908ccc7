/*
 * Checks how SknAnimBaseManager finds a figure, plays its animations, passes on their events and
 * mirrors it. A Witness subclass records the events it hears, and the tests compare them with the
 * lengths and event times written in the doll. The figure may stand in the world as a FigureView
 * or on a canvas as a FigureGraphic; InTheWorld builds the first kind, while the last two tests
 * add the second by hand.
 */
namespace Shanhe.Game.Tests.Core.Figures;

public sealed class FigureViewTests : IDisposable
{
    private readonly TestGame game = TestGame.WithFiles(new MemorySource
    {
        ["resources/Figures/Doll.figure"] = """
            <Figure>
              <Bone name="body" at="0 40">
                <Bone name="FirePoint" at="30 10"/>
              </Bone>
              <Bone name="xuetiao" at="0 -10"/>
              <Slot name="Wuqi" bone="body" sprite="Avatar/Bu_Dao"/>
              <Animation name="Idle" length="1"><Event at="0.9" name="Breath"/></Animation>
              <Animation name="Move" length="0.5"/>
              <Animation name="Attack" length="0.5"><Event at="0.2" name="Fire"/></Animation>
            </Figure>
            """,
    });

    private static Figure Doll => Stage.Assets.Load<Figure>("Figures/Doll")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Looping_what_already_loops_goes_on_and_another_loop_begins_at_once()
    {
        var view = InTheWorld();
        view.PlayAnimLoop("Idle");
        game.Wait(0.6f);
        view.PlayAnimLoop("Idle");
        game.Wait(0.4f);
        // Breath comes at 0.9 and the two waits add up to 1.0. Had the second call restarted the
        // loop, it would stand at 0.4 and nothing would be heard.
        Assert.Equal("Breath", view.Heard);

        view.PlayAnimLoop("Move");
        Assert.Equal("Move", view.state?.Current);
    }

    [Fact]
    public void A_blow_calls_back_at_its_end_and_the_figure_goes_back_to_idling()
    {
        var (view, ended) = (InTheWorld(), 0);
        view.ShowAnimThenTurnLoop("Attack", "Idle", () => ended++);
        game.Wait(0.3f);
        // Fire at 0.2 has passed, but the animation lasts 0.5, so the callback is still due.
        Assert.Equal(("Fire", 0), (view.Heard, ended));

        game.Wait(0.3f);
        Assert.Equal((1, "Idle"), (ended, view.state?.Current));
        game.Wait(2);
        // Idle began at 0.5 and has now run for about 2.1 seconds, so Breath is heard at 0.9 and
        // 1.9 of its time. The callback count stays at one through the loops.
        Assert.Equal(("Fire Breath Breath", 1), (view.Heard, ended));
    }

    [Fact]
    public void A_blow_cut_short_by_another_animation_never_calls_back()
    {
        var (view, ended) = (InTheWorld(), 0);
        view.PlayAnimOnce("Attack", () => ended++);
        game.Wait(0.1f);
        view.PlayAnimLoop("Move");
        game.Wait(1);
        // The cut comes at 0.1, before Fire at 0.2, so neither the event nor the callback may turn
        // up later.
        Assert.Equal(("", 0), (view.Heard, ended));
    }

    [Fact]
    public void Turning_left_mirrors_the_figure_and_its_bones_but_not_what_stands_with_it()
    {
        var view = InTheWorld();
        var bar = view.Owner.Child("xuetiao").Position;
        // The bar takes the place of the bone that shares its name: 10 figure units down is 0.05
        // in the world, or 200 units to one.
        Assert.Equal(new Vector3(3, -0.05f, 0), bar);

        // FirePoint lies 30 units to the side, which is 0.15 in the world, so it moves between 3 -
        // 0.15 and 3 + 0.15. Turning right second shows that the mirroring is undone.
        foreach (var (facing, scale, fireX) in new[] { (Orientation.L, -1f, 2.85f), (Orientation.R, 1f, 3.15f) })
        {
            view.ChangeOrientation(facing);
            Assert.Equal((facing, scale), (view.lastOrientation, view.skeleton?.ScaleX));
            Assert.Equal(fireX, SkeletonAnimUtil.GetBoneWorldLocation(view.worldSkeleton!, "FirePoint").X, 4);
            Assert.Equal(bar, view.Owner.Child("xuetiao").Position);
        }
    }

    [Fact]
    public void A_figure_that_stands_only_on_a_screen_is_found_and_plays()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var model = new SceneObject("Model", canvas.Owner);
        model.Add<FigureGraphic>().Figure = Doll;
        var view = model.Add<Witness>();

        view.ShowAnimThenTurnLoop("Attack", "Idle", null);
        game.Wait(0.3f);
        // With no FigureView there is no world skeleton, so callers must allow for null here even
        // while animations play.
        Assert.Equal((null, "Fire"), (view.worldSkeleton, view.Heard));
        Assert.Same(model.Get<FigureGraphic>()?.Player, view.state);
    }

    [Fact]
    public void Looking_again_takes_a_figure_on_a_screen_that_has_come_since_and_hears_it_instead()
    {
        var view = InTheWorld();
        var screen = new SceneObject("Screen", new SceneObject("Canvas", view.Owner).Add<Canvas>().Owner);
        screen.Add<FigureGraphic>().Figure = Doll;

        // The view has already taken the world figure, so it has to look again to find the one
        // beneath its canvas.
        view.InitData();
        view.PlayAnimOnce("Attack", null);
        game.Wait(0.3f);
        // A single Fire shows that the event is not also heard from the world figure.
        Assert.Equal(("Fire", screen.Get<FigureGraphic>()?.Player), (view.Heard, view.state));
    }

    /// <summary>A figure a little to the right of the world's origin, with its bar standing beside it.</summary>
    private static Witness InTheWorld()
    {
        var model = new SceneObject("Model") { Position = new(3, 0, 0) };
        model.Add<FigureView>().Figure = Doll;
        new SceneObject("xuetiao", model).Add<FigureAnchor>();
        return model.Add<Witness>();
    }

    /// <summary>
    /// Keeps the events in the order they arrive; Heard is an empty string until the first one.
    /// </summary>
    private sealed class Witness : SknAnimBaseManager
    {
        private readonly List<string> heard = [];

        /// <summary>The events that it heard, in order.</summary>
        public string Heard => string.Join(' ', heard);

        public override void EventListener(string eventName) => heard.Add(eventName);
    }
}
