using Shanhe.Game.Tests.Cities.Shops;
using static Shanhe.Game.Tests.Cities.Commissions.CommissionTaverns;

namespace Shanhe.Game.Tests.Cities.Commissions;

public sealed class CommissionPlayTests
{
    private const string EscortTrait = "23301", BountyTrait = "23303", DeliveryTrait = "23305";

    /// <summary>
    /// The first commission of each kind earns that kind's trait. Only the outlaw of the bounty walks the map, so that
    /// nobody else meets the player on his way to him.
    /// </summary>
    private static readonly MemorySource Tables = TestGame.Tables(
        ("PubAchievement", $$"""
            { "39901": { "id": "39901", "type": 38991, "count": 1, "characteristic": "{{EscortTrait}}" },
              "39902": { "id": "39902", "type": 38992, "count": 1, "characteristic": "{{BountyTrait}}" },
              "39903": { "id": "39903", "type": 38993, "count": 1, "characteristic": "{{DeliveryTrait}}" } }
            """),
        ("WorldNPC", $$"""
            { "{{Outlaw}}": { "id": "{{Outlaw}}", "heroid": "2004", "action": 0, "vision": 0.8, "speed": 0.5,
              "npcStay": 2, "talkTime": 3, "talkInterval": 8, "combatId": "50013", "chatid": "meet{{Outlaw}}" } }
            """),
        ("RovingBandits", "{}"),
        ("Refugee", "{}"),
        ("MilitaryCamp", "{}"),
        ("Caravan", "{}"));

    private static TaskBag Log => Grid.userData.task;

    [Fact]
    public void A_player_takes_an_escort_a_bounty_and_a_delivery_at_the_tavern_finishes_each_and_earns_their_traits()
    {
        using var game = InTavern(Tables);
        var coins = Grid.userData.coin;

        Escorting(game);
        Assert.Equal((1, coins + 100), (Log.completePubCount[PubTaskType.Escort], Grid.userData.coin));

        Hunting(game);
        Assert.Equal((1, coins + 300), (Log.completePubCount[PubTaskType.Battle], Grid.userData.coin));

        Delivering(game);
        Assert.Equal(1, Log.completePubCount[PubTaskType.Transport]);

        Assert.All([EscortTrait, BountyTrait, DeliveryTrait], trait => Assert.Null(Grid.userData.team.player.AddFeature(trait)));
        Assert.Null(Log.pubStory);
    }

    /// <summary>The keeper of a building in another town of the state goes home with the player, who thanks him there.</summary>
    private static void Escorting(TestGame game)
    {
        game.Click("任务").Settle().Take("escort_title").ReadOn();
        var escort = Log.pubStory!;
        Assert.NotEqual(Home, escort.endCityID);

        game.Click("Btn_Exit").Settle().Visit(escort.endCityID!);
        var building = CityConf.GetCityConf(escort.endCityID)!.building!
            .First(id => BuildingConf.GetBuildingConf(id)?.npc == escort.targetID);
        game.Enter((CityBuildType)int.Parse(building));

        Assert.Equal("escort_done", game.Talking());
        game.ReadOn();
        GoOnPastTheTrait(game);
        Assert.Null(Log.pubStory);
        LeaveBuilding(game);
    }

    /// <summary>The outlaw waits near the town; the player walks up to him, fights and wins.</summary>
    private static void Hunting(TestGame game)
    {
        game.Visit(Home).Enter(CityBuildType.Pub).ReadOn().Click("任务").Settle().Take("bounty_title").ReadOn();
        Assert.Equal(Outlaw, Log.pubStory?.targetID);
        game.Click("Btn_Exit").Settle().Click("Btn_Exit").Settle();

        var outlaw = TestGame.Map.mapController!.enemys.Values.Single(figure => figure.enemyHero.id == Outlaw);
        TestGame.Map.playerMoveController!.WalkTo(outlaw.Owner.Position);
        game.Wait(10).ClickAt(Camera.Main!.WorldToScreen(outlaw.Owner.Position));
        game.WaitUntil(() => TestGame.Window.GetHasUI(), limit: 10, what: "the outlaw's talk");
        game.FinishTalks().Settle();
        Assert.Equal(SceneNames.Battle, game.Scene);

        var battle = Grid.battleSceneManager!;
        foreach (var enemy in battle.GetAllHeroes().Where(hero => hero.IsEnemyToPlayer()))
        {
            enemy.battleHeroData.CurHp = 0;
            enemy.isDead = true;
        }

        battle.HeroJudgeEnd();
        Assert.Contains("bounty_done", game.ReadUntil(() => Log.pubStory is null));
        GoOnPastTheTrait(game);
        Assert.Null(Log.pubStory);
        game.SwitchTo(SceneNames.Explore);
        Assert.DoesNotContain(TestGame.Map.mapController!.enemys.Values, figure => figure.enemyHero.id == Outlaw);
    }

    /// <summary>Goods sold at a market of the state are wanted back home; the keeper takes them once they are carried.</summary>
    private static void Delivering(TestGame game)
    {
        game.Visit(Home).Enter(CityBuildType.Pub).ReadOn().Click("任务").Settle().Take("delivery_title").ReadOn();
        var goods = Log.pubStory!.targetID!;

        game.Click("交付").Settle();
        Assert.Equal("delivery_early", game.Talking());
        game.ReadOn().Click("Btn_Exit").Settle();

        game.Visit(MarketSelling(goods)).Enter(CityBuildType.Market).HearKeeperOut();
        game.Pick("ItemTable_C", goods).Click("Btn_Goumai").Settle().Click("Btn_Exit").Settle();
        var (carried, coins) = (Grid.userData.GetItemNumByID(goods), Grid.userData.coin);
        Assert.True(carried > 0);

        game.Visit(Home).Enter(CityBuildType.Pub).ReadOn().Click("交付").Settle();
        Assert.Equal("delivery_done", game.Talking());
        game.ReadOn();
        GoOnPastTheTrait(game);
        Assert.Equal((carried - 1, coins + 50), (Grid.userData.GetItemNumByID(goods), Grid.userData.coin));
    }

    /// <summary>A town of the home state whose market has the goods in stock.</summary>
    private static string MarketSelling(string goods) => City.GetStateAllCity(Town.conf.stateConf?.id, null, null)
        .Select(city => city.id)
        .First(city => Grid.map.mapSaveData.GetCity(city)!.GetShop(CityBuildType.Market).materialBag.GetItemNum(goods) > 0);

    /// <summary>Reads what the building's people still say, and goes out by the door or by taking leave.</summary>
    private static void LeaveBuilding(TestGame game)
    {
        game.ReadUntil(() => game.CanClick("Btn_Exit") || game.CanClick("告辞"));
        game.Click(game.CanClick("Btn_Exit") ? "Btn_Exit" : "告辞").Settle();
        Assert.False(TestGame.Window.GetHasUI());
    }

    private static void GoOnPastTheTrait(TestGame game)
    {
        game.WaitUntil(() => game.Sees("NewCharacteristicUI"), limit: 10, what: "the new trait");
        game.Wait(1).Click("Bg").Settle();
    }
}
