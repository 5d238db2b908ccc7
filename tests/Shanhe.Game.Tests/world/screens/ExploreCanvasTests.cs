/*
 * Opens the map's panels by message and checks that the count of open windows and the map's state
 * move together. While the count is above zero the map is held in Prohibit; when it returns to
 * zero the map is idle again, or in City after entering one. Tests settle the game after each
 * announcement or click, since panels need frames to open and close. A listener on the canvas
 * records the count at each change of state and, on request, the hero's emojis.
 */
namespace Shanhe.Game.Tests.World.Screens;

public sealed class ExploreCanvasTests : IDisposable
{
    private readonly TestGame game = TestGame.OnMap();
    private readonly List<int> counts = [];

    /// <summary>
    /// The field initialisers have already started the game when this body runs, so the canvas
    /// exists. The listener must sit on the canvas's own object because it reads the window count
    /// from its owner.
    /// </summary>
    public ExploreCanvasTests() => Canvas.Owner.Add<CountWatch>().Heard = counts;

    private const string Home = "10537";

    private static ExploreSceneManager Scene => Grid.exploreSceneManager!;

    private static ExploreSceneUIManager Canvas => Grid.exploreSceneManager!.uiManager!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_found_card_holds_the_map_until_its_detail_closes_and_then_the_hero_is_glad()
    {
        List<string> emojis = [];
        Canvas.Owner.Get<CountWatch>()!.Emojis = emojis;

        Grid.AnnounceToPanels("ShowNewCardUI", CardConf.GetCardConf("60101"));
        game.Settle();
        Assert.Equal(1, Canvas.UINum);

        game.Click("Button_Card").Settle();
        Assert.Equal("嵩山", game.TextOf("Text_Name"));
        Assert.Equal(1, Canvas.UINum);

        game.Click("Button_Close").Settle();
        Assert.Equal(0, Canvas.UINum);
        // The card opens at 1 and gives back 0 when clicked, then its detail takes 1 and closing
        // that gives 0. A check of the final count alone would miss an unbalanced pair.
        Assert.Equal([1, 0, 1, 0], counts);
        Assert.Equal(["Emoji_aixin"], emojis);
    }

    [Fact]
    public void Letters_open_last_first_one_at_a_time_and_the_count_comes_back()
    {
        string[] letters = ["11901", "11902", "11903"];
        foreach (var id in letters) Grid.userData.AddLettle(id, 10);

        Grid.AnnounceToPanels("ShowAllLettle");
        game.Wait(1);
        List<string> read = [];
        // The count must be 1 in each round: closing a letter gives its place to the next, and
        // they never pile up.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(1, Canvas.UINum);
            read.Add(game.TextOf("Text_Tips"));
            game.Click("Btn_Exit").Wait(1).Settle();
        }

