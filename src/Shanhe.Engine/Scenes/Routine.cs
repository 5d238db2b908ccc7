/*
 * Runs an iterator one step at a time, at most once a frame and only when the Wait it last yielded
 * is over. Scheduler.RunRoutines calls Advance, then drops the routine once the steps, Stop or an
 * exception have set IsDone.
 */
namespace Shanhe.Engine.Scenes;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame = -1;
    private Wait wait;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        if (IsDone || lastFrame == Stage.Time.Frame) return;
        try
        {
            // Tested inside the try, so a wait condition that throws also ends the routine.
            if (!wait.IsOver) return;
            lastFrame = Stage.Time.Frame;
            if (steps.MoveNext()) wait = steps.Current;
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception, owner);
        }
    }
}
