namespace Shanhe.Game.State.Goods;

/// <summary>Slots of goods: the player's bag, a shop's stock, a caravan's load or a heap of loot.</summary>
public sealed partial class MaterialBag
{
    /// <summary>An empty slot is null.</summary>
    public List<BaseGoods?> materials = [];

    /// <summary>Adding never refuses: whoever must respect this asks <see cref="CheckIsAdd(BaseGoods)"/> first.</summary>
    [SavedRange(0)] public int capacity = Global.maxMaterialCapacity;

    /// <summary>New goods of the id's class; equipment has no prefix. Null for what cannot be carried.</summary>
    public static BaseGoods? CreateBaseGoods(string id, int num) => BaseGoodsConf.GetBaseGoodsConf(id)?.type switch
    {
        GoodsType.Prop => new Prop(id, num),
        GoodsType.Item => new Item(id, num),
        GoodsType.Weapon => new Weapon(id, num),
        GoodsType.Armor => new Armor(id, num),
        GoodsType.Treasure => new Treasure(id, num),
        _ => null,
    };

    /// <summary>The goods in slot order, without the empty slots.</summary>
    public IEnumerable<BaseGoods> Stacks() => materials.OfType<BaseGoods>();

    public int GetItemNum(string id) => StacksOf(id).Sum(stack => stack.num);

    public int GetUseCapacity() => Stacks().Count();

    public List<BaseGoods> GetAllGift() =>
        [.. Stacks().Where(goods => ItemSecondTypeConf.GetItemSecondTypeConf(goods.conf.sectype).canGive)];

    public void InitCapacity(int capacity) => this.capacity = capacity;

    public bool CheckIsAdd(BaseGoods goods) => CheckIsAdd([goods]);

    /// <summary>Whether all these goods would fit.</summary>
    public bool CheckIsAdd(IEnumerable<BaseGoods?> goods)
    {
        var trial = new MaterialBag { materials = materials.ConvertAll(slot => slot?.Copy(slot.num)) };
        trial.Add(goods);
        return trial.GetUseCapacity() <= capacity;
    }

    /// <summary>How many more pieces of this id would fit.</summary>
    public int CheckMaxNumFullBag(string id)
    {
        var size = BaseGoodsConf.GetBaseGoodsConf(id)?.stack ?? 0;
        return size * (capacity - GetUseCapacity()) + StacksOf(id).Sum(RoomIn);
    }

    /// <summary>After a load, gives each slot the class of its kind and re-links it.</summary>
    public void Expand()
    {
        for (var i = 0; i < materials.Count; i++)
        {
            if (materials[i] is not { } slot) continue;

            slot.conf = Saved.Link(BaseGoodsConf.GetBaseGoodsConf(slot.id), slot.id);
            var goods = Retyped(slot);
            goods.Expand();
            materials[i] = goods;
        }
    }

    private static BaseGoods Retyped(BaseGoods slot) => slot.conf.type switch
    {
        GoodsType.Prop => As<Prop>(slot),
        GoodsType.Item => As<Item>(slot),
        GoodsType.Weapon => As<Weapon>(slot),
        GoodsType.Armor => As<Armor>(slot),
        GoodsType.Treasure => As<Treasure>(slot),
        _ => slot,
    };

    private static T As<T>(BaseGoods slot) where T : BaseGoods, new() =>
        new() { id = slot.id, num = slot.num, equipSavaData = slot.equipSavaData };

    private static int RoomIn(BaseGoods stack) => Math.Max(0, stack.conf.stack - stack.num);

    private IEnumerable<BaseGoods> StacksOf(string id) => Stacks().Where(stack => stack.id == id);
}
