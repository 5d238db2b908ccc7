namespace Shanhe.Engine.Audio;

/// <summary>One playing of a sound. The game's thread sets the public fields; all else belongs to the mixer's thread.</summary>
internal sealed class Voice(Sound sound, float volume, bool loop) : IDisposable
{
    // The gain closes this share of the way to its goal with each frame, so a change takes some 20 ms and does not click.
    private const float GainEasing = 1 / (0.005f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public volatile float Volume = volume;
    public volatile bool Loop = loop;
    public volatile bool Stopped;

    private readonly ISampleReader reader = sound.OpenReader();
    private readonly double stride = (double)sound.SampleRate / Mixer.SampleRate;
    private ReadOnlyMemory<float> unread;
    private float gain = volume;

    // The output lies between two frames of the sound, "between" of the way from the earlier to the later.
    private Vector2 earlier;
    private Vector2 later;
    private double between = 2;

    public Sound Sound => sound;

    /// <summary>Adds the next frames (left, right) to the mix, and says whether there will be more.</summary>
    public bool AddTo(Span<Vector2> mix, bool paused)
    {
        var stopped = Stopped;
        var hushed = stopped || paused;
        var goal = hushed ? 0 : Volume;
        foreach (ref var frame in mix)
        {
            gain = MathF.Abs(goal - gain) < Inaudible ? goal : float.Lerp(gain, goal, GainEasing);
            if (hushed && gain == 0) return !stopped;

            for (; between >= 1; between--)
            {
                if (!Advance()) return false;
            }

            frame += gain * Vector2.Lerp(earlier, later, (float)between);
            between += stride;
        }

        return true;
    }

    public void Dispose() => reader.Dispose();

    private bool Advance()
    {
        if (unread.IsEmpty) unread = reader.Read();
        if (unread.IsEmpty && Loop)
        {
            reader.Rewind();
            unread = reader.Read();
        }

        if (unread.IsEmpty) return false;

        var samples = unread.Span;
        earlier = later;
        later = new Vector2(samples[0], samples[sound.Channels > 1 ? 1 : 0]);
        unread = unread[sound.Channels..];
        return true;
    }
}
