namespace Shanhe.Dev.Stages;

/// <summary>A new game on the world map with goods to sell, standing at the counters of 阳翟, the start city.</summary>
public static class ShopStage
{
    public const string Yangdi = "10537";

    /// <summary>长社, a county town beside 阳翟, with an armourer.</summary>
    public const string Changshe = "10538";

    /// <summary>The capital, with a treasure shop.</summary>
    public const string Luoyang = "10503";

    /// <summary>Millet, which 阳翟 grows itself, and so sells cheaper than its list price.</summary>
    public const string Millet = "40001";

    /// <summary>Wheat, a grain like millet, which 阳翟 counts as its own produce.</summary>
    public const string Wheat = "40002";

    /// <summary>Sheepskin, which 阳翟 lacks and pays more for than its list price.</summary>
    public const string Sheepskin = "40061";
    public const string Salve = "40802";
    public const string Sword = "41001";

    private static readonly (string Id, int Count)[] Carried = [(Millet, 20), (Millet, 7), (Wheat, 5), (Sheepskin, 4), (Salve, 3)];

    public static GamePlayer OnMap(int seed = 7)
    {
        var player = GamePlayer.InOpenCountry(seed);
        player.SwitchTo(SceneNames.Explore);
        Pack();
        return player;
    }

    /// <summary>Puts the goods to sell into the bag of the game in progress.</summary>
    public static void Pack()
    {
        foreach (var (id, count) in Carried) Grid.userData.AddItemByID(id, count);
        Grid.userData.materialBag.Add(GoodsStage.Rolled(Sword));
    }

    /// <summary>Goes into the city, and into the shop by its button on the city screen, and waits for the greeting.</summary>
    public static GamePlayer Enter(this GamePlayer player, CityBuildType shop, string city = Yangdi)
    {
        Grid.exploreSceneManager!.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(city)!, isSaveDate: false);
        player.Settle();
        ReadTalks(player);
        player.Click(BuildingConf.GetBuildingConf(((int)shop).ToString())!.name).Settle();
        return ReadTalks(player);
    }

    /// <summary>Reads the talks of the dialogue window to their end, as the stories at the gate bring them, with the scenarios they start.</summary>
    public static T ReadTalks<T>(T player) where T : Player
    {
        const int MostClicks = 200;
        for (var clicks = 0; (DialogUIManager.GetInstance.GetHasUI() || ScenarioUIManager.GetInstance.Page is not null) && clicks < MostClicks; clicks++)
        {
            if (player.CanClick("dialog")) player.Click("dialog");
            player.Step(5);
        }

        player.Settle();
        return player;
    }

    /// <summary>The travelling trader come to the city, who has chosen to trade.</summary>
    public static BuildHeroControl Trader(string city = Yangdi)
    {
        var host = Grid.map.mapSaveData.GetCity(city)!;
        var trader = new BuildHero(City.TravellingTraderID, 1);
        host.AddBuildHero(trader);
        (trader.IsCanTransaction, trader.shop) = (true, new());
        trader.InitBag(host);
        var control = new SceneObject("Trader").Add<BuildHeroControl>();
        (control.buildHero, control.city, control.buildType) = (trader, host, (int)CityBuildType.Pub);
        return control;
    }

    public static City Home => Grid.map.mapSaveData.GetCity(Yangdi)!;

    public static ExploreSceneUIManager MapCanvas => Grid.exploreSceneManager!.uiManager!;

    public static BaseGoods Carrying(string id) => Grid.userData.materialBag.Stacks().First(goods => goods.id == id);

    public static BaseGoods Stocked(Shop shop, string id) => shop.materialBag.Stacks().First(goods => goods.id == id);
}
