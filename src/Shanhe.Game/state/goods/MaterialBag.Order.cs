namespace Shanhe.Game.State.Goods;

// Keeping the slots tidy.
public sealed partial class MaterialBag
{
    /// <summary>Orders goods by kind and then by id, the larger first.</summary>
    public static int ArrangeSort(BaseGoods a, BaseGoods b) =>
        a.conf.type != b.conf.type ? b.conf.type.CompareTo(a.conf.type) : string.CompareOrdinal(b.id, a.id);

    /// <summary>Closes the gaps and pours later stacks into earlier ones of their id. It does not sort.</summary>
    public void Arrange()
    {
        ClearDefault();
        for (var i = materials.Count - 1; i > 0; i--)
        {
            if (materials[i] is not { } source) continue;

            var left = TopUp(StacksOf(source.id).TakeWhile(stack => stack != source), source.num);
            if (left < source.num) Remove(source, source.num - left);
        }
    }

    /// <summary>Drops the empty slots and the empty stacks.</summary>
    public void ClearDefault() => materials.RemoveAll(slot => slot is null || slot.num == 0);

    /// <summary>The index of the first empty slot, or -1.</summary>
    public int GetDefault() => materials.IndexOf(null);

    public void GetDataByType() => ClearDefault();
}
