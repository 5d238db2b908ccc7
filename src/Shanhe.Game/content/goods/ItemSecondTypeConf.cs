namespace Shanhe.Game.Content.Goods;

/// <summary>A group of goods within a kind, such as grain or spears.</summary>
public sealed class ItemSecondTypeConf
{
    private static readonly LazyTable<ItemSecondTypeConf> secondTypeConfs = new("ItemSecondType", row => new(row));
    private static readonly ItemSecondTypeConf Empty = new();

    public readonly string? id;
    public readonly string? name;

    /// <summary>Whether goods of this group can be given as gifts.</summary>
    public readonly bool canGive;
    public readonly GoodsType itemType;

    private ItemSecondTypeConf() { }

    private ItemSecondTypeConf(TableNode row)
    {
        id = row["id"].Text();
        name = row["name"].Localised();
        canGive = row["canGive"].Int() != 0;
        itemType = row["itemtype"].Enum<GoodsType>();
    }

    /// <summary>An unknown id gives an empty record.</summary>
    public static ItemSecondTypeConf GetItemSecondTypeConf(string? id) => secondTypeConfs.Get(id) ?? Empty;
}
