using NVorbis;

namespace Shanhe.Game.Tests.Audio;

public sealed class SoundEffectTests
{
    private const float PeakCeiling = 0.79f; // -2 dBFS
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
            var millisecond = decoder.SampleRate * decoder.Channels / 1000;
            Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));

            Assert.InRange(Peak(samples[..(10 * millisecond)]), Audible, PeakCeiling);
            Assert.InRange(Peak(samples), Audible, PeakCeiling);
            Assert.InRange(Peak(samples[^millisecond..]), 0, Silent);
        });

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
