namespace Shanhe.Dev.Shots;

/// <summary>The tavern's screens over the world map: gifts, and a hero who refuses or names his price.</summary>
public static class TavernShots
{
    /// <summary>Yangdi's tavern: 1108 asks for a level and some friendship, 1110 only for coins.</summary>
    private const string Asking = "1108", Cheap = "1110", Demanding = "1124";

    private const string Yangdi = "10537";

    private static readonly (string Id, int Count)[] Gifts = [("40821", 3), ("40832", 1), ("40843", 2), ("40861", 4), ("40001", 6)];

    /// <summary>Yangdi's tavern with the travelling trader in, once the keeper has had his word.</summary>
    [Shot]
    public static Player PubMainUI()
    {
        var player = InTavern();
        player.Wait(2).Click("Meettalk/dialog").Settle();
        return player.Wait(0.5f);
    }

    /// <summary>The keeper greets the player as he comes in.</summary>
    [Shot]
    public static Player PubMainUIGreeting() => InTavern().Wait(2);

    /// <summary>Gifts for Guo Jia, chosen at his seat in the tavern.</summary>
    [Shot]
    public static Player HeroGiftUI()
    {
        var player = InTavern();
        player.Wait(2).Click("Meettalk/dialog").Settle();
        foreach (var (id, count) in Gifts) Grid.userData.AddItemByID(id, count);
        Grid.userData.ChangeHeroFriendlys(Asking, 45);
        return player.Click("送礼").Settle().Wait(0.5f);
    }

    [Shot]
    public static Player HeroDetailsUI()
    {
        var player = OnMap();
        HeadUIManager.GetInstance.ShowHeroDetailsUI(new Hero(Asking));
        return player.Settle().Wait(0.5f);
    }

    /// <summary>A jar of wine given: the friendship rises, and he says his thanks.</summary>
    [Shot]
    public static Player HeroGiftUIThanks()
    {
        var player = HeroGiftUI();
        var goods = Grid.exploreSceneManager!.uiManager!.Shown<HeroGiftUI>()!.UIBag.Get<ItemTableUI>("ItemTable");
        player.Click(goods.itemList.Keys.First()).Settle().Click("Btn_Give").Settle();
        return player.Wait(1.2f);
    }

    /// <summary>He names his price, and the inquiry asks whether to pay it.</summary>
    [Shot]
    public static Player RecruitmentInquityUI()
    {
        var player = OnMap();
        HeroRecruitment.Recruit(new Hero(Cheap));
        return ReadOn(player);
    }

    /// <summary>He is not yet willing, and says what he still asks for: a level, friendship and renown.</summary>
    [Shot]
    public static Player RecruitmentInquityUIRefusal()
    {
        var player = OnMap();
        HeroRecruitment.Recruit(new Hero(Demanding));
        return ReadOn(player).Wait(3);
    }

    private static Player ReadOn(Player player)
    {
        player.Settle().Wait(2).Click("dialog").Settle().Wait(1);
        return player;
    }

    private static Player InTavern()
    {
        var player = OnMap();
        var city = Grid.map.mapSaveData.GetCity(Yangdi)!;
        city.AddBuildHero(new BuildHero(City.TravellingTraderID, Grid.userData.timer.date));
        Grid.exploreSceneManager!.cityManager!.InitCity(city, isSaveDate: false);
        player.Settle();
        Grid.Announce("InBuild", ((int)CityBuildType.Pub).ToString());
        player.Settle();

        // The story that waits at the door in a new game speaks first, and opens the chapter.
        return Stages.ShopStage.ReadTalks(player);
    }

    private static Player OnMap() => GamePlayer.InOpenCountry(seed: 5).SwitchTo(SceneNames.Explore).Settle();
}
