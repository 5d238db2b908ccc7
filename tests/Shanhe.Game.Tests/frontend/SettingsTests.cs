/*
 * Opens the settings from the title, in battle and on the map, and checks which buttons each place
 * offers. The first test also follows the music, sound and vibration switches through a restart,
 * listening to the playing audio sources and reading the saved settings. Leaving for the title
 * from the map must write no save.
 */
using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Tests.Frontend;

public sealed class SettingsTests
{
    /// <summary>
    /// Walks the audio sources anew on each reading, so the same property can be compared before
    /// and after a click.
    /// </summary>
    private static IEnumerable<string?> Audible =>
        AudioUtil.audioManager.Owner.AllInChildren<AudioSource>()
            .Where(source => source.IsPlaying).Select(source => source.Sound?.Name);

    [Fact]
    public void Music_and_sound_switched_off_at_the_title_are_still_off_after_a_restart()
    {
        using var game = TestGame.OnTitleMenu();
        Assert.Equal(["login"], Audible);

        game.Click("btn_Setting").Settle();
        // The double click on the vibration switch turns it off and on again, which is why OnShock
        // is expected beside OffMusic and OffSound. The space at the end of "ShockBtn " is part of
        // the widget's name.
        game.Click("MusicBtn").Click("SoundBtn").Click("ShockBtn ").Click("ShockBtn ").Settle();
        Assert.Empty(Audible);
        Assert.True(game.Sees("OffMusic") && game.Sees("OffSound") && game.Sees("OnShock"));
        Assert.False(game.Sees("OnMusic") || game.Sees("OnSound") || game.Sees("OffShock"));
        game.Click("btn_Close").Settle();
        Assert.False(game.Sees("SettingUI"));

        game.Restart();
        Assert.True(Grid.settingData is { offMusic: true, offSound: true, offShock: false });
        Assert.Empty(Audible);
        game.Click("btn_Setting").Settle();
        Assert.True(game.Sees("OffMusic") && game.Sees("OffSound") && game.Sees("OnShock"));

        game.Click("MusicBtn").Settle();
        // The run started silent, so switching the music on has to start the title song at once,
        // without a change of scene.
        Assert.Equal(["login"], Audible);
    }

    [Fact]
    public void The_title_offers_neither_saving_nor_a_way_back_to_itself()
    {
        using var game = TestGame.OnTitleMenu();

        game.Click("btn_Setting").Settle();

        Assert.True(game.Sees("BgImage") && game.CanClick("btn_Close"));
        Assert.False(game.Sees("BattleHide/btn_Save") || game.Sees("BattleHide/btn_Load") || game.Sees("btn_Main"));
    }

    [Theory]
    [InlineData(BattleState.Deploy, true)]
    [InlineData(BattleState.Battle, false)]
    public void In_battle_saving_is_offered_only_while_the_troops_are_placed(BattleState state, bool offersSaving)
    {
        using var game = TestGame.NewGame();
        game.SwitchTo(SceneNames.Battle);
        // The state is set before the panel opens, so the panel meets it when it decides what to
        // offer. Deploy shows btn_Save and Battle hides it, while closing and leaving stay
        // possible in both.
        Grid.battleSceneManager!.battleState = state;

        Grid.battleSceneManager.uiManager!.Open<SettingUI>();
        game.Settle();

        Assert.Equal(offersSaving, game.Sees("btn_Save"));
        Assert.True(game.Sees("BgImage") && game.CanClick("btn_Close") && game.CanClick("btn_Main"));
    }

    [Fact]
    public void On_the_map_the_menu_frames_the_settings_and_returning_to_the_title_saves_nothing()
    {
        using var game = TestGame.WithSettingsOnMap();
        Assert.False(game.Sees("BgImage") || game.Sees("btn_Close"));
        Assert.True(game.CanClick("btn_Save") && game.CanClick("btn_Load"));

        game.Click("btn_Main").Settle();

        Assert.Equal(SceneNames.Login, game.Scene);
        // GetFiles throws if the folder does not exist, which is the case when nothing has been
        // written, so a missing folder counts as no saves.
        Assert.Empty(Directory.Exists(DataStore.Folder) ? Directory.GetFiles(DataStore.Folder, "*slot*") : []);
    }
}
