namespace Shanhe.Game.State;

// Coins, value items, goods and trade.
public sealed partial class UserData
{
    /// <summary>An overdraft leaves 0 and is reported; the caller is not told.</summary>
    public void AddCoin(int n)
    {
        coin += n;
        if (coin < 0)
        {
            coin = 0;
            DebugLog.LogError("-----钱不够了哦");
        }

        Grid.Announce("RefreshUserInfo");
    }

    public int GetValueItemByID(string id) => ValueItemOf(id) switch
    {
        ValueItemType.Coin => int.CreateSaturating(coin),
        ValueItemType.Prestige => team.player.prestige,
        ValueItemType.Merit => team.player.merit,
        ValueItemType.Exp => team.player.exp,
        _ => 0,
    };

    /// <summary>Friendliness is not granted here, since it needs to know with whom.</summary>
    public void AddValueItemByID(string id, int n)
    {
        switch (ValueItemOf(id))
        {
            case ValueItemType.Coin: AddCoin(n); break;
            case ValueItemType.Prestige: team.player.ChangePrestige(n); break;
            case ValueItemType.Merit: team.player.ChangeMerit(n); break;
            case ValueItemType.Exp: team.player.ChangeExp(n); break;
        }
    }

    /// <summary>How much the player has of anything that a condition can ask for; a story counts 1 once it is passed.</summary>
    public int GetItemNumByID(string id) => Global.GetTypeByID(id) switch
    {
        IDType.ValueItem => GetValueItemByID(id),
        IDType.Item or IDType.Equip => materialBag.GetItemNum(id),
        IDType.MainStory => task.CheckMainStory(id) ? 1 : 0,
        IDType.SideStory => task.CheckSideStory(id) ? 1 : 0,
        _ => 0,
    };

    /// <summary>A negative number takes away.</summary>
    public void AddItemByID(string id, int n)
    {
        switch (Global.GetTypeByID(id))
        {
            case IDType.ValueItem: AddValueItemByID(id, n); break;
            case IDType.Item or IDType.Equip: materialBag.ChangeNum(id, n); break;
        }

        RefreshTaskTip();
    }

    public void AddBagGoods(BaseGoods goods, int n)
    {
        materialBag.Add(goods, n);
        RefreshTaskTip();
    }

    public void RemoveMaterial(BaseGoods goods, int n)
    {
        materialBag.Remove(goods, n);
        RefreshTaskTip();
    }

    public void RemoveMaterial(string itemId, int n)
    {
        materialBag.Remove(itemId, n);
        RefreshTaskTip();
    }

    /// <summary>Pays only for goods that the player really had, and says whether he had them.</summary>
    public bool SellGoods(BaseGoods goods, int n, Shop shop, int sumPrice)
    {
        // The shop gets goods of its own: tidying its bag would drain a stack that the two shared.
        var sold = goods.Copy(n);
        if (!materialBag.TryTake(goods, n)) return false;

        shop.SellGoods(sold, n, -sumPrice);
        AddCoin(sumPrice);
        Grid.Announce("RefreshTaskTip");
        return true;
    }

    public void BuyGoods(BaseGoods goods, int n, Shop shop, int sumPrice)
    {
        var bought = goods.Copy(n);
        shop.BuyGoods(goods, n, sumPrice);
        AddCoin(-sumPrice);
        AddBagGoods(bought, n);
    }

    private static ValueItemType ValueItemOf(string id) => int.TryParse(id, out var number) ? (ValueItemType)number : default;

    /// <summary>Quests can ask for goods, so their markers are told of every change.</summary>
    private static void RefreshTaskTip() => Grid.AnnounceToPanels("RefreshTaskTip");
}
