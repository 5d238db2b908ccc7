namespace Shanhe.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. Switched off, it holds its pose. Switched on or reactivated, it starts afresh:
/// with the clip asked for meanwhile, else the one its flags last chose, else <see cref="AutoPlay"/>, else the last one.
/// </summary>
public sealed class ClipPlayer : Component, ITemplateReader
{
    private readonly Dictionary<string, bool> flags = [];
    private readonly List<SceneObject?> targets = [];
    private Clip? askedFor;
    private Clip? chosenByFlag;
    private long startFrame;
    private float time;
    private int nextEvent;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The name of the clip to play on activation; empty for none.</summary>
    public string AutoPlay { get; set; } = "";

    public float Speed { get; set; } = 1;

    public bool RealTime { get; set; }

    /// <summary>The clip that is playing, or whose pose is held.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether waiting would see the clip end.</summary>
    internal bool IsOnItsWay => IsPlaying && Current?.Next != Current?.Name && Speed > 0 && (RealTime || Stage.Time.Scale > 0);

    /// <summary>The last clip of this name: an element's own clip wins over its style's.</summary>
    public Clip? Find(string name)
    {
        for (var i = Clips.Count - 1; i >= 0; i--)
        {
            if (Clips[i].Name == name) return Clips[i];
        }

        return null;
    }

    /// <summary>Takes the clip's first pose now and plays on from the next frame; if not running, once it runs.</summary>
    public void Play(string name) => Play(Find(name) ?? throw Owner.Missing($"clip \"{name}\""));

    public bool GetFlag(string name) => flags.GetValueOrDefault(name);

    /// <summary>Plays the clip that waits for this value of the flag, unless it was given that value already.</summary>
    public void SetFlag(string name, bool value)
    {
        if (flags.TryGetValue(name, out var before) && before == value) return;
        flags[name] = value;
        if (chosenByFlag?.Trigger?.Flag == name) chosenByFlag = null;
        if (Clips.FindLast(clip => clip.Trigger == (name, value)) is { } chosen) Play(chosenByFlag = chosen);
    }

    bool ITemplateReader.TryRead(TemplateNode element, TemplateValues values)
    {
        if (element.Tag != "Clip") return false;
        Clips.Add(new ClipReader(Owner, values).Read(element));
        return true;
    }

    void ITemplateReader.Check(TemplateNode element)
    {
        foreach (var name in element.Children.Select(clip => clip.Find("next")).Append(element.Find("autoPlay")))
        {
            if (name is { Value: not "" } && Find(name.Value) is null) name.Report("the player has no such clip");
        }
    }

    protected override void OnActivate()
    {
        if ((askedFor ?? chosenByFlag ?? Find(AutoPlay) ?? Current) is { } clip) Play(clip);
    }

    protected override void OnDeactivate() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsUnderWay) return;
        time += (RealTime ? Stage.Time.RealDelta : Stage.Time.Delta) * Speed;

        // A long frame may cover several passes, each with its events.
        while (Current is { } clip && CallDueEvents(clip))
        {
            Pose(clip, time);
            if (time < clip.Length || !IsUnderWay) return;
            if (clip.Next is null || Find(clip.Next) is not { } next)
            {
                IsPlaying = false;
                return;
            }

            Begin(next, time - clip.Length);
            if (clip.Length <= 0) return;
        }
    }

    /// <summary>False from the moment that something stops or restarts it until the next frame.</summary>
    private bool IsUnderWay => IsPlaying && Stage.Time.Frame != startFrame;

    private void Play(Clip clip)
    {
        askedFor = IsRunning ? null : clip;
        if (!IsRunning) return;
        startFrame = Stage.Time.Frame;
        IsPlaying = true;
        Begin(clip, 0);
    }

    private void Begin(Clip clip, float startTime)
    {
        (Current, time, nextEvent) = (clip, startTime, 0);
        targets.Clear();
        foreach (var track in clip.Tracks) targets.Add(track.FindTarget(Owner));
        Pose(clip, 0);
    }

    /// <summary>Calls each in the pose of its own moment. False if one of them stopped or restarted the player.</summary>
    private bool CallDueEvents(Clip clip)
    {
        while (IsUnderWay && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
        {
            var due = clip.Events[nextEvent++];
            Pose(clip, due.Time);
            Owner.Call(due.Method);
        }

        return IsUnderWay;
    }

    private void Pose(Clip clip, float at)
    {
        // A track that activates an object runs its hooks, which may start another clip.
        for (var i = 0; i < clip.Tracks.Length && Current == clip; i++)
        {
            if (targets[i].IfAlive() is { } target) clip.Tracks[i].Pose(target, at);
        }
    }
}
