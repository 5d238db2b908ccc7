using Shanhe.Game.Tests.Battle.Screens;

namespace Shanhe.Game.Tests.Cities.Play;

/// <summary>
/// A whole evening by clicks alone: a new game, the opening battle won and 阳翟 entered, the city's figures and its
/// government office, out onto the map, a walk, a fight given up, and the next day's continue.
/// </summary>
public sealed class FromTitleToContinueTests
{
    private const string Yangzhai = "10537";

    /// <summary>A step of the clock may pass between a click and the city's taking hold of the map.</summary>
    private const float OneFrame = 0.05f;

    /// <summary>How near a tapped point the hero must stop, and how near the slot's place he must come back.</summary>
    private const float Near = 0.05f;

    private static ExplorePlayerController Hero => TestGame.Map.playerMoveController!;

    private static MiniSave AutoSlot => SLGameManager.GetDataLoadMiniSave(SLGameManager.AutoSlot)!;

    [Fact]
    public void A_player_wins_the_opening_visits_yangzhai_leaves_it_loses_a_fight_on_the_road_and_continues_where_the_slot_left_him()
    {
        using var game = TestGame.OnTitleMenu();

        game.IntoTheOpeningBattle().Fight();
        Assert.Equal(EndType.Win, Grid.battleSceneManager!.endType);
        var beforeEntry = TestGame.GameSeconds;
        game.LeaveVictory();
        InYangzhai(game, beforeEntry);

        ReadTheCityAndVisitTheOffice(game);
        LeaveTheCity(game);
        WalkByAClick(game);

        var saved = MeetTheNearestFighter(game);
        game.FinishTalks().Settle();
        Assert.Equal(SceneNames.Battle, game.Scene);
        game.GiveIn();
        Assert.Equal(EndType.Lose, Grid.battleSceneManager!.endType);
        game.LeaveDefeat();
        Assert.Equal(SceneNames.Login, game.Scene);

        game.Click("btn_Continue").Settle();
        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Equal(saved, Snapshot());
        Assert.InRange(Vector2.Distance(Hero.Owner.Position.XY(), new(AutoSlot.player_x, AutoSlot.player_y)), 0, Near);
    }

    /// <summary>The victory leads straight into the city: its screen, one entry's days and the automatic slot there.</summary>
    private static void InYangzhai(TestGame game, float beforeEntry)
    {
        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
        Assert.Equal(Yangzhai, TestGame.Map.cityManager!.GetCityID());
        Assert.Equal(Days(Global.Config.enterCityDate), TestGame.GameSeconds - beforeEntry, OneFrame);
        Assert.Equal(Yangzhai, AutoSlot.cityID);
        Assert.Equal("阳", game.TextOf("Text_Name2_1"));
        game.FinishTalks();
    }

    private static void ReadTheCityAndVisitTheOffice(TestGame game)
    {
        game.Click("城情").Settle();
        Assert.Equal("阳翟", game.TextOf("Text_City"));
        Assert.Equal(Grid.map.mapSaveData.GetCity(Yangzhai)!.population.ToString(), game.TextOf("Text_RenKou_Num"));
        game.Click("Btn_Exit").Settle();
        Assert.False(game.Sees("Text_RenKou_Num"));

        var before = TestGame.GameSeconds;
        game.Click("官府").Settle();
        Assert.True(game.Sees("GovernmentGateUI"));
        game.ReadUntil(() => game.CanClick("告辞"));
        game.Click("告辞").Settle();
        Assert.False(game.Sees("GovernmentGateUI"));
        Assert.Equal(0, TestGame.Window.UINum);
        Assert.Equal(Days(Global.Config.enterBuildingDate + Global.Config.outBuildingDate), TestGame.GameSeconds - before, OneFrame);
        Assert.Equal(ExploreState.City, TestGame.Map.GetState());
    }

    private static void LeaveTheCity(TestGame game)
    {
        var before = TestGame.GameSeconds;
        game.Click("出城");
        Assert.Equal(Days(Global.Config.outCityDate), TestGame.GameSeconds - before, OneFrame);
        game.Settle();
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Null(TestGame.Map.cityManager!.GetCityID());
        Assert.False(game.Sees("Text_Name2_1"));
        Assert.True(game.Sees("Btn_Team"));
    }

    private static void WalkByAClick(TestGame game)
    {
        var target = Hero.Owner.Position + new Vector3(1, -0.5f, 0);
        game.ClickAt(Camera.Main!.WorldToScreen(target)).Wait(2);
        Assert.Equal(PlayerState.IDLE, Hero.STATE);
        Assert.InRange(Vector3.Distance(Hero.Owner.Position, target), 0, Near);
    }

    /// <summary>
    /// Taps the nearest world character who offers a battle, again as he wanders, until his talk opens; gives what the
    /// automatic slot saved as the meeting began.
    /// </summary>
    private static (int Year, int Month, int Day, long Coins, string Team) MeetTheNearestFighter(TestGame game)
    {
        var fighter = TestGame.Map.mapController!.enemys.Values
            .Where(figure => figure.enemyHero.enemyType == EnemyType.Map && figure.GetCombatID() is not null)
            .MinBy(figure => Vector3.Distance(figure.Owner.Position, Hero.Owner.Position))!;
        for (var taps = 0; !TestGame.Window.GetHasUI(); taps++)
        {
            Assert.True(taps < 40, "Tapping the world character never meets him.");
            game.ClickAt(Camera.Main!.WorldToScreen(fighter.Owner.Position)).Wait(0.5f);
        }

        Assert.Null(AutoSlot.cityID);
        Assert.Equal((Grid.userData.timer.year, Grid.userData.timer.month, Grid.userData.timer.date), (AutoSlot.year, AutoSlot.month, AutoSlot.day));
        return Snapshot();
    }

    private static (int Year, int Month, int Day, long Coins, string Team) Snapshot()
    {
        var timer = Grid.userData.timer;
        var team = string.Join(",", Grid.userData.team.GetAllHeros().Select(hero => $"{hero.heroId}:{hero.lv}"));
        return (timer.year, timer.month, timer.date, Grid.userData.coin, team);
    }

    private static float Days(float days) => days * Global.Config.dateSecond;
}
