/*
 * Checks the sound effects by decoding them: a prompt start, a bounded peak, a quiet end, and a
 * loudness that suits the kind of effect. Peak looks at single samples, while
 * LoudestFifthOfASecond averages energy over time, so a short click may have a high peak and still
 * count as quiet. Amplitudes are fractions of full scale.
 */
using NVorbis;

namespace Shanhe.Game.Tests.Audio;

public sealed class SoundEffectTests
{
    private const float PeakCeiling = 0.79f; // -2 dBFS
    /// <summary>
    /// This is -40 dBFS, and Silent below is about -54 dBFS.
    /// </summary>
    private const float Audible = 0.01f;
    private const float Silent = 0.002f;

    private static readonly FolderSource Files = FolderSource.BesideProgram();

    [Theory]
    [InlineData("resources/Sound", "click talk notice kongxianzhong newmate stamp opendoor closedoor")]
    [InlineData("packs/battlesounds", "start newturn win fail hurt die_m die_g")]
    [InlineData("packs/exploresounds", "exit move_f move_h")]
    public void An_effect_starts_at_once_does_not_clip_and_dies_away(string folder, string names) =>
        Assert.All(names.Split(' '), name =>
        {
            using var decoder = new VorbisReader(Files.Open($"{folder}/{name}.ogg"), closeOnDispose: true);
            var samples = new float[decoder.TotalSamples * decoder.Channels];
            // The count covers the channels together: 44100 * 2 / 1000 gives 88, rounded down. A
            // sound with fewer than ten such spans would fail at the first slice below.
            var millisecond = decoder.SampleRate * decoder.Channels / 1000;
            Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));

            Assert.InRange(Peak(samples[..(10 * millisecond)]), Audible, PeakCeiling);
            Assert.InRange(Peak(samples), Audible, PeakCeiling);
            Assert.InRange(Peak(samples[^millisecond..]), 0, Silent);
        });

    // Against music at -21 dBFS: what announces stands out, what answers a deed sits level, and what repeats stays low.
    [Theory]
    [InlineData(-18, -15, "resources/Sound/newmate packs/battlesounds/start packs/battlesounds/win packs/battlesounds/fail")]
    [InlineData(-24, -18.5, "resources/Sound/notice resources/Sound/kongxianzhong resources/Sound/stamp")]
    [InlineData(-24, -18.5, "resources/Sound/opendoor resources/Sound/closedoor packs/exploresounds/exit")]
    [InlineData(-24, -18.5, "packs/battlesounds/hurt packs/battlesounds/die_m packs/battlesounds/die_g packs/battlesounds/newturn")]
    [InlineData(-38, -26, "resources/Sound/click resources/Sound/talk packs/exploresounds/move_f packs/exploresounds/move_h")]
    public void Effects_of_a_kind_are_about_as_loud(double quietest, double loudest, string files) =>
        Assert.All(files.Split(' '), file =>
        {
            using var decoder = new VorbisReader(Files.Open($"{file}.ogg"), closeOnDispose: true);
            var samples = new float[decoder.TotalSamples * decoder.Channels];
            Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));

            var window = decoder.SampleRate * decoder.Channels / 5;
            var level = LoudestFifthOfASecond(samples, window);
            // The ranges of the three kinds do not touch, so an effect cannot pass as two kinds at
            // once.
            Assert.InRange(level, quietest, loudest);
        });

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>In dBFS; a shorter sound counts as followed by silence.</summary>
    private static double LoudestFifthOfASecond(float[] samples, int window)
    {
        var loudest = 0.0;
        // The first window is taken even if the sound is shorter; later ones must fit whole. They
        // overlap by nine tenths, so a loud moment is not split between two. The window must hold
        // at least 10 samples, or start would not advance.
        for (var start = 0; start == 0 || start + window <= samples.Length; start += window / 10)
        {
            var energy = 0.0;
            foreach (var sample in samples.AsSpan(start, Math.Min(window, samples.Length - start))) energy += sample * sample;
            // Dividing by the full window adds the silence: a sound of half a window with a mean
            // square of 0.01 counts as 0.005, so -23 dBFS and not -20.
            loudest = Math.Max(loudest, energy / window);
        }

        // The factor is 10 and not 20 because energy is already a square of amplitude.
        return 10 * Math.Log10(loudest);
    }
}
