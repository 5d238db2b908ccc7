/*
 * Queues the components, routines and doomed entities that have work in a frame, and runs each
 * queue when its method is called. RunFirstFrames sets HasHadFirstFrame, without which a component
 * gets neither Frame nor LateFrame hooks. Entity.Destroy only queues through Doom; DestroyDoomed
 * carries it out.
 */
namespace Shanhe.Engine.Scenes;

/// <summary>The work of a frame. Every list may grow while it is walked, so all are walked by index.</summary>
internal sealed class Scheduler
{
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component> everyFrame = [];
    private readonly List<Component> everyLateFrame = [];
    private readonly List<Routine> routines = [];
    private readonly List<Entity> doomed = [];

    public void Add(Component component)
    {
        var methods = ComponentMethods.Of(component);
        if (methods.Has("OnFrame")) everyFrame.Add(component);
        if (methods.Has("OnLateFrame")) everyLateFrame.Add(component);
    }

    public void Add(Routine routine) => routines.Add(routine);

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    public void Doom(Entity entity) => doomed.Add(entity);

    public void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            if (!component.IsRunning || component.HasHadFirstFrame) continue;
            // Set before the hook runs, so a component queued twice still gets one first frame.
            component.HasHadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }

        // Drops the entries skipped for not running too; they need AwaitFirstFrame again.
        awaitingFirstFrame.Clear();
    }

    public void RunFrames() => Run(everyFrame, Hook.Frame);

    public void RunLateFrames() => Run(everyLateFrame, Hook.LateFrame);

    public void RunRoutines()
    {
        // A routine started by another's step lands at the end and advances in this same pass.
        for (var i = 0; i < routines.Count; i++) routines[i].Advance();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void DestroyDoomed()
    {
        // Whatever a destruction dooms in turn is appended and goes in this pass, before the
        // clearing.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    private static void Run(List<Component> components, Hook hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasHadFirstFrame: true } component) component.Run(hook);
        }

        // Waits until the walk is over, since removal shifts the indexes. Components that are
        // merely not running stay listed.
        components.RemoveAll(static component => component.IsDestroyed);
    }
}
