/*
 * Checks that coming back to the window on the map or in battle opens a pause panel that stops
 * time until the player continues or exits. Restore imitates the window being put away and brought
 * back by pausing and resuming the stage. A return during a scene change must open no panel.
 */
namespace Shanhe.Game.Tests.Frontend;

public sealed class PauseTests
{
    [Theory]
    [InlineData(SceneNames.Explore)]
    [InlineData(SceneNames.Battle)]
    public void After_the_window_comes_back_the_game_waits_until_the_player_goes_on(string scene)
    {
        using var game = TestGame.NewGame();
        TestGame.StartOutside();
        game.SwitchTo(scene);
        // An open question box shows whether the pause panel really covers what lies beneath: its
        // button is blocked during the pause and works again afterwards.
        HeadUIManager.GetInstance.ShowAskUI("?", () => { });
        game.Settle();

        Restore();
        // The second return finds the panel already open and must not stack another on it.
        Restore();
        game.Step();
        Assert.Single(game.Logged, line => line.Message == "GamePauseUI");
        Assert.Equal(0, Stage.Time.Scale);
        Assert.Equal(1, PopBoxUICanvas.GetInstance.UINum);
        Assert.False(game.CanClick("Btn_Confirm"));

        // A click right after the panel opens is ignored. It counts after a wait of 1 s, although
        // the time scale is 0.
        game.Click("Btn_Continue").Settle();
        Assert.True(game.Sees("Btn_Continue"));

        game.Wait(1).Click("Btn_Continue").Settle();
        Assert.False(game.Sees("GamePauseUI"));
        Assert.Equal(1, Stage.Time.Scale);
        Assert.Equal(0, PopBoxUICanvas.GetInstance.UINum);
        Assert.True(game.CanClick("Btn_Confirm"));

        Restore();
        game.Wait(1).Click("Btn_Exit").Settle();
        Assert.Equal(SceneNames.Login, game.Scene);
        Assert.Equal(1, Stage.Time.Scale);
    }

    [Fact]
    public void Coming_back_during_a_change_of_scene_opens_no_pause()
    {
        using var game = TestGame.NewGame();
        TestGame.StartOutside();
        game.SwitchTo(SceneNames.Explore);

        SceneLoadController.LoadScene(SceneNames.Battle);
        game.Step();
        Restore();
        game.Settle();

        Assert.False(game.Sees("GamePauseUI"));
        Assert.Equal(SceneNames.Battle, game.Scene);
    }

    private static void Restore()
    {
        Stage.SetPaused(true);
        Stage.SetPaused(false);
    }
}
