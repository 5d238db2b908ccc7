using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Shanhe.Engine.Audio;

/// <summary>Sums all that is playing. An output draws on it from its own thread, so a slow frame cannot starve it.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Samples louder than this are bent towards full scale instead of being clipped.
    private const float LimitKnee = 0.8f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private volatile bool paused;

    /// <summary>While set, voices are silent and keep their places.</summary>
    internal bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Sounds that broke off because they could not be read, for the game's thread to report.</summary>
    internal ConcurrentQueue<string> Faults { get; } = new();

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, from -1 to 1.</summary>
    public void Mix(Span<float> samples)
    {
        while (arrivals.TryDequeue(out var voice)) voices.Add(voice);

        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Play(voices[i], frames)) continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }

        foreach (ref var sample in samples) sample = Limit(sample);
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    private bool Play(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.AddTo(frames, paused);
        }
        catch (Exception fault)
        {
            // Left alone on the output's thread, a damaged file would end the whole process.
            Faults.Enqueue($"The sound \"{voice.Sound.Name}\" broke off: {fault.Message}");
            return false;
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimitKnee;
        var excess = MathF.Abs(sample) - LimitKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimitKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
