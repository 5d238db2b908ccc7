/*
 * Checks how AudioUtil fades, swaps, silences and releases sounds by looking at the AudioSource
 * components beneath its manager. Each test starts from the fresh game in the field, asks for
 * music or sound, and moves game time on with Wait or Step. It then reads Sources for volumes and
 * Audible for the names now playing.
 */
namespace Shanhe.Game.Tests.Core.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame game = TestGame.WithFiles();

    private static List<AudioSource> Sources => AudioUtil.audioManager.Owner.AllInChildren<AudioSource>();

    private static IEnumerable<string?> Audible =>
        Sources.Where(source => source.IsPlaying).Select(source => source.Sound?.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BGM_World_1")]
    [InlineData("login")]
    public void New_music_rises_in_one_second_while_the_old_falls_in_two(string next)
    {
        AudioUtil.PlayMusic("login");
        game.Wait(1.5f);
        AudioUtil.PlayMusic(next);

        game.Wait(0.5f);
        // The second case asks for the track already playing and still gets a second source, so a
        // replay cross-fades with itself.
        Assert.Equal(["login", next], Audible);
        // Half a second into a two-second fall leaves 1 - 0.5/2 = 0.75, and into a one-second rise
        // gives 0.5.
        Assert.Equal(0.75f, Sources[0].Volume, 0.04f);
        Assert.Equal(0.5f, Sources[1].Volume, 0.04f);

        game.Wait(1.6f);
        Assert.Equal(1, Assert.Single(Sources).Volume);
    }

    [Fact]
    public void Music_replaced_while_rising_only_falls_and_a_scenario_s_is_not_remembered()
    {
        AudioUtil.PlayMusic("login");
        game.Wait(0.3f);
        AudioUtil.PlayScenarioMusic("BGM_Caocao");
        game.Wait(0.6f);

        // The fall starts from the volume reached, about 0.3, and still takes two seconds: 0.3 *
        // (1 - 0.6/2) = 0.21. A fixed rate of 0.5 a second would already have reached 0.
        Assert.InRange(Sources[0].Volume, 0.1f, 0.3f);
        Assert.Equal("login", AudioUtil.lastBgSource);
    }

    [Fact]
    public void Music_asked_for_while_it_is_off_starts_when_it_is_turned_on()
    {
        AudioUtil.PlayMusic("login");
        Grid.settingData.offMusic = true;
        AudioUtil.RefreshMusicState();
        AudioUtil.PlayMusic("BGM_World_1");
        game.Step(2);
        Assert.Empty(Audible);
        Assert.Single(Sources);

        Grid.settingData.offMusic = false;
        AudioUtil.RefreshMusicState();
        Assert.Equal(["BGM_World_1"], Audible);
    }

    [Fact]
    public void Turning_sound_off_silences_it_for_good_and_every_source_is_released()
    {
        AudioUtil.PlaySound("newmate");
        Assert.Equal(["newmate"], Audible);

        Grid.settingData.offSound = true;
        AudioUtil.RefreshSoundState();
        AudioUtil.PlayBtnSound();
        Grid.settingData.offSound = false;
        AudioUtil.RefreshSoundState();
        Assert.Empty(Audible);

        game.Wait(5);
        Assert.Empty(Sources);
    }

    [Fact]
    public void An_unknown_sound_is_reported_and_unknown_music_is_silence()
    {
        Assert.Contains("nothing", Assert.Single(game.CatchErrors(() => AudioUtil.PlaySound("nothing"))));
        Assert.Empty(Sources);

        AudioUtil.PlayMusic("nothing");
        Assert.Empty(Audible);
    }
}
