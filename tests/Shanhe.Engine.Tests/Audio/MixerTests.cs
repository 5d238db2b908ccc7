/*
 * Checks the mixer by the samples it gives out, with no stage involved. Start hands the mixer a
 * voice, Listen draws the mix for a stretch of time, and the wave is then measured for its cycles,
 * its peak and its largest jump. Tests keep the voice so that they can change it while it plays.
 * Drawing samples is what moves a voice forward, so successive calls to Listen follow on from each
 * other.
 */
using Shanhe.Engine.Audio;

namespace Shanhe.Engine.Tests.Audio;

public class MixerTests
{
    // The steepest of the tones moves by 0.03 from one sample to the next; a click is far more.
    private const float Smooth = 0.06f;

    private readonly Mixer mixer = new();

    /// <summary>
    /// The mono tone must sound alike on both sides, while the stereo tone has another pitch on
    /// each, which would show up swapped channels.
    /// </summary>
    [Theory]
    [InlineData(Tones.ShortMono, 0.5f, 0, 440)]
    [InlineData(Tones.ShortMono, 0.5f, 1, 440)]
    [InlineData(Tones.LongStereo, 5f, 0, 200)]
    [InlineData(Tones.LongStereo, 5f, 1, 300)]
    public void A_sound_keeps_its_pitch_sides_and_length(string name, float seconds, int channel, int hertz)
    {
        var voice = Start(name, loop: false);

        var wave = mixer.Listen(seconds, channel);

        Assert.Equal(seconds, voice.Sound.Length);
        // 440 Hz for 0.5 s makes 220 cycles, and 300 Hz for 5 s makes 1500; lost or repeated
        // samples would change the count.
        Assert.Equal(hertz * seconds, wave.Cycles());
        Assert.Equal(0.5, wave.Peak(), tolerance: 0.08);
        Assert.Equal(0, mixer.Listen(0.1f)[10..].Peak());
    }

    [Theory]
    [InlineData(Tones.ShortMono, 440)]
    [InlineData(Tones.LongStereo, 200)]
    public void A_loop_comes_round_with_no_gap(string name, int hertz)
    {
        var length = Start(name, loop: true).Sound.Length;

        var wave = mixer.Listen(3 * length);

        var round = wave.Length / 3;
        Assert.Equal(hertz * 3 * length, wave.Cycles());
        Assert.InRange(wave.LargestJump(), 0, Smooth);
        // Holds the first round against the third at the same places. Being a single sample out
        // would show as differences of up to about 0.03, far above the tolerance.
        Assert.Equal(wave[100..1000], wave[(2 * round + 100)..(2 * round + 1000)], (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void Changes_of_volume_pauses_and_stops_do_not_click()
    {
        // Each change falls on a crest of the wave, where a sudden one would be loudest.
        const float ToCrest = 0.10125f;
        // At 200 Hz, 0.10125 s is 20 and a quarter cycles, which ends on a crest. The listening
        // after each change takes 0.1 s, or 20 whole cycles, and so comes back to a crest while
        // the sound runs unbroken.
        var voice = Start(Tones.LongStereo, loop: false);
        List<float> heard = [.. mixer.Listen(ToCrest)];

        Change(() => voice.Volume = 0.2f, peakAfter: 0.1);
        Change(() => voice.Volume = 1, peakAfter: 0.5);
        Change(() => mixer.Paused = true, peakAfter: 0);
        Change(() => mixer.Paused = false, peakAfter: 0.5);
        Change(() => voice.Stopped = true, peakAfter: 0);

        Assert.InRange(heard.ToArray().LargestJump(), 0, Smooth);

        void Change(Action change, double peakAfter)
        {
            change();
            var wave = mixer.Listen(0.1f);
            // Only the end of the stretch is measured, since the volume glides to its new value.
            Assert.Equal(peakAfter, wave[^500..].Peak(), tolerance: 0.03);
            // The stretches are joined into one wave, so that a jump at the seam between two of
            // them counts as well.
            heard.AddRange(wave);
        }
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale()
    {
        // Three peaks of 0.5 would add up to 1.5; the mix must stay loud and yet not pass 1.
        for (var i = 0; i < 3; i++) Start(Tones.ShortMono, loop: false);

        Assert.InRange(mixer.Listen(0.2f).Peak(), 0.9, 1);
    }

    [Fact]
    public void A_file_of_another_kind_is_reported_by_name()
    {
        // The constructor itself throws, so a bad file shows up on loading and not at its first
        // playing.
        var fault = Assert.Throws<InvalidDataException>(() => new Sound("click", () => new MemoryStream(new byte[500])));

        Assert.Contains("click", fault.Message);
    }

    private Voice Start(string name, bool loop)
    {
        var voice = new Voice(Tones.Load(name), volume: 1, loop);
        mixer.Add(voice);
        return voice;
    }
}
