/*
 * Plays a two-shot film, written as markup in a constant, and checks its clock, captions and
 * music. Each test opens a stage whose assets hold that film, gets a loaded player from the helper
 * at the end, starts it, lets a stretch of time pass and looks at its state. The stage has to be
 * opened first, because the helper loads the film through the static Stage.
 */
using Shanhe.Engine.Films;
using Shanhe.Engine.Audio;
using Shanhe.Engine.Tests.Audio;

namespace Shanhe.Engine.Tests.Films;

public class FilmPlayerTests
{
    // Two shots of 4 and 3 s, the second dissolving in over the first's last second: 6 s in all.
    private const string TwoShots = $"""
        <Film music="Sound/{Tones.LongStereo}" musicFadeIn="1" musicFadeOut="2">
          <Shot length="4" fadeIn="1"><Layer color="#ff0000"/>
            <Caption at="0.5" until="2" text="中平元年"/>
            <Caption at="1.5" until="3.5" text="苍天已死&#10;黄天当立" vertical="true" place="right"/>
          </Shot>
          <Shot length="3" dissolve="1" fadeOut="1"><Layer color="#0000ff"/>
            <Caption at="1" text="颍川道上"/>
          </Shot>
        </Film>
        """;

    private const float Length = 6;

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(3)]
    public void A_film_plays_to_its_end_in_real_time_at_any_time_scale_and_without_a_device(float timeScale)
    {
        using var stage = new TestStage(new FilmFiles(TwoShots));
        var player = Player();
        var ends = 0;
        player.Ended.Add(() => ends++);
        Stage.Time.Scale = timeScale;

        player.Play();
        stage.Wait(Length - 0.1f);
        Assert.Equal((true, 0), (player.IsPlaying, ends));
        Assert.Equal(Tones.LongStereo, Assert.Single(Stage.Audio.Playing).Name);

        // A pause holds the film, although a time scale of 0 does not: after a paused second its
        // time is still about 5.9.
        Stage.SetPaused(true);
        stage.Wait(1);
        Stage.SetPaused(false);
        Assert.Equal(Length - 0.1f, player.Time, tolerance: 0.02f);

        // 5.9 + 0.2 runs past the end, yet the time stops at exactly 6, and the end is told once
        // even after a further second.
        stage.Wait(0.2f);
        Assert.Equal((false, 1, Length), (player.IsPlaying, ends, player.Time));
        Assert.Empty(Stage.Audio.Playing);
        stage.Wait(1);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The second shot starts at 3, so its caption at 1 shows from 4 on and, with no end of its
    /// own, stays until the shot ends at 6. Between 1.5 and 2 both captions of the first shot show,
    /// in the order of the markup.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "")]
    [InlineData(1, "中平元年")]
    [InlineData(1.8f, "中平元年|苍天已死\n黄天当立")]
    [InlineData(2.5f, "苍天已死\n黄天当立")]
    [InlineData(3.6f, "")]
    [InlineData(4.5f, "颍川道上")]
    [InlineData(5.9f, "颍川道上")]
    public void Captions_show_from_their_time_until_theirs_or_their_shots_end(float time, string expected)
    {
        using var stage = new TestStage(new FilmFiles(TwoShots));
        var player = Player();

        player.Play();
        stage.Wait(time);

        Assert.Equal(expected, string.Join('|', player.Captions));
    }

    [Fact]
    public void The_music_follows_the_volume_setting_at_every_play_and_rises_and_falls_with_the_film()
    {
        using var stage = new TestStage(new FilmFiles(TwoShots));
        var player = Player();
        var music = player.Owner.Need<AudioSource>();

        player.Volume = 0;
        player.Play();
        stage.Wait(3);
        Assert.Equal(0, music.Volume);

        player.Volume = 0.8f;
        Assert.Equal(0.8f, music.Volume);
        player.Stop();
        Assert.False(music.IsPlaying);

        player.Play();
        // Halfway through the one-second fade-in the volume is 0.8 * 0.5 = 0.4. At 3.5 neither
        // fade is at work, and at 5 one of the fade-out's two seconds is left, which gives 0.4
        // again.
        stage.Wait(0.5f);
        Assert.Equal(0.4f, music.Volume, tolerance: 0.02f);
        stage.Wait(3);
        Assert.Equal(0.8f, music.Volume);
        stage.Wait(1.5f);
        Assert.Equal(0.4f, music.Volume, tolerance: 0.02f);
    }

    [Fact]
    public void With_a_device_the_films_music_is_heard_at_the_films_volume()
    {
        var device = new Device();
        using var stage = new Player(new() { AssetSources = [new FilmFiles(TwoShots)], AudioOutput = device }, Stage.Start);
        var player = Player();

        player.Play();
        // At 2 seconds the fade-in is over and the fade-out has not begun, so only the volume
        // setting changes the peaks below.
        stage.Wait(2);
        var full = device.Mixer.Listen(0.2f)[^500..].Peak();
        player.Volume = 0.5f;
        var half = device.Mixer.Listen(0.2f)[^500..].Peak();
        player.Volume = 0;
        var none = device.Mixer.Listen(0.2f)[^500..].Peak();

        Assert.Equal(0.5, full, tolerance: 0.05);
        Assert.Equal(0.25, half, tolerance: 0.03);
        Assert.Equal(0, none, tolerance: 0.001);
    }

    private static FilmPlayer Player()
    {
        var player = new SceneObject("Screen").Add<FilmPlayer>();
        player.Film = Stage.Assets.Load<Film>("Video/Test");
        Assert.Equal(Length, player.Length);
        return player;
    }

    private sealed class Device : IAudioOutput
    {
        public Mixer Mixer { get; private set; } = null!;

        public void Connect(Mixer mixer) => Mixer = mixer;
    }
}
