namespace Shanhe.Game.State.Goods;

/// <summary>Goods that are used up on a hero. They cost the same everywhere.</summary>
public sealed class Prop : BaseGoods
{
    public Prop() { }

    public Prop(string id, int num) => Init(id, num);

    public override void InitConfig(string id) => conf = Saved.Link(PropConf.GetPropConf(id), id);

    public override int GetBuyPrice(City city) => conf.price;

    public override int GetSellPrice(City city) => (int)(GetBuyPrice(city) * ResaleShare);
}
