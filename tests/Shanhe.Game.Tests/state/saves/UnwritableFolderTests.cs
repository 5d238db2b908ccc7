using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Tests.State.Saves;

/// <summary>
/// The data folder is made a plain file, which nothing can be written into, whoever runs the tests; a read-only or a
/// full disk fails in the same places, with other faults.
/// </summary>
public sealed class UnwritableFolderTests
{
    private const string Account = "btn_5";

    [Fact]
    public void On_the_title_the_account_and_the_settings_say_they_were_not_kept_and_the_player_still_gets_in()
    {
        using var game = TestGame.OnTitle();
        using var blocked = new BlockedFolder(game.DataFolder);

        Assert.Single(game.CatchErrors(() => game.Click(Account).Settle()));
        Assert.True(game.WasTold("Text_AccountFailed"));
        Assert.True(game.Sees(Account));

        Assert.Single(game.CatchErrors(() => game.Click("btn_1").Settle()));
        Assert.True(game.WasTold("Text_SaveSettingsFailed") && game.WasTold("登陆成功！"));
        Assert.False(game.Sees(Account));
    }

    [Fact]
    public void On_the_map_every_save_says_it_failed_and_the_map_goes_on()
    {
        using var game = TestGame.WithSettingsOnMap();
        using var blocked = new BlockedFolder(game.DataFolder);

        var errors = game.CatchErrors(() =>
        {
            game.Click("btn_Save").Settle().Click("fileItem1").Settle().Click("Btn_Confirm").Settle();
            Assert.False(SLGameManager.AutoSave());
        });

        Assert.Equal(2, errors.Count);
        Assert.Equal(2, game.Logged.Count(line => line.Message == LanguageUtil.Get("Text_SaveFailed")));
        Assert.True(game.Sees("Empty1"));

        game.Click("btn_Close").Settle();
        Grid.exploreSceneManager!.uiManager!.Close<SettingUI>();
        var day = Grid.userData.timer.date;
        game.WaitUntil(() => Grid.userData.timer.date != day, limit: 60);
        Assert.Equal(SceneNames.Explore, game.Scene);
    }

    /// <summary>Gives the folder back at the end, for the game to remove.</summary>
    private sealed class BlockedFolder : IDisposable
    {
        private readonly string folder;

        public BlockedFolder(string folder)
        {
            this.folder = folder;
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
        }

        public void Dispose()
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }
    }
}
