namespace Shanhe.Engine.Scenes;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="SceneObject"/>. Its public settable members can be given in
/// templates and are copied by cloning, so their setters must work before <see cref="OnCreate"/> has run.
/// </summary>
public abstract class Component : Entity
{
    private bool isCreated;
    private List<Routine>? routines;

    public SceneObject Owner { get; internal set; } = null!;

    public UiRect UiRect => Owner.UiRect;

    /// <summary>A component that is switched off gets no frames and no input; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is switched on, and on an active object in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>
    /// Runs the steps up to their first wait, now, and the rest in later frames. The routine ends silently when this
    /// component is destroyed or its object deactivated, and does not begin if that is so already.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(other => other.IsDone);
        routines.Add(routine);
        routine.Advance();
        if (!routine.IsDone) Stage.Scheduler.Add(routine);
        return routine;
    }

    /// <summary>Calls the action after some game time, and never sooner than the next frame.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(WaitThen(Wait.Seconds(seconds), action));

    /// <summary>The same, whatever the time scale.</summary>
    public Routine AfterRealTime(float seconds, Action action) => StartRoutine(WaitThen(Wait.RealSeconds(seconds), action));

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        End();
        IsDestroyed = true;
        Owner.Remove(this);
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Runs inside the call that adds or clones the component, on inactive objects too.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs once, after the creating code has returned and before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after everything has moved in this frame: the place to follow something.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs when the application is put away (true) or brought back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Runs each time <see cref="IsRunning"/> becomes false, also before destruction.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Runs while the component and its object still read as alive.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (isCreated || IsDestroyed) return;
        Stage.Scheduler.Add(this);
        Run(Hook.Create);
        isCreated = !IsDestroyed;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = isCreated && Enabled && Owner.IsActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !HasHadFirstFrame) Stage.Scheduler.AwaitFirstFrame(this);
        Run(running ? Hook.Activate : Hook.Deactivate);
    }

    /// <summary>Runs the closing hooks, once.</summary>
    internal void End()
    {
        IsDoomed = true;
        if (isCreated)
        {
            isCreated = false;
            RefreshRunning();
            Run(Hook.Destroy);
        }

        StopAllRoutines();
    }

    internal void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        IsRunning = isCreated = false;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Activate: OnActivate(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Deactivate: OnDeactivate(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception, this);
        }
    }

    private static IEnumerator<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
