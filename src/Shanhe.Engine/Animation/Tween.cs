namespace Shanhe.Engine.Animation;

/// <summary>
/// A change spread over time; <see cref="Tweens"/> starts them. It first moves in the frame after the one that started
/// it, goes on while its target is inactive, and ends silently when the target is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly long startFrame = Stage.Time.Frame;
    private readonly float seconds;
    private readonly Action<float> show;
    private Action? begin;
    private Action? then;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private bool isInRealTime;
    private bool hasEnded;

    /// <param name="show">Takes the share of the change that has been made.</param>
    /// <param name="begin">Runs just before the first move: the place to read start values.</param>
    internal Tween(Entity target, float seconds, Action<float> show, Action? begin = null)
    {
        (Target, this.seconds, this.show, this.begin) = (target, seconds, show, begin);
        Stage.Tweens.Add(this);
    }

    /// <summary>Whether it has arrived, been stopped, or lost its target.</summary>
    public bool IsDone => hasEnded || !Target.IsAlive();

    internal Entity Target { get; }

    /// <summary>Whether waiting would see it end.</summary>
    internal bool IsOnItsWay => !IsDone && (isInRealTime || Stage.Time.Scale > 0);

    /// <summary>Tidies up after a tween that is stopped on its way.</summary>
    internal Action? OnStop { get; init; }

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime()
    {
        isInRealTime = true;
        return this;
    }

    /// <summary>Adds something to do on arrival.</summary>
    public Tween Then(Action? action)
    {
        then += action;
        return this;
    }

    /// <summary>Leaves the value where it is, and does not call back.</summary>
    public void Stop()
    {
        if (IsDone) return;
        hasEnded = true;
        OnStop?.Invoke();
    }

    internal void Step()
    {
        if (IsDone || Stage.Time.Frame == startFrame) return;
        elapsed += isInRealTime ? Stage.Time.RealDelta : Stage.Time.Delta;
        if (elapsed < 0) return;
        try
        {
            Move();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Failure(exception, Target);
        }
    }

    private void Move()
    {
        begin?.Invoke();
        begin = null;

        var progress = seconds > 0 ? (float)Math.Min(elapsed / seconds, 1) : 1;
        show(ease.At(progress));

        if (progress < 1 || IsDone) return;
        hasEnded = true;
        then?.Invoke();
    }
}
