namespace Shanhe.Dev.Soak;

/// <summary>
/// Trades in the shops of the cities that the map soak enters, by clicks, as a player would: it goes into a shop from
/// the city screen, taps goods in the stock or the bag, sometimes lowers the count, and buys or sells. Every trade is
/// accounted for: the coins that the player pays are the coins that the shop takes, at the unit price times the count
/// (less the city's goodwill, when it comes up), and the goods move between the two bags; a refused trade changes
/// nothing. Any other outcome fails the soak.
/// </summary>
public sealed class CityTrading(RandomSource random)
{
    /// <summary>Out of a hundred: how often a step at a counter taps goods, and how often a city's visit goes shopping.</summary>
    private const int TapChance = 40, ShoppingChance = 60;

    /// <summary>Enough for a visit; then the answers of the soak lead the player out again.</summary>
    private const int MostTradesAtACounter = 6;

    private static readonly string[] GoodsPopups = [nameof(ShopItemInfoUI), nameof(ShopPropInfoUI), nameof(ShopEquipInfoUI)];

    private static readonly CityBuildType[] Shops =
        [CityBuildType.Market, CityBuildType.PropsShop, CityBuildType.EquipShop, CityBuildType.ArmorShop, CityBuildType.TreasureShop];

    private City? visited;
    private int tapsHere;

    public int Trades { get; private set; }

    /// <returns>Whether it took the step.</returns>
    public bool Act(Player game, ExploreSceneManager map)
    {
        if (map.exploreState != ExploreState.City || map.uiManager is not { } canvas || DialogUIManager.GetInstance.GetHasUI())
            return false;

        if (GoodsPopups.Select(name => canvas.Shown<ShopItemInfoUI>(name)).OfType<ShopItemInfoUI>().FirstOrDefault() is { } popup)
        {
            Trade(game, popup);
            return true;
        }

        if (Counter(canvas) is { } grids) return TapGoods(game, grids);
        return canvas.buildingUI is null && GoShopping(game, map);
    }

    /// <summary>The two grids of the counter on show, the bag's first.</summary>
    private static (ItemTableUI Bag, ItemTableUI Stock)? Counter(ExploreSceneUIManager canvas)
    {
        if (canvas.Shown<MysticalShopUI>() is { myBagItemsUI: { } bag, shopBagItemsUI: { } stock }) return (bag, stock);
        if (canvas.buildingUI is ShopBuildUI { IsShown: true, myBagItemsUI: { } own, shopBagItemsUI: { } wares }) return (own, wares);
        return null;
    }

    /// <summary>Once in each visit, now and then, the button of one of the city's shops.</summary>
    private bool GoShopping(Player game, ExploreSceneManager map)
    {
        var city = map.cityManager?.city;
        if (city is null || city == visited) return false;
        visited = city;
        tapsHere = 0;
        if (random.Range(0, 100) >= ShoppingChance) return false;

        var doors = Stage.Scenes.AllActive()
            .Where(each => each.Get<BuildItemUI>() is { } door && Shops.Any(shop => ((int)shop).ToString() == door.buildID))
            .Where(door => door.Get<Button>() is { IsUsable: true } && Aim.Obstacle(door, out _) is null)
            .ToList();
        if (doors.Count == 0) return false;
        game.Click(doors[random.Range(0, doors.Count)]);
        return true;
    }

    private bool TapGoods(Player game, (ItemTableUI Bag, ItemTableUI Stock) grids)
    {
        if (tapsHere >= MostTradesAtACounter || random.Range(0, 100) >= TapChance) return false;
        var grid = random.Range(0, 2) == 0 ? grids.Bag : grids.Stock;
        var cards = grid.itemList.Keys.Where(card => Aim.IsVisible(card) && Aim.Obstacle(card, out _) is null).ToList();
        if (cards.Count == 0) return false;
        tapsHere++;
        game.Click(cards[random.Range(0, cards.Count)]);
        return true;
    }

    /// <summary>Picks a count, presses the trade's button and checks what came of it.</summary>
    private void Trade(Player game, ShopItemInfoUI popup)
    {
        if (popup is not { item: { } goods, shop: { } shop, city: { } city })
        {
            throw new ScriptException($"The goods pop-up {popup.panelName} is open with nothing to trade.");
        }

        var picker = popup.UIBag["NumAdjustUI"];
        for (var lower = random.Range(0, 3); lower > 0 && picker.IsActiveInScene; lower--) game.Click(popup.UIBag["Btn_Reduce"]);

        var before = Ledger.Take(goods.id, shop);
        var (count, total, selling) = (popup.num, popup.GetSumPrice(), popup.isInBag);
        game.Click(popup.UIBag[selling ? "Btn_Chushou" : "Btn_Goumai"]);
        var after = Ledger.Take(goods.id, shop);

        if (popup.item is not null)
        {
            if (after != before) throw Mismatch("A refused trade changed the books", goods, count, total, before, after);
            popup.InitiativeBack();
            return;
        }

        var paid = (int)(before.Coins - after.Coins);
        var taken = after.ShopCoins - before.ShopCoins;
        var moved = selling ? -count : count;
        var fair = selling ? paid == -total : paid == total || paid == Discounted(city, total);
        if (paid != taken || !fair || after.Carried - before.Carried != moved || before.Stocked - after.Stocked != moved)
            throw Mismatch(selling ? "A sale did not add up" : "A purchase did not add up", goods, count, total, before, after);
        Trades++;
    }

    /// <summary>The total at the goodwill's factor, or the total itself when the city has none.</summary>
    private static int Discounted(City city, int total) =>
        city.GetCityFriendlyConf()?.priceEffect is [_, var factor, ..]
        && float.TryParse(factor, System.Globalization.CultureInfo.InvariantCulture, out var lower)
            ? (int)(total * lower)
            : total;

    private static ScriptException Mismatch(string what, BaseGoods goods, int count, int total, Ledger before, Ledger after) =>
        new($"{what}: {count} of {goods.id} for {total}; before {before}, after {after}.");

    /// <summary>What a trade moves: the player's coins and pieces of the goods, and the shop's.</summary>
    private readonly record struct Ledger(long Coins, int Carried, int ShopCoins, int Stocked)
    {
        public static Ledger Take(string id, Shop shop) =>
            new(Grid.userData.coin, Grid.userData.materialBag.GetItemNum(id), shop.coin, shop.materialBag.GetItemNum(id));
    }
}
