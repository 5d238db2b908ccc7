/*
 * Checks how the game gets on with its account, play-time, analytics and sharing services: before
 * they are set up, when one fails, and in what they write to the log. It also covers the picture
 * file made for sharing and the Escape key on the title. The results are read from the log, from
 * the file at ShareTools.PicturePath and from Stage.WantsToQuit.
 */
using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.Tests.Frontend.Platform;

public sealed class PlatformServiceTests
{
    [Fact]
    public void Every_service_bears_being_called_before_it_is_set_up()
    {
        using var game = TestGame.WithFiles();

        // None of these calls may throw; the assertions below then look for the trace that some of
        // them leave in the log.
        PlayTimeHelper.EnterGame();
        PlayTimeHelper.LeaveGame();
        PlayTimeHelper.Exit();
        PlayTimeHelper.Startup();
        AccountLoginHelper.Logout();
        AnalyticsHelper.GameRegister("hero-1");
        AnalyticsHelper.GameLogin("hero-1");
        var device = AnalyticsHelper.GetDeviceId();
        new SceneObject("Share").Add<ShareTools>().ShowShare();

        Assert.True(game.HasLogged("There is no account user whose play time could be checked."));
        Assert.True(game.HasLogged("RegisterEvent { Account = hero-1, Gender = 2, Age = -1, Server = unknown, AccountType = , "));
        Assert.True(game.HasLogged("LoginEvent { Account = hero-1, Gender = 2, Age = -1, Server = unknown, Level = -1, "));
        // The share is reported as failed, yet the picture has been written by then.
        Assert.True(game.HasLogged("OnShareResult-----分享失败") && File.Exists(ShareTools.PicturePath));
        Assert.True(device != "" && device == AnalyticsHelper.GetDeviceId());
        Assert.False(AccountLoginHelper.IsLoginRunning);

        // With a service that throws on each call, the register must come back normally and leave
        // a warning that names the step and the error's message.
        PlatformServices.Use(analytics: new BrokenAnalytics());
        AnalyticsHelper.GameRegister("hero-1");
        Assert.True(game.HasLogged("Warning : Analytics failed at the register: offline"));
    }

    [Fact]
    public void Nothing_that_the_services_are_set_up_with_reaches_the_log()
    {
        using var game = TestGame.OnTitle();
        var secrets = BuildSettings.Secrets;
        // Guards the search at the end: six different values of at least 16 characters must be
        // present, or finding none of them in the log would mean little.
        Assert.Equal(6, secrets.Distinct().Count(secret => secret.Length >= 16));

        // Logs in, which gives the currentUser whose id is registered below.
        game.Click("btn_5").Settle();
        AnalyticsHelper.InitAnalytics();
        AnalyticsHelper.GameRegister(AccountLoginHelper.currentUser!.ObjectId);
        MessageCenter.Dispatch(Grid.loginSceneManager, "ShowShare");
        AccountLoginHelper.Logout();
        // A record's default text lists its members, so these settings are printed as well to make
        // sure that logging one whole would not reveal them.
        var records = new object[]
        {
            new AccountSettings(AccountLoginHelper.clientID, AccountLoginHelper.clientToken, AccountLoginHelper.serverUrl, 0),
            new PlayTimeSettings(AccountLoginHelper.clientID, true, false),
        };

        var written = game.Logged.Select(line => line.Message).Concat(records.Select(record => $"{record}")).ToList();
        Assert.All(secrets, secret => Assert.DoesNotContain(written, line => line.Contains(secret, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_share_writes_the_picture_and_later_ones_offer_the_same_file()
    {
        using var game = TestGame.OnTitle();
        var sprite = SpritesDataManager.GetSprite("Share/share")!;

        MessageCenter.Dispatch(Grid.loginSceneManager, "ShowShare");

        var png = File.ReadAllBytes(ShareTools.PicturePath);
        // The first bytes of the PNG signature. The width is a big-endian number at offset 16,
        // after the 8-byte signature and the length and type of the first chunk, 4 bytes each.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        Assert.Equal(sprite.Size.X * 1.5f, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.True(game.HasLogged($"The picture lies at {ShareTools.PicturePath}."));

        // One extra byte marks the file. If the second share wrote the picture again, the length
        // would fall back to png.Length.
        File.WriteAllBytes(ShareTools.PicturePath, [.. png, 0]);
        MessageCenter.Dispatch(Grid.loginSceneManager, "ShowShare");
        Assert.Equal(png.Length + 1, new FileInfo(ShareTools.PicturePath).Length);
    }

    [Fact]
    public void Escape_quits_the_title_except_while_a_field_takes_typing()
    {
        // Supplies a text field of the test's own, which is then placed on the title's canvas.
        var files = new MemorySource { ["resources/Templates/Sheets/Field.xml"] = """<TextField name="Field" y="-300"/>""" };
        using var game = TestGame.OnTitle(files);
        Stage.Assets.Load<Template>("Templates/Sheets/Field")!.Instantiate(Stage.Scenes.Find("Canvas")!);

        game.Click("Field").PressKey(Key.Escape);
        Assert.False(Stage.WantsToQuit);

        // Clicking the painting takes the typing away from the field, so the same key now quits.
        game.Click("Painting").PressKey(Key.Escape);
        Assert.True(Stage.WantsToQuit);
    }

    /// <summary>
    /// Its message "offline" is what the test expects at the end of the logged warning.
    /// </summary>
    private sealed class BrokenAnalytics : IAnalyticsService
    {
        public void Init(string appId, string channelId) => throw new IOException("offline");

        public string GetDeviceId() => throw new IOException("offline");

        public void Register(RegisterEvent registered) => throw new IOException("offline");

        public void Login(LoginEvent loggedIn) => throw new IOException("offline");
    }
}
