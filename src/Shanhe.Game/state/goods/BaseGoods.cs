namespace Shanhe.Game.State.Goods;

/// <summary>
/// One stack of owned goods. It belongs to the one bag, shop or hero that holds it.
/// Not abstract, because a save's bag slots are read as this class before <see cref="MaterialBag.Expand"/> re-types them.
/// </summary>
public class BaseGoods
{
    /// <summary>The share of its price that a shop pays for a prop or equipment.</summary>
    protected const float ResaleShare = 0.5f;

    public string id = "";
    [SavedRange(0)] public int num;
    [NotSaved] public BaseGoodsConf conf = null!;

    /// <summary>Equipment only. It is declared here so that it survives being read as a plain slot.</summary>
    public EquipSavaData? equipSavaData;

    public virtual string GetName() => conf.name;

    public virtual void InitConfig(string id) { }

    public virtual void Init(string id, int num)
    {
        this.id = id;
        this.num = num;
        InitConfig(id);
    }

    /// <summary>What a shop in this city asks for one piece, before any discount for friendliness.</summary>
    public virtual int GetBuyPrice(City city) => 0;

    /// <summary>What a shop in this city pays for one piece.</summary>
    public virtual int GetSellPrice(City city) => 0;

    /// <summary>Re-links the records after a load.</summary>
    public virtual void Expand() => InitConfig(id);

    public void Add(int n) => num += n;

    public void Reduce(int n) => num -= n;

    /// <summary>A separate stack of the same goods. Equipment keeps its prefix and rolls.</summary>
    public BaseGoods Copy(int num)
    {
        var copy = (BaseGoods)MemberwiseClone();
        copy.num = num;
        copy.equipSavaData = equipSavaData?.Copy();
        return copy;
    }
}
