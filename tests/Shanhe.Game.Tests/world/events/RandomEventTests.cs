/*
 * Runs the boxes of random events through their choices, rewards and battles. The table replaces
 * the game's events with a few rows, each built for one path, and Open puts a box with a chosen
 * row on the map and opens it. The tests then click the choices and check the coins, the panels on
 * the canvas, the event's isReceive mark and the battle that was set up. One test uses a box that
 * the map placed itself, to follow the event into the save.
 */
namespace Shanhe.Game.Tests.World.Events;

public sealed class RandomEventTests
{
    private const string Coins = "6101";

    // Choices lead on, fight, end, or lead nowhere; rewards hold goods, coins and battles.
    private static MemorySource Events => TestGame.Tables(("RandomEvent", """
        {
          "13001": { "id": "13001", "type": 13001, "name": "Text_Leave", "action": "Text_Chat:13005;Text_Rob:50010;Text_Leave" },
          "13005": { "id": "13005", "type": 13001, "leadstory": "13001", "rewards": "6101,40", "action": "Text_Chat:13001" },
          "13006": { "id": "13006", "type": 13001, "rewards": "6101,30;50010;40801,2" },
          "13007": { "id": "13007", "type": 13001, "rewards": "6101,25;103,1,9" },
          "13008": { "id": "13008", "type": 13001, "action": "Text_Chat:12345;Text_Rob:60001" },
          "13009": { "id": "13009", "type": 13001, "action": "Text_0;Text_1;Text_2;Text_3;Text_Leave" }
        }
        """));

    [Fact]
    public void Each_choice_shows_the_next_event_fights_or_ends_the_event()
    {
        using var game = TestGame.OnMap(Events);
        var box = Open(game, "13001");
        Assert.Equal(["Btn_Chooes_0", "Btn_Chooes_1", "Btn_Chooes_2"], ShownChoices(game));

        // The next page ends at once with its coins, though it has a choice.
        var coins = Grid.userData.GetValueItemByID(Coins);
        // The first choice leads to row 13005, whose reward "6101,40" gives the 40 coins checked
        // next.
        game.Click("Btn_Chooes_0").Settle();
        Assert.Equal(coins + 40, Grid.userData.GetValueItemByID(Coins));
        Assert.True(box.randomEvent!.isReceive);
        Assert.Null(Canvas.Shown<RandomEventUI>());

        // The event before is used up, so each further choice needs a freshly opened box.
        box = Open(game, "13001");
        game.Click("Btn_Chooes_2").Settle();
        Assert.True(box.randomEvent!.isReceive);
        Assert.Equal(0, Canvas.UINum);

        box = Open(game, "13001");
        // There is no Settle here: the choice starts a battle, and the save and battle data are
        // checked before the scene is awaited.
        game.Click("Btn_Chooes_1");
        Assert.True(box.randomEvent!.isReceive);
        Assert.NotNull(SLGameManager.GetData(SLGameManager.AutoSlot));
        Assert.Equal((BattleType.Floating, "50010"), (BattleSceneInitData.battleType, BattleSceneInitData.combatId));
        game.WaitUntil(() => game.Scene == SceneNames.Battle);
    }

    [Fact]
    public void A_battle_among_the_rewards_waits_until_the_found_goods_are_put_away()
    {
        using var game = TestGame.OnMap(Events);
        var coins = Grid.userData.GetValueItemByID(Coins);

        // The rewards "6101,30;50010;40801,2" split three ways: 30 coins come at once, two pieces
        // of 40801 wait in the award panel, and battle 50010 starts only after that panel is
        // closed.
        Open(game, "13006");
        Assert.Equal(coins + 30, Grid.userData.GetValueItemByID(Coins));
        Assert.NotNull(Canvas.Shown<FloatingAwardsUI>());
        Assert.Equal(BattleType.None, BattleSceneInitData.battleType);

        game.Click("Btn_Yijian").Click("Btn_Close").Settle();
        Assert.Equal(2, Grid.userData.GetItemNumByID("40801"));
        Assert.Equal((BattleType.Floating, "50010"), (BattleSceneInitData.battleType, BattleSceneInitData.combatId));
        game.WaitUntil(() => game.Scene == SceneNames.Battle);
    }

