/*
 * Drives the title menu through its buttons: entering and logging out, continuing a saved game,
 * deleting a slot and starting a new game. Most tests begin with TestGame.OnTitleMenu, whose
 * callback runs inside a fresh game before the program is restarted, so what it saves is what the
 * menu later finds on disk. The tests then click, let the game settle, and read the scene, the
 * visible controls, Grid.userData and the log.
 */
namespace Shanhe.Game.Tests.Frontend;

public sealed class TitleMenuTests
{
    private const string Continue = "btn_Continue";

    [Fact]
    public void Entering_opens_the_title_menu_over_the_painting_and_logging_out_leads_back_to_the_door()
    {
        using var game = TestGame.OnTitle();
        game.Click("btn_1").Settle().Click("Close").Settle();

        Assert.True(game.CanClick("btn_Newgame") && game.CanClick("btn_Load") && game.CanClick("btn_Setting"));
        // Nothing has been saved in this run, so Continue has no slot to load and must refuse the
        // click.
        Assert.False(game.CanClick(Continue));
        Assert.True(game.Sees("Painting") && game.Sees("GameName"));

        game.Click("btn_Back").Settle();
        Assert.True(game.WasTold("退出登陆") && game.CanClick("btn_5") && game.Sees("Painting"));
        Assert.False(game.Sees("btn_Newgame") || Grid.settingData.isLogin || SLGameManager.LoadSetSave()!.isLogin);

        // The first entry brought up a notice that had to be closed. A second entry must not show
        // it again; only its own button does.
        game.Click("btn_1").Settle();
        Assert.False(game.Sees("AnnouncementUI"));
        game.Click("btn_Announcement").Settle();
        Assert.Equal(LanguageUtil.Get("Text_DemoNotice"), game.TextOf("Text_Des"));
    }

    [Fact]
    public void Continue_loads_the_automatic_slot_and_reports_who_came_back()
    {
        // Filled by the callback, because the player's id has to be taken before the restart to
        // compare it with the one logged after loading.
        string hero = "";
        using var game = TestGame.OnTitleMenu(() =>
        {
            hero = Grid.userData.team.player.UUID;
            // Month 7 marks the saved game; finding it again after Continue shows that the state
            // came from the slot.
            Grid.userData.timer.month = 7;
            SLGameManager.Save(SLGameManager.AutoSlot);
        });

        game.Click(Continue).Settle();

        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(7, Grid.userData.timer.month);
        Assert.True(game.HasLogged("GameLogin:" + hero));
    }

    /// <summary>
    /// Ages are in minutes, and month 3 marks the automatic slot, month 7 the player's own. With
    /// (5, 0) the own slot is newer and gives 7, with (0, 5) the automatic one gives 3, and a tie
    /// also goes to the automatic one.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 7)]
    [InlineData(0, 5, 3)]
    [InlineData(0, 0, 3)]
    public void Continue_loads_the_slot_saved_last_the_automatic_one_or_the_players_own(int autoAge, int ownAge, int month)
    {
        const int Own = 2;
        using var game = TestGame.OnTitleMenu(() =>
        {
            Grid.userData.timer.month = 3;
            SLGameManager.Save(SLGameManager.AutoSlot);
            Grid.userData.timer.month = 7;
            SLGameManager.Save(Own);
            // Both headers are dated from this one reading, so the (0, 0) case is an exact tie
            // however long the two saves took.
            var now = SLGameManager.GetTimeStamp();
            SavedAt(SLGameManager.AutoSlot, now - autoAge * 60);
            SavedAt(Own, now - ownAge * 60);
        });

        game.Click(Continue).Settle();

        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(month, Grid.userData.timer.month);
    }

    [Fact]
    public void Deleting_the_automatic_slot_in_the_slot_screen_disables_continue()
    {
        using var game = TestGame.OnTitleMenu(() => SLGameManager.Save(SLGameManager.AutoSlot));
        Assert.True(game.CanClick(Continue));

        game.Click("btn_Load").Settle().Click("Btn_Delete0").Settle();
        Assert.True(game.Sees("Empty0"));
        game.Click("btn_Close").Settle();

        Assert.False(game.CanClick(Continue));
        Assert.False(SLGameManager.HasSave(SLGameManager.AutoSlot));
    }

    [Fact]
    public void Continue_does_nothing_once_the_automatic_slot_has_gone_behind_the_menu()
    {
        using var game = TestGame.OnTitleMenu(() => SLGameManager.Save(SLGameManager.AutoSlot));
        // Deletes the slot without going through the slot screen, so the menu on display still
        // offers Continue from when the save existed.
        SLGameManager.Delete(SLGameManager.AutoSlot);
        // Leaves only what the click writes for the search for "GameLogin:" below.
        game.Logged.Clear();

        game.Click(Continue).Settle();

        Assert.Equal(SceneNames.Login, game.Scene);
        Assert.False(game.HasLogged("GameLogin:") || SceneLoadController.IsInLoading());
    }

    [Fact]
    public void A_new_game_takes_the_menu_and_its_painting_away_for_the_film_and_back_brings_both()
    {
        using var game = TestGame.OnTitleMenu();

        game.Click("btn_Newgame").Settle();
        Assert.False(game.Sees("btn_Newgame") || game.Sees("Painting"));
        Assert.True(game.Sees("VideoPlayerUI"));

        game.Wait(1.1f).Click("NextButton").Settle().Click("Button_Back").Settle();
        Assert.True(game.CanClick("btn_Newgame") && game.Sees("Painting"));
        Assert.False(game.Sees("Button_Back"));
    }

    /// <summary>Gives the slot's header another save time, as the slot screen shows it.</summary>
    private static void SavedAt(int slot, long time)
    {
        // The slot must have been saved already, or there is no header to change. Only the header
        // is rewritten; the saved game itself keeps its contents.
        var header = SLGameManager.GetDataLoadMiniSave(slot)!;
        header.time = time;
        DataStore.Save(header, SLGameManager.GetMiniSavaName(slot), Global.EncyptUserData);
    }
}
