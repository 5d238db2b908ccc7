namespace Shanhe.Dev.Stages;

/// <summary>A new game on the world map with goods to sell, standing at the counters of 阳翟, the start city.</summary>
public static class ShopStage
{
    public const string Yangdi = "10537";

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

    public static City Home => Grid.map.mapSaveData.GetCity(Yangdi)!;

    public static ExploreSceneUIManager MapCanvas => Grid.exploreSceneManager!.uiManager!;

    public static BaseGoods Carrying(string id) => Grid.userData.materialBag.Stacks().First(goods => goods.id == id);

    public static BaseGoods Stocked(Shop shop, string id) => shop.materialBag.Stacks().First(goods => goods.id == id);
}
