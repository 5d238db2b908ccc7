/*
 * Checks tweens and shakes on one object, from their start through easing and callbacks to their
 * end. xUnit makes a new instance for each test, so the stage and the object are fresh every time
 * and Dispose ends the stage. Tests that expect exact numbers advance time through Pass in steps
 * of an eighth of a second; the others use the stage's own Step and Wait.
 */
namespace Shanhe.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly SceneObject thing = new("Thing");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tween_sets_out_from_the_value_it_finds_after_its_delay_and_slows_towards_its_goal()
    {
        var tween = thing.TweenPosition(new(200, 0, 0), 1).Delayed(0.25f);
        Stage.Step(0.125f);
        thing.Position = new(100, 0, 0);

        // With the step above, 0.75 s have gone by, which is half of the tween once the delay is
        // taken off. Easing makes that 1 - 0.5² = 0.75 of the way from 100 to 200, hence 175; an
        // even pace, or a start from 0, would give 150.
        Pass(0.625f);
        Assert.Equal(175, thing.Position.X);
        Pass(0.5f);
        Assert.Equal((200, true), (thing.Position.X, tween.IsDone));
    }

    [Fact]
    public void Empty_and_overlapping_tweens_all_call_back_but_never_in_the_step_that_started_them()
    {
        var calls = "";
        thing.TweenScale(2, 0).Then(() => calls += "a").Then(() => thing.TweenScale(4, 0).Then(() => calls += "c"));
        thing.TweenScale(3, 0).Then(() => calls += "b");

        Assert.Equal("", calls);
        stage.Step();
        // The scale is 3 because the later of two overlapping tweens has the last word. It is not
        // yet 4, as the tween begun inside a callback waits for the next step.
        Assert.Equal(("ab", 3), (calls, thing.LocalScale.X));
        stage.Step(3);
        Assert.Equal("abc", calls);
    }

    [Fact]
    public void A_tween_that_is_stopped_or_loses_its_target_ends_silently()
    {
        var doomed = new SceneObject("Doomed");
        // ToList starts both tweens here and once only; the bare query would start new ones each
        // time it is walked through.
        var tweens = new[] { thing, doomed }.Select(target => target.TweenScale(2, 0.1f).Then(() => Assert.Fail())).ToList();

        thing.StopTweens();
        doomed.Destroy();
        stage.Wait(1);

        Assert.All(tweens, tween => Assert.True(tween.IsDone));
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_the_path_and_spares_other_tweens()
    {
        // This tween starts before the other, so an exception that got out of its callback could
        // keep the other from finishing.
        new SceneObject("Part", thing).TweenScale(2, 0).Then(() => throw new InvalidOperationException("broken"));
        var other = thing.TweenScale(2, 0);

        Assert.Equal(["Thing/Part: broken"], stage.CatchErrors(() => stage.Step()));
        Assert.True(other.IsDone);
    }

    [Fact]
    public void Only_real_time_tweens_move_while_time_stands_still()
    {
        List<float> seen = [];
        Stage.Time.Scale = 0;
        thing.TweenScale(2, 0.1f);
        thing.TweenValue(0, 2, 0.25f, seen.Add).Eased(Ease.Linear).InRealTime();

        Pass(1);

        // The real-time tween is over after two of the eight steps, and its setter is not called
        // again afterwards.
        Assert.Equal([1, 2], seen);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void Turns_take_the_shortest_way_and_paths_an_even_pace()
    {
        thing.LocalRotation = new(0, 0, 350);
        thing.TweenRotation(new(0, 0, 30), 1).Eased(Ease.Linear);
        thing.TweenAlong([new(0, 0, 0), new(1, 0, 0), new(1, 3, 0)], 1).Eased(Ease.Linear);

        Pass(0.5f);

        // From 350 to 30 the short way is 40 degrees forward, so halfway is 370; the long way
        // round would pass 190.
        Assert.Equal(370, thing.LocalRotation.Z);
        // The path is 1 + 3 = 4 long, and half of it is the whole first leg plus 1 of the second.
        // Equal time for each leg would give (1, 0, 0).
        Assert.Equal(new(1, 1, 0), thing.Position);
    }

    [Fact]
    public void Overlapping_shakes_of_a_moving_object_leave_no_trace_on_it_or_on_the_games_draws()
    {
        thing.Shake(new(1, 1, 0), 0.3f);
        stage.Step(4);
        thing.Shake(new(1, 1, 0), 0.3f);
        // Reads and writes the position in mid-shake, so a shake mixed into it could be left
        // behind for good.
        thing.Position += Vector3.UnitX;
        Assert.NotEqual(Vector3.UnitX, thing.ToWorld(default));

        stage.Wait(0.5f);

        Assert.Equal(Vector3.UnitX, thing.ToWorld(default));
        Assert.Equal(new RandomSource(0).Next(), Stage.Random.Next());
    }

    // Eighths of a second add up exactly.
    private static void Pass(float seconds)
    {
        // 0.625 s makes 5 steps; a length between two eighths is rounded up, so 0.3 s makes 3.
        for (var i = 0; i < seconds * 8; i++) Stage.Step(0.125f);
    }
}
