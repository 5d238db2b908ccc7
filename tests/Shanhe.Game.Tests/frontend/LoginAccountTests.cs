/*
 * Follows the title scene's ways in, from the click on an entry button to the setting that keeps a
 * player admitted after a restart. The account button leads through a user lookup, a login if no
 * user is found, and a play-time verdict, of which code 500 admits. Tests read the outcome from
 * messages, log lines and saved settings, and use PlatformServices.Use to put in a service whose
 * answers they control. The last test checks that pausing during play reaches the play-time check.
 */
using Shanhe.Game.Frontend.Platform;
using Shanhe.Game.Tests.Frontend.Platform;

namespace Shanhe.Game.Tests.Frontend;

public sealed class LoginAccountTests
{
    private const string Account = "btn_5";

    [Theory]
    [InlineData("btn_1")]
    [InlineData("btn_2")]
    [InlineData("btn_3")]
    [InlineData("btn_4")]
    public void Each_way_in_without_an_account_admits_at_once_and_for_good(string entry)
    {
        using var game = TestGame.OnTitle();
        Assert.True(game.CanClick(entry) && game.CanClick(Account));

        game.Click(entry).Settle();

        Assert.False(game.Sees(Account));
        Assert.True(game.WasTold("登陆成功！"));
        Assert.Equal(LanguageUtil.Get("Text_DemoNotice"), game.TextOf("Text_Des"));
        Assert.False(game.HasLogged("当前未登录") || game.HasLogged("已登录"));
        game.Click("Close").Settle();

        game.Restart();
        // Both flags are read back after the restart: isLogin keeps the entry buttons away and
        // loginNotice keeps the announcement from showing again.
        Assert.True(Grid.settingData is { isLogin: true, loginNotice: true });
        Assert.False(game.Sees(Account) || game.Sees("AnnouncementUI"));
    }

    [Fact]
    public void The_account_admits_with_500_and_keeps_its_user_on_the_device()
    {
        using var game = TestGame.OnTitle();

        game.Click(Account).Settle();

        var user = AccountLoginHelper.currentUser!.ObjectId;
        Assert.True(game.HasLogged("当前未登录") && game.HasLogged("login Success:" + user));
        Assert.True(game.HasLogged("code: 500 error Message:") && game.WasTold("登陆成功！"));
        Assert.False(game.Sees(Account));
        Assert.True(SLGameManager.LoadSetSave()?.isLogin);

        // The next run finds the same user without a new login, as a service that keeps its own state does.
        game.Restart();
        // With the log emptied, the lines checked below can only come from this run and not from
        // the first login.
        game.Logged.Clear();
        Assert.Null(AccountLoginHelper.currentUser);
        AccountLoginHelper.Init();
        AccountLoginHelper.FindCurrentUser();
        Assert.True(game.HasLogged("已登录" + user) && game.HasLogged("code: 500"));

        AccountLoginHelper.Logout();
        Assert.Null(AccountLoginHelper.currentUser);
        // With no current user the lookup falls through to a new login, which yields the same user
        // id as before.
        AccountLoginHelper.FindCurrentUser();
        Assert.True(game.HasLogged("当前未登录") && game.HasLogged("login Success:" + user));
    }

    /// <summary>
    /// Both codes refuse entry, but 9002 also logs the user out and tells the player, while 1030
    /// leaves currentUser set. In neither case is a settings file written.
    /// </summary>
    [Theory]
    [InlineData(9002, true)]
    [InlineData(1030, false)]
    public void A_play_time_verdict_other_than_500_leaves_the_player_at_the_door(int code, bool logsOut)
    {
        using var game = TestGame.OnTitle();
        var playTime = new ScriptedPlayTime(code);
        PlatformServices.Use(playTime: playTime);

        game.Click(Account).Settle();

        Assert.True(game.HasLogged($"code: {code} error Message: scripted"));
        Assert.Equal(logsOut, game.WasTold("关闭窗口"));
        Assert.Equal(logsOut, AccountLoginHelper.currentUser is null);
        Assert.False(Grid.settingData.isLogin || game.WasTold("登陆成功！"));
        Assert.Null(SLGameManager.LoadSetSave());

        // A refusal must not block another try, so a second click starts the play-time check a
        // second time.
        game.Click(Account).Settle();
        Assert.Equal(2, playTime.Starts);
    }

    [Fact]
    public void Presses_while_a_login_runs_start_no_second_one()
    {
        using var game = TestGame.OnTitle();
        var account = new HeldAccountService();
        PlatformServices.Use(account);

        // Two clicks make a single "find". The null answer means that no user is known, which
        // leads on to "login", and the click made while that is pending adds no request.
        game.Click(Account).Click(Account).Settle();
        account.Answer(null);
        game.Click(Account).Settle();
        Assert.Equal(["find", "login"], account.Requests);

        // The failure ends the running login, so the button works again and the next attempt
        // begins with "find".
        var errors = game.CatchErrors(() => account.Fail(new AccountException(401, "用户取消")));
        Assert.Equal(["Error : Login Error:401 message:用户取消"], errors);
        Assert.True(game.Sees(Account));

        game.Click(Account).Click(Account).Settle();
        // This time the lookup returns a user, so no "login" follows and the requests stop at
        // three.
        account.Answer(new("someone"));
        Assert.Equal(["find", "login", "find"], account.Requests);
        Assert.True(game.HasLogged("已登录someone") && Grid.settingData.isLogin);
        game.Settle();
        Assert.False(game.Sees(Account));
    }

    [Fact]
    public void Putting_the_window_away_on_the_map_or_in_battle_stops_the_play_time()
    {
        using var game = TestGame.OnTitle();
        game.Click(Account).Settle();

        foreach (var scene in new[] { SceneNames.Explore, SceneNames.Battle, SceneNames.Login })
        {
            // Clearing the log on each switch keeps a line from the map or the battle from
            // counting for the next scene. Login comes last to show that a pause there reports no
            // stop.
            game.SwitchTo(scene).Logged.Clear();
            Stage.SetPaused(true);
            Stage.SetPaused(false);

            // On the map and in battle the pause panel waits, and going on tells the play-time check.
            if (scene == SceneNames.Login) PlayTimeHelper.EnterGame();
            else game.Wait(1).Click("Btn_Continue").Settle();
            Assert.Equal(scene != SceneNames.Login, game.HasLogged("Play time: play stops after"));
        }
    }
}
