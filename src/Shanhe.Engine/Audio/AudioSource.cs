namespace Shanhe.Engine.Audio;

/// <summary>Plays one sound at a time, in real time whatever the time scale. An object may have many.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float secondsLeft;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public Sound? Sound { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Goes by the stage's real time and not by the device, so it is the same with and without one.</summary>
    public bool IsPlaying => Current is not null;

    internal Sound? Current { get; private set; }

    /// <summary>Starts from the beginning. Does nothing without a sound, or while the component is not running.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null || !IsRunning) return;
        voice = Stage.Audio.StartVoice(Sound, Volume, Loop);
        (Current, secondsLeft) = (Sound, Sound.Length);
        Stage.Audio.Add(this);
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
        Finish();
    }

    internal void Advance(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft > 0) return;
        if (Loop && Current is { Length: > 0 and var length }) secondsLeft = length + secondsLeft % length;
        else Finish();
    }

    protected override void OnDeactivate() => Stop();

    // The voice is left to reach its own end, which the device may do a little later than the stage.
    private void Finish()
    {
        Current = null;
        Stage.Audio.Remove(this);
    }
}
