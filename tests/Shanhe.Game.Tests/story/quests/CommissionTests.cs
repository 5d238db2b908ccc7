/*
 * Checks tavern commissions through PubStory and the task log, without opening a talk.
 * WithCommissions starts a game with an escort, a hunt and a delivery in its table, and Accept
 * opens one in the log. A commission is built from its id, the start city, a target and the end
 * city; the target is a person, an enemy or a piece of goods, depending on the kind.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class CommissionTests
{
    private const string Home = "10537", Capital = "10501", Cargo = "40001", Gift = "40801", Outlaw = "4201";

    private static UserData Game => Grid.userData;

    private static MapSaveData Map => Game.GetMapSaveData(Global.DefaultMapID);

    [Fact]
    public void A_delivery_takes_one_piece_and_pays_by_distance_in_coins_goods_and_the_start_citys_goodwill()
    {
        using var game = WithCommissions();
        var delivery = Accept(new("30003", Home, Cargo, Capital));
        Game.task.SetFollowTarget(delivery);
        var (coins, goodwill) = (Game.coin, Map.GetCity(Home)!.friendly);
        Assert.False(delivery.CheckIsCanOver(PubTaskType.Transport, null, Capital));
        Game.AddItemByID(Cargo, 2);
        // The delivery needs both the goods and the place: it fails without cargo, fails with
        // cargo in the start city, and succeeds with cargo in the end city.
        Assert.False(delivery.CheckIsCanOver(PubTaskType.Transport, null, Home));
        Assert.True(delivery.CheckIsCanOver(PubTaskType.Transport, null, Capital));

        Game.task.CompletePubStory(delivery);

        // The coin row is marked "distance", so its 50 is multiplied by the 3 from StateDistance
        // to give 150. The goodwill row has no such mark and stays at 5.
        Assert.Equal((coins + 150, goodwill + 5), (Game.coin, Map.GetCity(Home)!.friendly));
        Assert.Equal((1, 2), (Game.GetItemNumByID(Cargo), Game.GetItemNumByID(Gift)));
        Assert.Equal(1, Game.task.completePubCount[PubTaskType.Transport]);
        Assert.Null(Game.task.pubStory);
        // The finished delivery was being followed, so the target has to go back to the main
        // story.
        Assert.Same(Game.task.mainStory, Game.task.followTargetStory);
    }

    [Fact]
    public void A_hunt_places_its_marked_enemy_near_the_tavern_until_it_is_given_up()
    {
        using var game = WithCommissions();
        var hunt = Accept(new("30002", Home, Outlaw, null));
        // A commission is already open, so accepting this one changes nothing, as the check on
        // pubStory shows.
        Accept(new("30003", Home, Cargo, Capital));
        Game.task.SetFollowTarget(hunt);

        Assert.Same(hunt, Game.task.pubStory);
        Assert.Contains(CityConf.GetCityConf(Home)!.prefecture, Map.GetEnemyByNpcID(Outlaw, null)?.spot);
        Assert.True(Game.task.CheckIsFollowTask(Outlaw, null, null));
        Assert.False(Game.task.CheckIsFollowTask("4202", null, null));
        // The hunt has no end city, so its row keeps the plain 50 although it is marked
        // "distance", and the mark itself is dropped.
        Assert.Equal([["6", "6101", "50"]], hunt.GetAwards());

        Game.task.GiveUpPubStory(hunt);

        // Giving up takes the enemy off the map again, and the commission does not count as
        // completed.
        Assert.Null(Map.GetEnemyByNpcID(Outlaw, null));
        Assert.Empty(Game.task.completePubCount);
    }

    [Fact]
    public void An_escort_ends_with_the_right_person_in_the_right_city_and_names_both()
    {
        using var game = WithCommissions();
        var keeper = BuildingNPCConf.GetAllWorldNpcs().Values.First();
        var escort = new PubStory("30001", Home, keeper.id, Capital);

        // Each check after this one changes a single argument, so the city, the person and the
        // kind are each shown to matter.
        Assert.True(escort.CheckIsCanOver(PubTaskType.Escort, keeper.id, Capital));
        Assert.False(escort.CheckIsCanOver(PubTaskType.Escort, keeper.id, Home));
        Assert.False(escort.CheckIsCanOver(PubTaskType.Escort, "someone", Capital));
        Assert.False(escort.CheckIsCanOver(PubTaskType.Battle, keeper.id, Capital));
        Assert.Equal($"{keeper.name}→{CityConf.GetCityConf(Capital)!.name}", escort.GetTaskTarget("{NPCname}→{cityname}"));
    }

    private static PubStory Accept(PubStory commission)
    {
        Game.task.OpenPubStory(commission);
        return commission;
    }

    private static TestGame WithCommissions() => TestGame.NewGame(TestGame.Tables(
        ("HotelTask", """
            { "30001": { "id": "30001", "type": 38991 },
              "30002": { "id": "30002", "type": 38992, "condition": "3,0", "rewards": "6,6101,50,distance" },
              "30003": { "id": "30003", "type": 38993, "rewards": "6,6101,50,distance;6,6106,5;6,40801,2;2,1101" } }
            """),
        ("StateDistance", """{ "10002": { "10001": 3 } }""")));
}
