using Shanhe.Engine.Audio;

namespace Shanhe.Engine.Tests.Audio;

/// <summary>Sine waves at half of full scale, each a whole number of cycles long, and ways to measure a mix of them.</summary>
internal static class Tones
{
    /// <summary>0.5 s of 440 Hz, sampled at 22.05 kHz.</summary>
    public const string ShortMono = "short-mono";

    /// <summary>5 s of 200 Hz on the left and 300 Hz on the right, sampled at 48 kHz.</summary>
    public const string LongStereo = "long-stereo";

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "Audio", name + ".ogg");

    public static Sound Load(string name) => new(name, () => File.OpenRead(PathOf(name)));

    /// <summary>Draws on the mixer in blocks, as a device does, and gives one channel of the result.</summary>
    public static float[] Listen(this Mixer mixer, float seconds, int channel = 0)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var at = 0; at < samples.Length; at += 1000) mixer.Mix(samples.AsSpan(at, Math.Min(1000, samples.Length - at)));
        return [.. samples.Where((_, i) => i % Mixer.Channels == channel)];
    }

    public static float Peak(this float[] wave) => wave.Max(MathF.Abs);

    public static float LargestJump(this float[] wave) => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    public static int Cycles(this float[] wave) =>
        wave.Zip(wave.Skip(1)).Count(pair => pair.First > 0.25 && pair.Second <= 0.25);
}
