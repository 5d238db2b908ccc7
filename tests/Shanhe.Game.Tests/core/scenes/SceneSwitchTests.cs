/*
 * Follows LoadScene from the title through fade-out, loading bar, scene change and fade-in, and
 * checks what a further request does at each stage. A witness that outlives the scenes notes every
 * message with the active scene and the loading flag. One full switch gives three messages:
 * ReplaceScene, LoadingOver, FadeInOver. Tests wait for a number of messages to reach a stage, or
 * use the witness's Once table to act inside one. The static import supplies LoadScene and the
 * scene names.
 */
using static Shanhe.Game.Core.Scenes.SceneLoadController;

namespace Shanhe.Game.Tests.Core.Scenes;

public sealed class SceneSwitchTests : IDisposable
{
    private const string Refusal = "LoadScene but inLoading!";

    /// <summary>
    /// Field initialisers run in the order written, and the witness is a component that needs a
    /// running game, so this field has to come first.
    /// </summary>
    private readonly GamePlayer game = GamePlayer.OnTitle();
    private readonly SwitchWitness witness = new SceneObject("Witness").Add<SwitchWitness>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fade-out takes 1.2 s, so its image is half opaque at 0.6 s. The bar then climbs about
    /// 20% a second, which gives 50% after 2.5 s.
    /// </summary>
    [Fact]
    public void A_switch_fades_out_counts_to_a_hundred_building_the_scene_beneath_the_bar_and_fades_in()
    {
        var barAtBuilding = "";
        // Reads the bar from inside the message, while the new scene has just been built; the text
        // stays empty if the bar is not visible then.
        witness.Once["LoadingOver"] = () => barAtBuilding = game.Sees("LoadingBar") ? game.TextOf("BarText") : "";
        Assert.True(LoadScene("Explore"));
        Assert.Equal(("Login", "Explore"), (preSceneName, curSceneName));

        game.Wait(0.6f);
        Assert.Equal(0.5f, game.Find("FadeImage").Need<Image>().Color.A, 0.05f);
        Assert.False(game.Sees("LoadingScreen") || game.Sees("LoadingBar"));

        game.WaitUntil(() => game.Sees("LoadingScreen")).Wait(2.5f);
        Assert.Matches("^(49|50)%$", game.TextOf("BarText"));
        Assert.Contains(LoadingTextAConf.allLoadingTextAConfs, tip => tip.Summary == game.TextOf("GameText"));

        game.WaitUntil(() => game.Sees("100%")).WaitUntil(() => !game.Sees("LoadingScreen"));
        // The fade image is fully opaque when the loading screen goes, so its removal is not seen.
        Assert.Equal(1, game.Find("FadeImage").Need<Image>().Color.A, 0.05f);

        game.Settle();
        Assert.Equal(
            [("ReplaceScene", "Login", true), ("LoadingOver", "Explore", true), ("FadeInOver", "Explore", false)],
            witness.Heard);
        // LoadingOver comes 4 s into the bar, at 4 × 20 = 80%. FadeInOver follows after the last 1
        // s of the bar, a 0.1 s pause and 1.2 s of fading in.
        Assert.Equal(1.2 + 4, witness.HeardAt["LoadingOver"], 0.1);
        Assert.Matches("^(80|81)%$", barAtBuilding);
        Assert.Equal(1 + 0.1 + 1.2, witness.HeardAt["FadeInOver"] - witness.HeardAt["LoadingOver"], 0.1);
        Assert.False(game.Sees("FadeImage") || game.Sees("LoadingBar"));
    }

    /// <summary>
    /// The later clicks hit the same point while the screen darkens and must not reach the button.
    /// Three messages in all prove a single switch.
    /// </summary>
    [Fact]
    public void Clicking_again_and_again_makes_one_journey_and_the_music_goes_down_with_the_picture()
    {
        var go = new SceneObject("Btn_Go", new SceneObject("Front").Add<Canvas>().Owner);
        go.Add<Image>().UiRect.Size = new(200, 80);
        go.Add<Button>().Clicked.Add(() => LoadScene("Explore"));
        game.Settle();
        var title = AudioUtil.audioManager.playingBg!;

        // A double click within one frame, and more clicks on the darkening screen, which takes them.
        var onButton = Aim.PointOn(go);
        for (var i = 0; i < 2; i++)
        {
            Stage.Pointer.QueuePress(onButton);
            Stage.Pointer.QueueRelease(onButton);
        }

        game.Step().Wait(0.3f).ClickAt(onButton).Wait(0.3f).ClickAt(onButton);
        var black = game.Find("FadeImage").Need<Image>().Color.A;
        Assert.InRange(black, 0.3f, 0.9f);
        // Volume and darkness add up to 1, so the old music follows the same curve as the picture.
        Assert.Equal(1 - black, title.Volume, 0.02f);

        // The second message is LoadingOver. Half a second later the new music is at about half
        // volume, and after Settle its source is the only one left.
        game.WaitUntil(() => witness.Heard.Count == 2).Wait(0.5f);
        var road = AudioUtil.audioManager.playingBg!;
        Assert.Equal("BGM_World_1", road.Sound?.Name);
        Assert.Equal(0.5f, road.Volume, 0.06f);

        game.Settle();
        Assert.Equal(["ReplaceScene", "LoadingOver", "FadeInOver"], witness.Heard.Select(heard => heard.Message));
        Assert.Equal([road], AudioUtil.audioManager.Owner.AllInChildren<AudioSource>());
    }

