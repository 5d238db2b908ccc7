/*
 * Checks AudioSource within a running stage, with an output device and without. Start begins a
 * stage over two recorded tones, and Play puts a source on an object and sets it going. Time in
 * the stage moves with Stage.Step, whereas the device gets sound only when a test draws on its
 * mixer, so the two advance separately. What is audible is judged by the peak of the samples
 * drawn.
 */
using Shanhe.Engine.Assets;
using Shanhe.Engine.Audio;
using Shanhe.Engine.Scenes;

namespace Shanhe.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly Device device = new();

    [Fact]
    public void With_no_device_sounds_last_their_length_in_real_time()
    {
        Start(output: null);
        Stage.Time.Scale = 0;
        List<string> started = [];
        Stage.Audio.Started += sound => started.Add(sound.Name);
        var once = Play(Tones.ShortMono);
        var looping = Play(Tones.LongStereo, once.Owner);
        looping.Loop = true;

        Stage.Step(0.45f);
        Assert.True(once.IsPlaying);
        Stage.Step(0.1f);
        Assert.False(once.IsPlaying);

        // This makes 12 s in all, 2 s into the third round of the 5 s tone. With the loop off it
        // plays that round out and ends at 15 s: still heard at 14.9, gone at 15.1.
        Stage.Step(11.45f);
        looping.Loop = false;
        Stage.Step(2.9f);
        Assert.Equal([looping.Sound!], Stage.Audio.Playing);
        Stage.Step(0.2f);
        Assert.Empty(Stage.Audio.Playing);
        Assert.Equal([Tones.ShortMono, Tones.LongStereo], started);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy the component")]
    [InlineData("deactivate the object")]
    [InlineData("start another stage")]
    public void A_source_falls_silent(string how)
    {
        Start(device);
        var source = Play(Tones.LongStereo);
        source.Volume = 0.5f;
        // The tone peaks at 0.5, and half volume makes that 0.25.
        Assert.Equal(0.25, Loudness(), tolerance: 0.03);

        switch (how)
        {
            case "stop": source.Stop(); break;
            case "destroy the component": source.DestroyNow(); break;
            case "deactivate the object": source.Owner.Active = false; break;
            // The device still holds the mixer of the first stage, so this shows that the old
            // stage's sound is cut off too.
            default: Start(output: null); break;
        }

        Assert.False(source.IsPlaying);
        Assert.Equal(0, Loudness());
    }

    [Fact]
    public void A_pause_holds_a_sound_where_it_is()
    {
        Start(device);
        var source = Play(Tones.ShortMono);

        Stage.SetPaused(true);
        // Both the step and the samples drawn next are longer than the 0.5 s tone, which would be
        // over if either moved it on during the pause.
        Stage.Step(1);
        device.Mixer.Listen(1);
        Assert.Equal(0, Loudness());

        Stage.SetPaused(false);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5, Loudness(), tolerance: 0.05);
    }

    private static void Start(IAudioOutput? output) =>
        Stage.Start(new() { AssetSources = [new ToneFiles()], AudioOutput = output });

    private static AudioSource Play(string name, SceneObject? on = null)
    {
        var source = (on ?? new SceneObject("Speaker")).Add<AudioSource>();
        source.Sound = Stage.Assets.Load<Sound>($"Sound/{name}");
        source.Play();
        return source;
    }

    /// <summary>
    /// Measures only the last 500 samples, so that a change made just before has had time to
    /// settle. Each call also moves the playing sounds on by 0.1 s.
    /// </summary>
    private float Loudness() => device.Mixer.Listen(0.1f)[^500..].Peak();

    private sealed class Device : IAudioOutput
    {
        /// <summary>
        /// Null until a stage is started with this device, so Start comes before any listening.
        /// </summary>
        public Mixer Mixer { get; private set; } = null!;

        public void Connect(Mixer mixer) => Mixer = mixer;
    }

    private sealed class ToneFiles : IAssetSource
    {
        public IEnumerable<string> Paths =>
            [$"resources/Sound/{Tones.ShortMono}.ogg", $"resources/Sound/{Tones.LongStereo}.ogg"];

        /// <summary>
        /// Maps the asset path back to the recording that lies beside the tests, by its bare file
        /// name.
        /// </summary>
        public Stream Open(string path) => File.OpenRead(Tones.PathOf(Path.GetFileNameWithoutExtension(path)));
    }
}
