namespace Shanhe.Game.Cities.Records;

/// <summary>The stock of a shop or of a visiting trader.</summary>
public sealed class Shop
{
    public MaterialBag materialBag = new();

    /// <summary>The balance of its trade with the player. It may fall below 0: no shop is ever short of cash.</summary>
    public int coin;

    public void Add(BaseGoods goods, int num) => materialBag.Add(goods, num);

    /// <summary>Takes only items and props: equipment needs a prefix rolled for the city.</summary>
    public void Add(string itemID, int num)
    {
        if (Global.GetTypeByID(itemID) == IDType.Item) materialBag.Add(itemID, num);
    }

    /// <summary>The player buys.</summary>
    public void BuyGoods(BaseGoods item, int num, int sumPrice)
    {
        materialBag.Remove(item, num);
        materialBag.Arrange();
        UpdateCoin(sumPrice);
    }

    /// <summary>The player sells, so <paramref name="sumPrice"/> is negative.</summary>
    public void SellGoods(BaseGoods item, int num, int sumPrice)
    {
        Add(item, num);
        materialBag.Arrange();
        UpdateCoin(sumPrice);
    }

    public void UpdateCoin(int num) => coin += num;

    public void Expand() => materialBag.Expand();
}
