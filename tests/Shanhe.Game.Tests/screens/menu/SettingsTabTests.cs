/*
 * Tests the settings as a tab of the in-game menu: saving, loading, returning to the title and
 * closing. Each test starts its own game on the map and goes through the real buttons, from the
 * settings to the slot list to the confirmation. The last two tests queue pointer presses by hand,
 * because the exact frame of each press and release decides what gets hit.
 */
using Shanhe.Game.Frontend.Settings;

namespace Shanhe.Game.Tests.Screens.Menu;

public sealed class SettingsTabTests
{
    private static HeadUIManager Head => HeadUIManager.GetInstance;

    [Fact]
    public void From_the_map_the_player_opens_the_settings_saves_and_loads_the_game_through_the_menu()
    {
        using var game = TestGame.NewGameOutside();
        // A mark to recognise the save by: it is saved as 5, changed to 9 before loading, and must
        // be 5 again afterwards.
        Grid.userData.timer.month = 5;

        game.Click("Btn_Setting").Settle();
        Assert.True(game.Sees("Checkmark_Shezhi") && game.Sees("MusicBtn"));
        // Inside the menu the settings come without a background or close button of their own.
        Assert.False(game.Sees("BgImage") || game.Sees("btn_Close"));
        Assert.Equal(1, Head.UINum);

        game.Click("btn_Save").Settle().Click("fileItem2").Settle().Click("Btn_Confirm").Settle();
        // Slots are counted from 0 here, so the button fileItem2 belongs to save 1.
        Assert.True(SLGameManager.HasSave(1));
        game.Click("btn_Close").Settle();
        Assert.True(game.CanClick("btn_Load"));

        // Another tab takes the settings' place, and coming back finds them again.
        game.Click("Btn_Wupin").Settle();
        Assert.Null(Head.Shown<SettingUI>());
        game.Click("Btn_Shezhi").Settle();

        Grid.userData.timer.month = 9;
        game.Click("btn_Load").Settle().Click("fileItem2").Settle().Click("Btn_Confirm").Settle();
        Assert.Equal(5, Grid.userData.timer.month);
        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Null(Head.Shown<GamePageUI>());
        Assert.Equal(ExploreState.Idle, TestGame.Map.exploreState);
    }

    [Fact]
    public void A_game_that_follows_a_hunt_loads_over_the_map_that_it_replaces()
    {
        using var game = TestGame.NewGameOutside();
        var hunt = new PubStory("30002", "10537", "4999", null);
        // The hunt is set both as the pub story and as the followed target before saving, so the
        // save holds a followed story that loading has to restore.
        Grid.userData.task.pubStory = hunt;
        Grid.userData.task.SetFollowTarget(hunt);
        game.Settle();

        game.Click("Btn_Setting").Settle().Click("btn_Save").Settle().Click("fileItem2").Settle().Click("Btn_Confirm").Settle();
        game.Click("btn_Close").Settle().Click("btn_Load").Settle().Click("fileItem2").Settle().Click("Btn_Confirm").Settle();

        Assert.Equal(SceneNames.Explore, game.Scene);
        // Compares the id, as what matters is which story is followed after loading, not whether
        // it is the same object.
        Assert.Equal("30002", Grid.userData.task.followTargetStory?.id);
    }

    [Fact]
    public void In_a_city_the_settings_lead_back_to_the_title_and_closing_the_menu_closes_them()
    {
        using var game = TestGame.NewGameOutside();
        Grid.userData.task.SetFollowTarget(null);
        // Enters the city directly instead of travelling there; any talks that start on arrival
        // are finished before the menu is opened.
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity("10503")!, isSaveDate: false);
        game.Settle();
        game.FinishTalks();

        game.Click("Btn_Setting").Settle();
        Assert.True(game.CanClick("btn_Main"));
        game.Click("closeBtn").Settle();
        Assert.Null(Head.Shown<SettingUI>());
        // The count must fall back to 0, or the closed menu would still be counted as an open
        // screen.
        Assert.Equal(0, Head.UINum);

        game.Click("Btn_Setting").Settle().Click("btn_Main").Settle();
        Assert.Equal(SceneNames.Login, game.Scene);
        Assert.Null(Head.Shown<GamePageUI>());
    }

    [Fact]
    public void A_quick_click_on_save_opens_the_slots_and_asks_nothing_yet()
    {
        using var game = TestGame.NewGameOutside();
        game.Click("Btn_Setting").Settle();

        // The press and the release of a quick click arrive in one frame.
        var onSave = Aim.PointOn(game.Find("btn_Save"));
        Stage.Pointer.QueuePress(onSave);
        Stage.Pointer.QueueRelease(onSave);
        // Both events are already queued, so this single step handles them in the same frame; the
        // slots must open without the release also picking one.
        game.Step().Settle();

        Assert.True(game.Sees("fileItem1"));
        Assert.False(game.Sees("Btn_Confirm"));
    }

    [Fact]
    public void The_second_half_of_a_double_click_on_save_reaches_nothing_on_the_slots()
    {
        using var game = TestGame.NewGameOutside();
        game.Click("Btn_Setting").Settle();

        // By the second press the slots lie under the pointer.
        var onSave = Aim.PointOn(game.Find("btn_Save"));
        // Each press and release gets a frame of its own here. The first round opens the slots,
        // and the second hits the same point, now covered by them, and must not choose a slot.
        for (var half = 0; half < 2; half++)
        {
            Stage.Pointer.QueuePress(onSave);
            game.Step();
            Stage.Pointer.QueueRelease(onSave);
            game.Step();
        }

        game.Settle();
        Assert.True(game.Sees("fileItem1"));
        Assert.False(game.Sees("Btn_Confirm"));

        // A click of its own, once the double click is over, still asks.
        game.Wait(0.5f).Click("fileItem2").Settle();
        Assert.True(game.Sees("Btn_Confirm"));
    }
}
