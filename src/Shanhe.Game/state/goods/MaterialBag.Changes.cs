namespace Shanhe.Game.State.Goods;

// Putting goods in and taking them out.
public sealed partial class MaterialBag
{
    /// <summary>Tops up the id's stacks, then begins new ones. Equipment is rolled afresh, without a prefix.</summary>
    public void Add(string id, int n)
    {
        if (BaseGoodsConf.GetBaseGoodsConf(id) is not { } conf)
        {
            DebugLog.Log("item:" + id);
            return;
        }

        if (conf.stack <= 0) return;

        for (var left = TopUp(StacksOf(id), n); left > 0; left -= conf.stack)
        {
            Place(CreateBaseGoods(id, Math.Min(conf.stack, left)));
        }
    }

    /// <summary>A whole, full stack goes in as the very object, so equipment keeps its rolls. Else it is added by id.</summary>
    public void Add(BaseGoods goods, int n)
    {
        if (n == goods.conf.stack && n == goods.num) Add(goods);
        else Add(goods.id, n);
    }

    /// <summary>Gives the very object a slot of its own.</summary>
    public void Add(BaseGoods goods) => Place(goods);

    /// <summary>Adds each by its id, so equipment is rolled afresh.</summary>
    public void Add(IEnumerable<BaseGoods?> goods)
    {
        foreach (var stack in goods.OfType<BaseGoods>()) Add(stack.id, stack.num);
    }

    public void ChangeNum(string id, int change)
    {
        if (change > 0) Add(id, change);
        else if (change < 0) Remove(id, -change);
    }

    /// <summary>True if this very stack lay in the bag and has given up n pieces. Otherwise nothing changes.</summary>
    public bool TryTake(BaseGoods goods, int n) => n > 0 && n <= goods.num && materials.Contains(goods) && Remove(goods, n);

    /// <summary>False if the stack holds too few. A stack that is taken whole loses its slot but keeps its count.</summary>
    public bool Remove(BaseGoods goods, int n)
    {
        if (n == goods.num)
        {
            materials.Remove(goods);
            return true;
        }

        DebugLog.Log($"remove:{goods.id},num:{n}");
        if (goods.num < n)
        {
            DebugLog.LogError("删除失败");
            return false;
        }

        goods.Reduce(n);
        return true;
    }

    /// <summary>Takes from the last slot backwards. Mind the result: <em>true</em> means that there were too few.</summary>
    public bool Remove(string id, int n)
    {
        foreach (var stack in StacksOf(id).Reverse())
        {
            var taken = Math.Min(stack.num, n);
            Remove(stack, taken);
            n -= taken;
            if (n == 0) break;
        }

        return n > 0;
    }

    /// <summary>Removes this very stack (true), or else its count of its id, as <see cref="Remove(string, int)"/>.</summary>
    public bool Remove(BaseGoods goods) => materials.Remove(goods) || Remove(goods.id, goods.num);

    /// <summary>Returns the pieces that found no room.</summary>
    private static int TopUp(IEnumerable<BaseGoods> stacks, int pieces)
    {
        foreach (var stack in stacks)
        {
            if (pieces <= 0) break;

            var moved = Math.Min(RoomIn(stack), pieces);
            stack.Add(moved);
            pieces -= moved;
        }

        return pieces;
    }

    private void Place(BaseGoods? goods)
    {
        var empty = GetDefault();
        if (empty < 0) materials.Add(goods);
        else materials[empty] = goods;
    }
}
