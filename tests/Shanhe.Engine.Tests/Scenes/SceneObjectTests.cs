/*
 * Exercises scene objects and their components on a running stage: hooks, lookups, cloning, calls
 * by name, errors, scene changes, transforms and memory use. Most tests build a small tree from
 * markup, act on it, step the stage and read what the Witness components noted. Reading News also
 * empties the record, so each check covers only what happened since the last one, and moving a
 * read changes what later ones expect.
 */
namespace Shanhe.Engine.Tests.Scenes;

public class SceneObjectTests
{
    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var stage = new TestStage();
        var parent = new SceneObject("Parent");
        var witness = new SceneObject("Child", parent).Add<Witness>();
        // The create hook runs inside Add, before any frame.
        Assert.Equal("create", witness.News());

        stage.Step(2);
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        // Repeated requests, and one for a component whose object is already going, must still
        // give a single destroy hook.
        parent.Destroy();
        parent.Destroy();
        witness.Destroy();
        Assert.True(witness.IsAlive());
        stage.Step();

        // Two frames were stepped, yet "first" is noted once.
        Assert.Equal("first pause resume destroy", witness.News());
        Assert.Null(witness.IfAlive());
        Assert.All([parent, null], gone => Assert.False(gone.IsAlive()));
        Assert.Empty(Stage.Scenes.Roots);
    }

    [Fact]
    public void An_inactive_object_is_created_at_once_but_has_its_first_frame_when_it_is_shown()
    {
        using var stage = TestStage.WithScene("""<Object name="Shelf" active="false"><Witness/></Object>""");
        var witness = stage["Witness"].Need<Witness>();
        // WithScene has already run a frame, so the missing "first" shows that the inactive parent
        // held it back.
        Assert.Equal("create", witness.News());

        stage["Shelf"].Active = true;
        stage.Step();

        Assert.Equal("first", witness.News());
    }

    [Fact]
    public void Lookups_go_by_exact_names_count_the_object_itself_and_miss_what_was_destroyed()
    {
        using var stage = TestStage.WithScene("""
            <Witness name="Camp">
              <Object name="Tent" active="false"><Witness name="Guard"/></Object>
              <Object name="tent"/>
            </Witness>
            """);
        var (camp, guard) = (stage["Camp"].Need<Witness>(), stage["Guard"].Need<Witness>());

        // The path starts below the object asked and passes through the inactive Tent. The object
        // named tent differs only in case and has no Guard.
        Assert.Same(guard.Owner, camp.Owner.Find("Tent/Guard"));
        Assert.Null(camp.Owner.Find("tent/Guard"));
        Assert.Equal((camp, guard), (camp.Owner.GetInChildren<Witness>(), guard.Owner.GetInChildren<Witness>()));
        Assert.Equal((guard, camp), (guard.Owner.GetInParents<Witness>(), stage["tent"].GetInParents<Witness>()));
        // Guard is not switched off itself, but its parent is, and that is enough to leave it out.
        Assert.Equal([camp], camp.Owner.AllInChildren<Witness>());
        Assert.Equal([camp, guard], camp.Owner.AllInChildren<Witness>(includeInactive: true));

        stage["Tent"].Destroy();
        // Destruction is still pending here, so the path resolves until the frame ends.
        Assert.Same(guard.Owner, camp.Owner.Find("Tent/Guard"));
        stage.Step();

        Assert.Null(camp.Owner.Find("Tent/Guard"));
        Assert.Null(camp.Owner.FindDescendant("Guard"));
        Assert.Equal([camp], camp.Owner.AllInChildren<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_clone_points_into_itself_and_shares_no_collection_with_its_original()
    {
        using var stage = TestStage.WithScene("""
            <Object name="Outside"/>
            <Witness name="Row" partner="Cell" numbers="1, 2"><Witness name="Cell" partner="Outside"/></Witness>
            """);
        var original = stage["Row"].Need<Witness>();

        var clone = stage["Row"].Clone().Need<Witness>();
        // Changes the clone alone, so that a shared list would show up in the original below.
        clone.numbers.Add(3);

        // The original has also seen its first frame by now, so the clone's lone "create" shows
        // that the record was not copied.
        Assert.Equal("create", clone.News());
        // Cell lies inside the cloned tree, so the reference moves to the clone's own Cell.
        // Outside does not, so that reference is kept.
        Assert.Same(clone.Owner.Find("Cell"), clone.partner);
        Assert.Same(stage["Outside"], clone.partner!.Need<Witness>().partner);
        Assert.Equal([1, 2], original.numbers);
        Assert.NotSame(original.tally, clone.tally);
    }

    [Fact]
    public void A_named_call_reaches_every_component_with_the_overload_that_fits()
    {
        using var stage = TestStage.WithScene("""<Object name="Pair" component="Witness Witness"/>""");
        var witnesses = stage["Pair"].AllInChildren<Witness>();
        // Drops the hooks noted while the scene opened.
        witnesses.ForEach(witness => witness.News());

        stage["Pair"].Call("Greet");
        stage["Pair"].Call("Greet", "关羽");
        // No overload takes a number, so the one without parameters is called. A name that no
        // component has, as in the next call, leaves no trace.
        stage["Pair"].Call("Greet", 7);
        stage["Pair"].Call("Nobody");

        Assert.Equal(["greet greet:关羽 greet", "greet greet:关羽 greet"], witnesses.Select(witness => witness.News()));
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        using var stage = TestStage.WithScene("""<Object name="Camp"><Witness name="Bad"/><Witness name="Good"/></Object>""");
        var frames = 0;
        stage["Bad"].Need<Witness>().EachFrame = () => throw new InvalidOperationException("broken");
        // Good comes after Bad in the tree, so its count of 1 shows that the frame carried on past
        // the exception.
        stage["Good"].Need<Witness>().EachFrame = () => frames++;

        Assert.Equal(["Camp/Bad (Witness): broken"], stage.CatchErrors(() => stage.Step()));
        Assert.Equal(1, frames);
        // Outside CatchErrors the same error makes Step throw, so an unexpected script error fails
        // a test.
        Assert.Throws<ScriptException>(() => stage.Step());
    }

    [Fact]
    public void A_scene_loads_over_several_frames_and_spares_only_what_is_kept()
    {
        var next = new MemorySource { ["resources/Scenes/Next.xml"] = """<Scene><Object name="New"/></Scene>""" };
        using var stage = TestStage.WithScene("""<Object name="Old"><Object name="Kept"/></Object>""", next);
        var old = stage["Old"];
        // Kept starts as a child of Old, which the load destroys, and must end up as a root of its
        // own.
        stage["Kept"].KeepAcrossScenes();

        var load = Stage.Scenes.Load("Next");
        stage.Step();
        // After one step the load is under way but not finished, and the old scene still lives.
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.True(old.IsAlive());
        stage.WaitUntil(() => load.IsDone);

        Assert.Equal("Next", Stage.Scenes.ActiveName);
        Assert.Equal(["Kept", "New"], Stage.Scenes.Roots.Select(root => root.Name));
        Assert.False(old.IsAlive());
    }

    [Fact]
    public void World_positions_follow_the_parents_move_turn_and_scale()
    {
        using var stage = TestStage.WithScene("""
            <Object name="Arm" position="1 2 3" rotation="90" scale="2"><Object name="Hand" position="1 0"/></Object>
            """);
        // The hand's (1, 0) is scaled to (2, 0), turned to (0, 2) and moved by (1, 2, 3) to (1, 4,
        // 3). The last argument is a number of decimals.
        Assert.Equal(0, Vector3.Distance(new(1, 4, 3), stage["Hand"].Position), 4);

        stage["Arm"].LocalPosition = default;
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), stage["Hand"].Position), 4);

        stage["Hand"].Position = new(-4, 0, 0);
        // Setting a world position runs the other way: (-4, 0) turned back by 90 degrees is (0,
        // 4), and halved (0, 2).
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), stage["Hand"].LocalPosition), 4);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var stage = TestStage.WithUi("""<Image size="200 200" component="Witness"><Text value="山河" fill="0"/></Image>""");
        // Keeps a delayed call waiting throughout, since the measured frames add up to only one
        // second.
        stage["Image"].Need<Witness>().After(1000, () => { });
        // Three frames first, so that one-time work is not counted.
        stage.MoveTo(Stage.ScreenSize / 2).Step(3);

        Assert.Equal(0, Garbage.Of(() =>
        {
            for (var i = 0; i < 100; i++) Stage.Step(0.01f);
        }));
    }
}
