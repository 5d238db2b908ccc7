/*
 * Checks the music by decoding it to samples: its length, its loudness, the seam of its loop, and
 * whether tracks resemble each other or repeat themselves. Samples are interleaved, so lengths
 * count both channels and Second is 88200. Decode asserts the format on which those constants
 * rest. Likeness is judged on the rhythm of attacks from Onsets, which Similarity compares at many
 * time shifts.
 */
using NVorbis;

namespace Shanhe.Game.Tests.Audio;

public sealed class MusicTests
{
    private const int Channels = 2;
    private const int Second = 44100 * Channels;
    private const int FramesPerSecond = 20;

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
        // Complete silence measures minus infinity, so it fails here as well.
        Assert.True(samples.Chunk(Second).Min(Loudness) > -42, "It falls silent for a second.");

        // A track that fades out, or starts without the ring of its own last notes, has a hole on one side of the seam.
        const int Moment = Second / 200 * Channels;
        // Each slice is 88200 / 200 * 2 = 882 samples, or 10 milliseconds. Being whole stereo
        // pairs, both slices begin on the same channel.
        float[] end = samples[^Moment..], start = samples[..Moment];
        Assert.True(Math.Min(Loudness(end), Loudness(start)) > -45, "There is a hole at the seam.");

        // The jump is measured from the last stereo pair to the first. The limit is relative, so
        // loud music may step farther at the seam than quiet music.
        var jump = LargestStep([.. end[^Channels..], .. start[..Channels]]);
        Assert.True(jump <= 2 * Math.Max(LargestStep(end), LargestStep(start)), $"The seam clicks: it jumps by {jump}.");
    }

    [Fact]
    public void The_six_tracks_are_each_their_own_and_none_is_a_short_loop_played_twice()
    {
        string[] tracks = ["login", "BGM_World_1", "BGM_Battle_1", "BGM_Position_1", "BGM_Caocao", "BGM_Diaochan"];
        var onsets = tracks.ToDictionary(name => name, name => Onsets(Decode(name)));

        // Tracks that shared a passage, even shifted by a few bars, would line up their attacks.
        var shift = 10 * FramesPerSecond;
        foreach (var (a, b) in tracks.SelectMany((a, i) => tracks.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.True(Similarity(onsets[a], onsets[b], -shift, shift) < 0.5, $"{a} and {b} sound alike.");
        }

        foreach (var name in tracks)
        {
            var own = onsets[name];
            // Shifts within ten seconds of no shift, either way round the loop, are left out,
            // because an unshifted track matches itself perfectly.
            Assert.True(Similarity(own, own, shift, own.Length - shift) < 0.6, $"{name} repeats itself.");
        }
    }

    /// <summary>How much the loudness rises in each twentieth of a second, less its mean.</summary>
    private static double[] Onsets(float[] samples)
    {
        var frame = Second / FramesPerSecond;
        var loudness = samples.Chunk(frame).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample))).ToArray();
        // Falls count as 0, so loudness of 0.1, 0.3, 0.2 gives 0.2 and 0, and less the mean 0.1
        // and -0.1. Without that subtraction no value would be negative, and unrelated tracks
        // would seem alike.
        var rises = loudness.Zip(loudness[1..], (before, after) => Math.Max(0, after - before)).ToArray();
        var mean = rises.Average();
        return [.. rises.Select(rise => rise - mean)];
    }

    /// <summary>The best correlation of the two, the second shifted round its loop by a number of frames in the range.</summary>
    private static double Similarity(double[] a, double[] b, int fewest, int most)
    {
        // Dividing by this makes an exact match come out as 1, however loud the tracks are.
        var norm = Math.Sqrt(a.Sum(x => x * x) * b.Sum(x => x * x));
        var best = double.MinValue;
        for (var lag = fewest; lag <= most; lag++)
        {
            var sum = 0.0;
            // A remainder in C# keeps the sign of the dividend: -1 % 5 is -1, and adding 5 before
            // the second remainder gives index 4.
            for (var i = 0; i < a.Length; i++) sum += a[i] * b[(((i + lag) % b.Length) + b.Length) % b.Length];
            best = Math.Max(best, sum / norm);
        }

        return best;
    }

    private static float[] Decode(string name)
    {
        using var decoder = new VorbisReader(FolderSource.BesideProgram().Open($"resources/Sound/{name}.ogg"));
        Assert.Equal((Channels, Second), (decoder.Channels, decoder.SampleRate * decoder.Channels));
        // TotalSamples counts one channel, while the buffer holds both.
        var samples = new float[decoder.TotalSamples * Channels];
        Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));
        return samples;
    }

    /// <summary>
    /// The neighbour is Channels places on, so left is compared with left and right with right.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples[Channels..], (a, b) => MathF.Abs(b - a)).Max();

    private static double Loudness(float[] samples) => Decibels(Math.Sqrt(samples.Average(sample => sample * sample)));

    private static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
}