    [Fact]
    public void An_event_shown_again_gives_its_coins_again_and_a_row_of_no_goods_is_reported_and_skipped()
    {
        using var game = TestGame.OnMap(Events);
        var coins = Grid.userData.GetValueItemByID(Coins);

        // Each opening pays 25 coins and reports the faulty row "103,1,9" once, so two openings
        // give 50 coins and two errors.
        var errors = game.CatchErrors(() =>
        {
            Open(game, "13007");
            Open(game, "13007");
        });

        Assert.Equal(coins + 50, Grid.userData.GetValueItemByID(Coins));
        // The row still holds both rewards after two openings, so giving them out must not remove
        // entries from the shared configuration.
        Assert.Equal(2, RandomEventConf.GetRandomEventConf("13007")!.rewards.Count);
        Assert.Equal(2, errors.Count(error => error.Contains("13007")));
        Assert.Null(Canvas.Shown<FloatingAwardsUI>());
    }

    [Fact]
    public void An_event_whose_choices_lead_nowhere_ends_after_its_talk_and_a_fifth_choice_is_left_out()
    {
        using var game = TestGame.OnMap(Events);

        // Event 12345 is not in the table and no fight comes of the other choice, so no choice is
        // left to click and the event ends within Open.
        var box = Open(game, "13008");
        Assert.True(box.randomEvent!.isReceive);
        Assert.Equal(0, Canvas.UINum);

        var errors = game.CatchErrors(() => box = Open(game, "13009"));
        // The row lists five actions; the one error is for the fifth, and the first four get
        // buttons.
        Assert.Contains("13009", Assert.Single(errors));
        Assert.Equal(4, ShownChoices(game).Count);
        // "Text_3" names no event or battle, so choosing it simply ends the event.
        game.Click("Btn_Chooes_3").Settle();
        Assert.True(box.randomEvent!.isReceive);
    }

    [Fact]
    public void An_opened_box_is_gone_from_the_map_and_its_event_stays_used_up_after_a_save()
    {
        using var game = TestGame.OnMap(Events);
        // The bag is keyed by the map point, so the event is looked up by its id and the point is
        // kept to find the matching unit.
        var (point, placed) = Grid.map.mapSaveData.randomEventBag.randomEvents.First(pair => pair.Value.id == "13008");
        var map = Grid.exploreSceneManager!.mapController!;
        var (item, shown) = map.showUnits.First(pair => pair.Key.name == point);
        var box = shown.Need<FloatingControl>();
        // The box must hold the very object from the save data; with a copy, the mark set on
        // opening would not reach the save.
        Assert.Same(placed, box.randomEvent);

        box.OpenBox();
        game.Settle();

        Assert.False(box.Owner.IsAlive());
        Assert.True(placed.isReceive);
        // Without a model to show for this point, the map does not put the box back when it draws
        // the unit again.
        Assert.Null(map.exploreMapViewManager!.GetBuildUrl(item, BuildType.RandEvent));
        SLGameManager.Save(1);
        var loaded = SLGameManager.GetData(1)!.GetMapSaveData(Global.DefaultMapID);
        Assert.True(loaded.GetRandomEvent(point)!.isReceive);
    }

    private static ExploreSceneUIManager Canvas => Grid.exploreSceneManager!.uiManager!;

    /// <summary>
    /// The object's name is the same for every id; the event comes from the assigned row. A new
    /// RandomEvent is made each time, so isReceive starts afresh even for a row that was opened
    /// before.
    /// </summary>
    private static FloatingControl Open(TestGame game, string id)
    {
        var box = new SceneObject("13001").Add<FloatingControl>();
        box.randomEvent = new RandomEvent(RandomEventConf.GetRandomEventConf(id)!);
        box.OpenBox();
        game.Settle();
        return box;
    }

    /// <summary>
    /// Gives the visible choice buttons in order of their index, from 0 to 3.
    /// </summary>
    private static List<string> ShownChoices(TestGame game) =>
        [.. Enumerable.Range(0, 4).Select(k => "Btn_Chooes_" + k).Where(game.Sees)];
}
