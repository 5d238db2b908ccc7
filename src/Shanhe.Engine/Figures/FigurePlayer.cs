namespace Shanhe.Engine.Figures;

/// <summary>Plays a skeleton's animations, one at a time. After the last one it holds the pose.</summary>
public sealed class FigurePlayer(Skeleton skeleton)
{
    /// <summary>How long one animation takes to melt into the next.</summary>
    private const float BlendSeconds = 0.08f;

    private readonly Queue<Entry> queued = new();
    private Entry? current;
    private float time;
    private float blendLeft;
    private int nextEvent;
    private bool hasCompleted;

    /// <summary>Fires with the name of each event that an animation passes.</summary>
    public Signal<string> Event { get; } = new();

    /// <summary>The name of the animation that is playing, or whose last pose is held.</summary>
    public string? Current => current?.Animation.Name;

    /// <summary>Whether it is in an animation that will end.</summary>
    public bool IsOnItsWay => current is { Loop: false } && !hasCompleted;

    /// <summary>
    /// Replaces what is playing and what is queued, whose callbacks then never run. An unknown animation is reported and
    /// counts as one of no length, so that whoever waits for it goes on.
    /// </summary>
    public void Play(string name, bool loop = false, Action? completed = null)
    {
        queued.Clear();
        Begin(new(Find(name), loop, completed));
    }

    /// <summary>Plays an animation when the one before it has run once.</summary>
    public void Queue(string name, bool loop = false, Action? completed = null)
    {
        if (current is null || hasCompleted) Play(name, loop, completed);
        else queued.Enqueue(new(Find(name), loop, completed));
    }

    internal void Advance(float seconds)
    {
        if (current is not { } entry || (hasCompleted && !entry.Loop)) return;
        var animation = entry.Animation;
        time += seconds;
        blendLeft -= seconds;
        skeleton.Take(animation, Math.Min(time, animation.Length), time >= animation.Length ? 1 : 1 - blendLeft / BlendSeconds);

        // A listener may start another animation, after which this one has nothing more to say.
        while (current == entry && nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= time)
        {
            Event.Fire(animation.Events[nextEvent++].Name);
        }

        if (current == entry && time >= animation.Length) Complete(entry);
    }

    private void Complete(Entry entry)
    {
        var isFirstPass = !hasCompleted;
        hasCompleted = true;
        if (queued.TryDequeue(out var next)) Begin(next);
        else if (entry.Loop) (time, nextEvent) = (entry.Animation.Length > 0 ? time % entry.Animation.Length : 0, 0);
        if (isFirstPass) entry.Completed?.Invoke();
    }

    private void Begin(Entry entry)
    {
        blendLeft = current is null ? 0 : BlendSeconds;
        (current, time, nextEvent, hasCompleted) = (entry, 0, 0, false);
        skeleton.Remember();
        skeleton.Take(entry.Animation, 0, 1 - blendLeft / BlendSeconds);
    }

    private FigureAnimation Find(string name)
    {
        if (skeleton.Figure.FindAnimation(name) is { } animation) return animation;
        Log.Error($"The figure \"{skeleton.Figure.Name}\" has no animation \"{name}\".");
        return new(name, 0, []);
    }

    private sealed class Entry(FigureAnimation animation, bool loop, Action? completed)
    {
        public FigureAnimation Animation => animation;
        public bool Loop => loop;
        public Action? Completed => completed;
    }
}