        // Letters were added as 11901, 11902, 11903, so their texts must come in the order 11903,
        // 11902, 11901.
        Assert.Equal([.. Enumerable.Reverse(letters).Select(id => LettleConf.GetLettleConf(id)!.tips)], read);
        Assert.Empty(Grid.userData.lettles);
        Assert.Equal(0, Canvas.UINum);
    }

    [Fact]
    public void Asking_at_a_gate_holds_the_map_walking_on_frees_it_and_entering_takes_the_player_inside()
    {
        var gate = new SceneObject(Home).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Home);
        game.Settle();
        Assert.Equal(ExploreState.Idle, Scene.exploreState);

        Grid.AnnounceToPanels("ShowEnterCity", gate);
        game.Settle();
        Assert.Equal(ExploreState.Prohibit, Scene.exploreState);
        Assert.Contains(CityConf.GetCityConf(Home)!.name, game.TextOf("AskEnterCityText"));

        game.Click("Btn_Cancel").Settle();
        Assert.Equal((ExploreState.Idle, 0), (Scene.exploreState, Canvas.UINum));

        // Asking again after a refusal shows that cancelling left the gate usable.
        Grid.AnnounceToPanels("ShowEnterCity", gate);
        game.Settle().Click("Btn_Confirm").Settle();
        Assert.Equal((ExploreState.City, 0), (Scene.exploreState, Canvas.UINum));
        Assert.Equal(Home, Scene.cityManager!.GetCityID());
    }

    [Fact]
    public void While_a_question_holds_the_map_the_day_stands_still_and_it_goes_on_once_answered()
    {
        var gate = new SceneObject(Home).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Home);
        var timer = Grid.userData.timer;
        Grid.AnnounceToPanels("ShowEnterCity", gate);
        game.Settle();
        // Taken after settling, because time may still run until the question is up.
        var (date, seconds) = (timer.date, timer.timeFrame);

        // Two day lengths would be enough to change the date if the clock were running.
        game.Wait(Global.Config.dateSecond * 2);
        Assert.Equal((date, seconds), (timer.date, timer.timeFrame));

        game.Click("Btn_Cancel").Wait(Global.Config.dateSecond * 2);
        Assert.NotEqual(date, timer.date);
        Assert.Equal(timer.date.ToString(), game.TextOf("Text_D_Num"));
    }

    [Fact]
    public void A_gate_and_then_an_event_count_two_and_the_map_waits_until_both_have_closed()
    {
        var gate = new SceneObject(Home).Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Home);
        var box = new SceneObject("13011").Add<FloatingControl>();
        box.randomEvent = new RandomEvent(RandomEventConf.GetRandomEventConf("13011")!);

        Grid.AnnounceToPanels("ShowEnterCity", gate);
        box.OpenBox();
        game.Settle();
        // Both windows count although the event came while the gate's question was open.
        Assert.Equal((2, ExploreState.Prohibit), (Canvas.UINum, Scene.exploreState));
        Assert.Equal(LanguageUtil.Get("Event_13011_name"), game.TextOf("Text_Title"));

        game.Click("Btn_Chooes_1").Settle();
        Assert.True(box.randomEvent.isReceive);
        // Closing the event lowers the count from 2 to 1, and the gate's question alone must keep
        // the map held.
        Assert.Equal((1, ExploreState.Prohibit), (Canvas.UINum, Scene.exploreState));

        game.Click("Btn_Cancel").Settle();
        Assert.Equal((0, ExploreState.Idle), (Canvas.UINum, Scene.exploreState));
    }

    [Fact]
    public void Searching_a_relic_holds_the_map_while_the_bar_fills_and_then_the_goods_are_carried()
    {
        // A relic with nothing in it would give no goods to compare, so the first one with
        // contents is used.
        var site = Grid.map.mapSaveData.yiJis.First(site => site.conf.content.Count > 0);
        var (goods, count) = site.conf.content.First();
        var before = Grid.userData.GetItemNumByID(goods);

        Grid.AnnounceToPanels("ShowJinDuUI", site);
        game.Step();
        // Checked after a single step, while the bar is still filling.
        Assert.Equal(ExploreState.Prohibit, Scene.exploreState);

        game.Wait(1.5f).Settle();
        Assert.Equal((0, true), (Canvas.UINum, site.isOpen));
        Assert.Equal(before + count, Grid.userData.GetItemNumByID(goods));
    }

    /// <summary>Hears the canvas's messages about the map's state and the player's emoji.</summary>
    private sealed class CountWatch : Component
    {
        public List<int> Heard = [];
        /// <summary>
        /// Null until a test wants emojis; messages are ignored before that.
        /// </summary>
        public List<string>? Emojis;

        /// <summary>
        /// The names registered match the handler methods below, so renaming a handler means
        /// changing its name here too.
        /// </summary>
        protected override void OnCreate() => MessageCenter.AddAll(this, "ChangeExploreState", "ExploreHeroTalkMessage");

        public void ChangeExploreState() => Heard.Add(Owner.Need<ExploreSceneUIManager>().UINum);

        public void ExploreHeroTalkMessage(MessageData message) =>
            Emojis?.Add(((ExploreHeroTalkMessageData)message.data!).emoji);
    }
}
