namespace Shanhe.Game.Cities.Talk;

// What a shop keeper says when something has been bought from him.
public partial class BuildingNpcControl
{
    private const int Always = 100, Sometimes = 50;

    // The purchase cases that a keeper's remarks are filed under.
    private const int LocalProduct = 1, LocalMake = 2, Ordinary = 3, Discount = 4;

    /// <summary>
    /// A remark on the purchase, or null: always on a bargain, on the city's own product and on equipment of a kind
    /// made here, and about every other time on anything else.
    /// </summary>
    public string? ShopBossBuySuccess(BaseGoods goods, bool isDiscount)
    {
        var (purchase, chance) = PurchaseCase(goods, isDiscount);
        if (MathUtil.RandInt(0, 100) > chance) return null;
        if (Conf?.buytalk.GetValueOrDefault(purchase) is not { Count: > 0 } talks) return null;
        return talks[MathUtil.RandInt(0, talks.Count)];
    }

    private (int Case, int Chance) PurchaseCase(BaseGoods goods, bool isDiscount)
    {
        if (isDiscount) return (Discount, Always);
        if (city?.conf is not { } place) return (Ordinary, Sometimes);
        if (goods.id == place.product) return (LocalProduct, Always);
        if (goods.conf?.sectype is { } kind && place.equipment.Contains(kind)) return (LocalMake, Always);
        return (Ordinary, Sometimes);
    }

}
