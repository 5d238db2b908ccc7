using NVorbis;

namespace Shanhe.Game.Tests.Audio;

public sealed class MusicTests
{
    private const int Channels = 2;
    private const int Second = 44100 * Channels;

    [Theory]
    [InlineData("login")]
    [InlineData("BGM_World_1")]
    [InlineData("BGM_Battle_1")]
    [InlineData("BGM_Position_1")]
    [InlineData("BGM_Caocao")]
    [InlineData("BGM_Diaochan")]
    [InlineData("enter_Chengchi")]
    public void A_track_is_long_evenly_loud_and_loops_cleanly(string name)
    {
        var samples = Decode(name);

        Assert.True(samples.Length >= 60 * Second, "It is shorter than a minute.");
        Assert.InRange(Loudness(samples), -22.5, -19.5);
        Assert.InRange(Decibels(samples.Max(MathF.Abs)), -15, -2);
        Assert.True(samples.Chunk(Second).Min(Loudness) > -42, "It falls silent for a second.");

        // A track that fades out, or starts without the ring of its own last notes, has a hole on one side of the seam.
        const int Moment = Second / 200 * Channels;
        float[] end = samples[^Moment..], start = samples[..Moment];
        Assert.True(Math.Min(Loudness(end), Loudness(start)) > -45, "There is a hole at the seam.");

        var jump = LargestStep([.. end[^Channels..], .. start[..Channels]]);
        Assert.True(jump <= 2 * Math.Max(LargestStep(end), LargestStep(start)), $"The seam clicks: it jumps by {jump}.");
    }

    private static float[] Decode(string name)
    {
        using var decoder = new VorbisReader(FolderSource.BesideProgram().Open($"resources/Sound/{name}.ogg"));
        Assert.Equal((Channels, Second), (decoder.Channels, decoder.SampleRate * decoder.Channels));
        var samples = new float[decoder.TotalSamples * Channels];
        Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));
        return samples;
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples[Channels..], (a, b) => MathF.Abs(b - a)).Max();

    private static double Loudness(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => sample * sample)));

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
