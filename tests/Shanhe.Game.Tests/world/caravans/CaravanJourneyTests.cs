/*
 * Follows one caravan, 9001, through its journey, its saving, its talk menu, a robbery and its
 * hiding inside a city. Caravans builds a table with that single record, and SendOut puts it on
 * the map and returns the live object, whose fields the tests then watch as the game runs. Tests
 * of the talk bind a CaravanControl to that object, while the journey test records each frame
 * through Walker. A robbery leaves its result in the static BattleSceneInitData, which is read
 * afterwards.
 */
namespace Shanhe.Game.Tests.World.Caravans;

public sealed class CaravanJourneyTests
{
    private const string Home = "10537", Goal = "10503";

    /// <summary>
    /// Speed and option are the values that tests vary; the record has no schedule, so it sets out
    /// only when SendOut adds it.
    /// </summary>
    private static MemorySource Caravans(string option = "7,4,8,3", float speed = 6) => TestGame.Tables(("Caravan", $$"""
        { "9001": { "id": "9001", "name": "Caravan_9001_name", "head": "3103", "startCity": "{{Home}}", "destination": "{{Goal}}", "product": 2, "money": 500,
                    "speed": {{speed}}, "option": "{{option}}", "battle": "50015", "meettalk": "meet9001",
                    "backtalk": "back9001", "optiontalk": "7:chat9001;8:rob9001" } }
        """));

    [Fact]
    public void A_caravan_walks_to_its_goal_rests_a_quarter_day_walks_home_and_leaves_the_map()
    {
        using var game = TestGame.OnMap(Caravans());
        var caravan = SendOut();
        var path = caravan.GetPath();
        List<(PlayerState State, float X, float Y, Orientation Facing)> frames = [];
        // The list is shared with the component, so it fills while the game runs, and its count
        // serves as a clock below.
        new SceneObject("walker").Add<Walker>().Frames = frames;

        game.WaitUntil(() => caravan.state == PlayerState.REST, limit: 60);
        Assert.True(Near(path[^1], caravan.x, caravan.y));
        Assert.Equal(-1, caravan.pathDirectionId);
        // With one caravan on the map each frame adds one entry, so entries from here on, times
        // the frame time, give the length of the rest.
        var restFrom = frames.Count;

        game.WaitUntil(() => caravan.state == PlayerState.MOVE);
        var rested = (frames.Count - restFrom) * Stage.Time.Delta;
        Assert.InRange(rested, Global.Config.dateSecond / 4f - 0.1f, Global.Config.dateSecond / 4f + 0.1f);

        game.WaitUntil(() => caravan.isDestory, limit: 60);
        Assert.Empty(Grid.map.mapSaveData.caravans);
        // The local reference outlives the removal from the map, so the last position can still be
        // compared with home.
        Assert.True(Near(path[0], caravan.x, caravan.y));

        // It turns only where it reaches a point of its road.
        for (var i = 1; i < frames.Count; i++)
        {
            if (frames[i].Facing == frames[i - 1].Facing) continue;
            Assert.Contains(path, point => Near(point, frames[i].X, frames[i].Y));
        }

        // Without this, a caravan whose facing never changed could pass the loop above with
        // nothing checked.
        Assert.Contains(frames, frame => frame.Facing == Orientation.L);
    }

    [Fact]
    public void A_saved_caravan_goes_on_from_where_it_was_on_its_road()
    {
        using var game = TestGame.OnMap(Caravans(speed: 1));
        var caravan = SendOut();
        // Waiting for the third point makes sure that the saved place differs from the start,
        // where a caravan that lost its progress would also stand.
        game.WaitUntil(() => caravan.pathIndexCounter >= 3);
        SLGameManager.Save(1);

        var loaded = SLGameManager.GetData(1)!;
        loaded.Expand();
        var again = loaded.GetMapSaveData(Global.DefaultMapID).caravans["9001"];

        // Exact equality holds because no frame has run since the save, so the live caravan has
        // not moved.
        Assert.Equal((caravan.x, caravan.y, caravan.pathIndexCounter), (again.x, again.y, again.pathIndexCounter));
        Assert.Equal(caravan.GetPath(), again.GetPath());
        Assert.Equal(caravan.bag.GetItemNum(caravan.bag.Stacks().First().id), again.bag.GetItemNum(caravan.bag.Stacks().First().id));
    }

    /// <summary>
    /// Buttons follow the order of the record: 7 is chat, 4 details, 8 rob, 3 leave. Codes 5 and 6
    /// give no button here, and Leave is present even when the record has no 3.
    /// </summary>
    [Theory]
    [InlineData("7,4,8,3", new[] { "Text_Chat", "Text_Details", "Text_Rob", "Text_Leave" })]
    [InlineData("3,8", new[] { "Text_Leave", "Text_Rob" })]
    [InlineData("5,6", new[] { "Text_Leave" })]
    public void The_talk_menu_follows_the_record_and_can_always_be_left(string option, string[] buttons)
    {
        using var game = TestGame.OnMap(Caravans(option));
        var control = new SceneObject("caravan").Add<CaravanControl>();
        control.Init(SendOut());

        Assert.Equal(buttons, control.GetBtnCallBacks().Select(choice => choice.text));
    }

