namespace Shanhe.Engine.Audio;

/// <summary>All that a stage is playing. Without an output nothing is decoded or mixed, and only the time is kept.</summary>
public sealed class Playback
{
    private readonly List<AudioSource> sources = [];
    private readonly Mixer? mixer;

    internal Playback(IAudioOutput? output) => output?.Connect(mixer = new());

    public event Action<Sound>? Started;

    /// <summary>In the order they were started.</summary>
    public IEnumerable<Sound> Playing => sources.Select(source => source.Current!);

    internal Voice? StartVoice(Sound sound, float volume, bool loop)
    {
        if (mixer is null) return null;
        var voice = new Voice(sound, volume, loop);
        mixer.Add(voice);
        return voice;
    }

    internal void Add(AudioSource source)
    {
        sources.Add(source);
        Started?.Invoke(source.Current!);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal void Step(float seconds)
    {
        if (Stage.IsPaused) return;
        for (var i = sources.Count - 1; i >= 0; i--) sources[i].Advance(seconds);
        while (mixer is not null && mixer.Faults.TryDequeue(out var fault)) Log.Error(fault);
    }

    internal void SetPaused(bool paused) => mixer?.Paused = paused;

    internal void StopAll()
    {
        while (sources is [.., var last]) last.Stop();
    }
}