    /// <summary>
    /// The order of the stops matters: the layout depends on the scene being left as well as the
    /// one being entered, so Explore shows BattleScreen when reached from a battle.
    /// </summary>
    [Fact]
    public void Each_scene_has_its_layout_manager_packs_and_music()
    {
        (string Scene, string Layout, string Manager, int Packs, string Music)[] journey =
        [
            ("Explore", "LoadingScreen", "ExploreSceneManager", 7, "BGM_World_1"),
            ("Battle", "BattleScreen", "BattleSceneManager", 11, "BGM_Battle_1"),
            ("Explore", "BattleScreen", "ExploreSceneManager", 7, "BGM_World_1"),
            ("Login", "LoadingScreen", "LoginSceneManager", 0, "login"),
        ];

        // The battle's music begins with its fighting, so there is a game and a battle to fight.
        Grid.GameFirstInitData(LeadingHero.BornIn(AreaConf.GetAreaConf("12002")!));
        TestGame.StartOutside();
        BattleSceneInitData.SetBattleData(BattleType.MainStory, "50003");

        foreach (var stop in journey)
        {
            // Clears the log at each stop, so that the "url:" entries counted below belong to this
            // switch alone.
            game.Logged.Clear();
            LoadScene(stop.Scene);
            game.WaitUntil(() => game.Sees(stop.Layout));
            Assert.Equal("0%", game.TextOf("BarText"));
            game.Settle();

            Assert.Equal(stop.Manager, Grid.GetSceneManager().IfAlive()?.GetType().Name);
            Assert.Equal(stop.Packs, game.Logged.Count(entry => entry.Message.StartsWith("url:", StringComparison.Ordinal)));
            Assert.Equal(stop.Music, AudioUtil.audioManager.playingBg?.Sound?.Name);
            // The "hurt" clip can be found only in the battle, and must be gone again at the next
            // stop.
            Assert.Equal(stop.Scene == "Battle", AudioUtil.GetAudioClip("hurt") is not null);
        }
    }

    /// <summary>
    /// At 0 and 1 s the 1.2 s fade-out is still running, and at 4 s the bar is, before LoadingOver
    /// at about 5.2 s. Three messages at the end show that the refused request was dropped and not
    /// kept for later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_request_during_the_fade_out_or_the_load_is_refused(float seconds)
    {
        LoadScene("Explore");
        game.Wait(seconds);

        Assert.Contains(Refusal, Assert.Single(game.CatchErrors(() => Assert.False(LoadScene("Battle")))));

        game.Settle();
        Assert.Equal("Explore", Stage.Scenes.ActiveName);
        Assert.Equal(3, witness.Heard.Count);
    }

    /// <summary>
    /// From LoadingOver onwards one request is accepted and held, and curSceneName stays at Explore
    /// until the fade-in ends. There is room for only one, so Login is refused.
    /// </summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("LoadingOver")]
    [InlineData("fade-in")]
    public void A_request_while_arriving_waits_for_the_end_and_a_further_one_is_refused(string moment)
    {
        LoadScene("Explore");
        // For this case the request is made inside the handler itself, so the test does not make
        // it again below.
        if (moment == "LoadingOver") witness.Once[moment] = () => LoadScene("Battle");
        game.WaitUntil(() => moment == "pause" ? game.Sees("100%") : witness.Heard.Count == 2);
        if (moment != "LoadingOver") Assert.True(LoadScene("Battle"));

        Assert.Equal("Explore", curSceneName);
        Assert.Single(game.CatchErrors(() => Assert.False(LoadScene("Login"))));

        game.Settle();
        // The first switch ends with FadeInOver before the held one sends ReplaceScene. Six
        // messages are two complete switches.
        Assert.Equal(
            [("FadeInOver", "Explore", false), ("ReplaceScene", "Explore", true), ("LoadingOver", "Battle", true)],
            witness.Heard[2..5]);
        Assert.Equal(6, witness.Heard.Count);
    }

    /// <summary>
    /// The exception is reported once and the switch carries on to FadeInOver, whichever of the two
    /// earlier messages it came from.
    /// </summary>
    [Theory]
    [InlineData("ReplaceScene")]
    [InlineData("LoadingOver")]
    public void A_handler_that_fails_does_not_leave_the_screen_black(string message)
    {
        witness.Once[message] = () => throw new InvalidOperationException("broken");

        Assert.Contains("broken", Assert.Single(game.CatchErrors(() => game.SwitchTo("Explore"))));

        Assert.Equal(("FadeInOver", "Explore", false), witness.Heard[^1]);
    }
}