    [Fact]
    public void Robbing_saves_with_the_caravan_then_takes_it_off_the_map_and_fights_for_it()
    {
        using var game = TestGame.OnMap(Caravans());
        var caravan = SendOut();
        var control = new SceneObject("caravan").Add<CaravanControl>();
        control.Init(caravan);

        control.Robbery(caravan.conf.battle);

        Assert.Empty(Grid.map.mapSaveData.caravans);
        // The autosave still holds the caravan although the live map does not, which shows that
        // the save came before the removal.
        Assert.Contains("9001", SLGameManager.GetData(SLGameManager.AutoSlot)!.GetMapSaveData(Global.DefaultMapID).caravans.Keys);
        Assert.Equal((BattleType.Caravan, "50015"), (BattleSceneInitData.battleType, BattleSceneInitData.combatId));
        Assert.Same(caravan, BattleSceneInitData.caravan);
        game.WaitUntil(() => game.Scene == SceneNames.Battle);
    }

    [Fact]
    public void A_caravan_vanishes_inside_a_city_and_shows_again_outside()
    {
        // At this speed the caravan hardly moves in a few steps, so the places set by hand below
        // stay true.
        using var game = TestGame.OnMap(Caravans(speed: 0.01f));
        var caravan = SendOut();
        var city = new SceneObject("city") { Tag = nameof(ExploreTag.city), Position = new(17, 6, 0) };
        // The sensor has radius 1 round (17, 6): a caravan at y 8 is 2 units away and outside, one
        // at y 6 is at the centre.
        var area = new SceneObject("Area", city).Add<CircleCollider>();
        (area.IsSensor, area.Radius) = (true, 1);
        game.Step();
        var skeleton = Grid.exploreSceneManager!.mapController!.caravans[caravan.id].view!.animManager!.worldSkeleton!;

        (caravan.x, caravan.y) = (17, 8);
        // The figure has to follow the new place and its contact with the area has to be noticed
        // before the skeleton changes.
        game.Step(3);
        Assert.True(skeleton.Enabled);

        caravan.y = 6;
        game.Step(3);
        Assert.False(skeleton.Enabled);

        caravan.y = 8;
        game.Step(3);
        Assert.True(skeleton.Enabled);
    }

    [Fact]
    public void A_player_reads_the_caravan_details_comes_back_to_its_talk_and_robs_it()
    {
        using var game = TestGame.OnMap(Caravans());
        var control = new SceneObject("caravan").Add<CaravanControl>();
        control.Init(SendOut());

        control.ShowMeetChat();
        Choose(game, "Text_Details");
        Assert.NotNull(Grid.exploreSceneManager!.uiManager!.Shown<CaravanDetailUI>());

        game.Click("Btn_Exit").Settle();
        Assert.Null(Grid.exploreSceneManager.uiManager.Shown<CaravanDetailUI>());
        Choose(game, "Text_Rob");
        // The robbery has a line of its own, which must be read and clicked away before the battle
        // loads.
        game.Settle().ReadLine("2").ClickTalk();

        game.WaitUntil(() => game.Scene == SceneNames.Battle);
        Assert.Equal(BattleType.Caravan, BattleSceneInitData.battleType);
    }

    /// <summary>Reads the caravan's line and takes a choice of its menu.</summary>
    private static void Choose(TestGame game, string textKey) =>
        game.Settle().ReadLine("2").ClickTalk().Settle().Click(LanguageUtil.Get(textKey)).Settle();

    /// <summary>
    /// Each axis is tested by itself, so the accepted region is a square round the point, not a
    /// circle.
    /// </summary>
    private static bool Near(Vector3 point, float x, float y) =>
        MathF.Abs(point.X - x) < Global.MIN_DIST && MathF.Abs(point.Y - y) < Global.MIN_DIST;

    /// <summary>
    /// Needs a game on the map whose table has 9001. It returns the object held in the save data,
    /// so later changes by the game show in it.
    /// </summary>
    private static Caravan SendOut()
    {
        Grid.map.mapSaveData.AddCaravan(CaravanConf.GetCaravanConf("9001")!);
        return Grid.map.mapSaveData.caravans["9001"];
    }

    /// <summary>Notes where the caravans are after each frame of the map.</summary>
    private sealed class Walker : Component
    {
        public List<(PlayerState, float, float, Orientation)>? Frames;

        /// <summary>
        /// Runs late in the frame, so that the entry holds the place and facing which the frame
        /// ended with.
        /// </summary>
        protected override void OnLateFrame()
        {
            foreach (var caravan in Grid.map.mapSaveData.caravans.Values) Frames?.Add((caravan.state, caravan.x, caravan.y, caravan.orientation));
        }
    }
}
