namespace Shanhe.Game.State.Goods;

/// <summary>Trade goods, whose price depends on the city.</summary>
public sealed class Item : BaseGoods
{
    public Item() { }

    public Item(string id, int num) => Init(id, num);

    public override void InitConfig(string id) => conf = Saved.Link(ItemConf.GetItemConf(id), id);

    public override int GetBuyPrice(City city)
    {
        var rich = city.IsPropool(this) ? Global.Config.richResource : 1;
        return (int)(rich * conf.price * MarketFactor(city));
    }

    /// <summary>A city that lacks the item pays all that it would ask.</summary>
    public override int GetSellPrice(City city)
    {
        var discount = city.IsPropool(this) ? Global.Config.resourceDiscount : 1;
        return (int)(discount * GetBuyPrice(city));
    }

    private float MarketFactor(City city) =>
        conf.sectype is { } sectype && city.conf.stateConf is { } state ? state.marketBase.GetValueOrDefault(sectype, 1) : 1;
}
