namespace Shanhe.Game.State.Goods;

/// <summary>One thing that a draw of loot may yield, written "id,count,weight" or "secondType,count,weight[,quality]".</summary>
public sealed class DropEntry(TableNode pieces)
{
    private const float WeightScale = 1000;

    /// <summary>A goods id, or a second type to pick from.</summary>
    public readonly string id = pieces[0].Text();
    public readonly int count = pieces[1].Int();

    /// <summary>In thousandths.</summary>
    public readonly int weight = (int)(pieces[2].Number() * WeightScale);

    /// <summary>Null for any.</summary>
    public readonly string? quality = pieces.At(3).OptionalText();

    /// <summary>The goods among which a second type picks. For props and items it tells only the kind.</summary>
    public IReadOnlyList<BaseGoodsConf> Candidates() => ItemSecondTypeConf.GetItemSecondTypeConf(id).itemType switch
    {
        GoodsType.Prop => PropConf.GetPropConfsByQuality(quality),
        GoodsType.Item => ItemConf.GetItemConfsByQuality(quality),
        var kind => BaseEquipConf.GetBaseEquipConfsByQuality(kind, quality, id),
    };

    /// <summary>The id of the goods that this draw yields; null if there are none to pick from.</summary>
    public string? PickGoods()
    {
        if (Global.GetTypeByID(id) is IDType.Item or IDType.Equip) return id;

        var candidates = Candidates();
        return candidates.Count == 0 ? null : candidates[MathUtil.RandInt(0, candidates.Count)].id;
    }
}
