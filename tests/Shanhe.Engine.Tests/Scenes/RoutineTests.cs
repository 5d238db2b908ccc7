/*
 * Checks when routines and delayed calls resume and what ends them. Waits notes the frame number
 * as it starts and after each wait, so the list in frames is the timetable of a routine. The last
 * test puts plain marks in the same list and counts them.
 */
namespace Shanhe.Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<long> frames = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_routine_starts_inside_the_call_and_each_wait_lasts_at_least_a_frame()
    {
        var owner = new SceneObject("Owner").Add<Witness>();
        owner.EachFrame = () =>
        {
            // Cleared first, or each later frame would start another routine.
            owner.EachFrame = null;
            owner.StartRoutine(Waits(Wait.Frame, Wait.Seconds(0.0001f)));
        };

        stage.Step(5);

        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void At_time_scale_zero_only_real_waits_end()
    {
        var owner = new SceneObject("Owner").Add<Witness>();
        Stage.Time.Scale = 0;
        var real = owner.StartRoutine(Waits(Wait.RealSeconds(1)));
        owner.After(1, () => frames.Add(Stage.Time.Frame));

        stage.Wait(2);
        Assert.True(real.IsDone);
        Stage.Time.Scale = 1;
        stage.Wait(2);

        // The routine notes frame 0 inside the call and frame 60 after one real second. The
        // delayed call gains nothing during the 120 frames at scale zero, so its second ends at
        // 180.
        Assert.Equal([0, 60, 180], frames);
    }

    /// <summary>
    /// StopAllRoutines ends those of its own component only, and disabling a component ends none.
    /// An inactive parent ends both, and reactivating it does not bring them back.
    /// </summary>
    [Theory]
    [InlineData("destroy", 0)]
    [InlineData("deactivate for a moment", 0)]
    [InlineData("stop all", 1)]
    [InlineData("switch off", 2)]
    public void What_ends_the_routines_of_two_components_on_one_object(string action, int survivors)
    {
        var parent = new SceneObject("Parent");
        var owner = new SceneObject("Owner", parent);
        var (first, second) = (owner.Add<Witness>(), owner.Add<Witness>());
        first.After(0.5f, () => frames.Add(1));
        second.After(0.5f, () => frames.Add(2));

        switch (action)
        {
            case "destroy": parent.Destroy(); break;
            case "deactivate for a moment": parent.Active = false; parent.Active = true; break;
            case "stop all": first.StopAllRoutines(); break;
            case "switch off": first.Enabled = false; break;
        }

        stage.Wait(1);
        Assert.Equal(survivors, frames.Count);
    }

    private IEnumerator<Wait> Waits(params Wait[] waits)
    {
        frames.Add(Stage.Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Stage.Time.Frame);
        }
    }
}
