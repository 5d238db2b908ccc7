namespace Shanhe.Game.Cities.Records;

public sealed partial class City
{
    /// <summary>How much a shop stocks of each entry: pieces of an item or of equipment, full stacks of a prop.</summary>
    private const int StockPerEntry = 2;

    /// <summary>Smaller cities do not bring their product to market.</summary>
    private const int MinScaleForProduct = 2;

    public Shop GetShop(CityBuildType type) => GetShopBag(type);

    /// <summary>Stocks the shop when it is first opened.</summary>
    public Shop GetShopBag(CityBuildType type) => allShop.TryGetValue(type, out var shop) ? shop : allShop[type] = NewShop(type);

    /// <summary>The monthly restocking. What the player sold is lost with the old stock.</summary>
    public void RefreshCity()
    {
        foreach (var type in allShop.Keys.ToList()) allShop[type] = NewShop(type);
    }

    public Shop RefreshMarketBag()
    {
        Shop market = new();
        foreach (var itemID in GetMarketGoods()) market.Add(itemID, StockPerEntry);
        return market;
    }

    /// <summary>A newly stocked shop of props or equipment.</summary>
    public Shop RefreshShop(CityBuildType type)
    {
        Shop shop = new();
        if (FindBuilding(type.ToString("D")) is not { } building) return shop;

        var weights = WeightsForScale(building);
        if (type == CityBuildType.PropsShop) StockProps(shop, weights);
        else StockEquipment(shop, building.itemtype, weights.Keys);
        return shop;
    }

    /// <summary>The ids of the market's goods. One that is listed twice is stocked twice over.</summary>
    public List<string> GetMarketGoods()
    {
        if (conf.propool.Count <= scale) DebugLog.LogError($"The city {id} has no market goods for its scale.");

        List<string> goods = [.. PoolGoods()];
        if (scale >= MinScaleForProduct && conf.product is { } product) goods.Add(product);
        goods.AddRange(resourceBuilds.Values.SelectMany(resource => resource.GetYield()));
        return goods;
    }

    /// <summary>Whether the item is the city's own produce, which has prices of its own here.</summary>
    public bool IsPropool(Item item) =>
        item.id == conf.product
        || PoolGoods().Contains(item.id)
        || (item.conf.sectype is { } sectype && resourceBuilds.Values.Any(resource => resource.GetProduct().Contains(sectype)));

    private IEnumerable<string> PoolGoods() => conf.propool.Take(scale + 1).SelectMany(tier => tier);

    private Shop NewShop(CityBuildType type) => type == CityBuildType.Market ? RefreshMarketBag() : RefreshShop(type);

    private Dictionary<string, float> WeightsForScale(BuildingConf building) => scale switch
    {
        0 => building.cityscale1,
        1 => building.cityscale2,
        2 => building.cityscale3,
        3 => building.cityscale4,
        _ => [],
    };

    private static void StockProps(Shop shop, Dictionary<string, float> chances)
    {
        foreach (var (propID, chance) in chances)
        {
            var inStock = chance > MathUtil.RandInt(0, 100) / 100f;
            if (inStock && BaseGoodsConf.GetBaseGoodsConf(propID) is { } prop) shop.Add(propID, StockPerEntry * prop.stack);
        }
    }

    private void StockEquipment(Shop shop, GoodsType kind, IEnumerable<string> qualities)
    {
        var records = qualities.SelectMany(quality => BaseEquipConf.GetBaseEquipConfsByQuality(kind, quality));
        foreach (var record in records.Where(record => record.canSell))
        {
            for (var i = 0; i < StockPerEntry; i++)
            {
                if (HeroEquip.CreateNewHeroEquip(GoodsResource.Shop, record.id, this) is { } piece) shop.Add(piece, 1);
            }
        }
    }

    private static BuildingConf? FindBuilding(string buildID)
    {
        var building = BuildingConf.GetBuildingConf(buildID);
        if (building is null) DebugLog.LogError($"The building {buildID} has no record.");
        return building;
    }
}
