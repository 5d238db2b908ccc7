namespace Shanhe.Game.Content.Goods;

/// <summary>Anything that the player can own or be given.</summary>
public abstract class BaseGoodsConf
{
    public readonly string id;
    public readonly string? icon;
    public readonly string name;

    /// <summary>0 for a value item.</summary>
    public readonly GoodsType type;

    /// <summary>The id of the second type, by which goods are liked, priced, worn and stocked.</summary>
    public readonly string? sectype;
    public readonly int price;
    public readonly int stack = 1;
    public readonly bool canSell;
    public readonly int canDiscard = 1;
    public readonly string? quality;
    public readonly string? des;

    /// <summary>The bag shows it only if this is 1.</summary>
    public readonly int isInBag = 1;

    protected BaseGoodsConf(string id, string name) => (this.id, this.name) = (id, name);

    protected BaseGoodsConf(TableNode row) : this(row["id"].Text(), row["name"].Localised())
    {
        type = row["type"].Enum<GoodsType>();
        sectype = row["sectype"].OptionalText();
        price = row["price"].Int();
        stack = row["stack"].Int(stack);
        canSell = row["canSell"].Flag();
        canDiscard = row["canDiscard"].Int(canDiscard);
        isInBag = row["isInBag"].Int(isInBag);
        icon = row["icon"].OptionalText();
        quality = row["quality"].OptionalText();
        des = row["des"].OptionalLocalised();
    }

    /// <summary>Finds goods of any kind: the id's number tells the table.</summary>
    public static BaseGoodsConf? GetBaseGoodsConf(string? id) => Global.IdNumber(id) switch
    {
        null => null,
        >= 6101 and <= 6199 => ValueItemConf.GetValueItemConf(id),
        >= 40001 and <= 40799 => ItemConf.GetItemConf(id),
        >= 40801 and <= 40999 => PropConf.GetPropConf(id),
        _ => BaseEquipConf.GetEquip(id),
    };

    public Sprite? GetIcon() => SpritesDataManager.GetSprite("Icon/ItemIcon/" + icon);

    /// <summary>A null quality takes all.</summary>
    protected static List<T> OfQuality<T>(IEnumerable<T> goods, string? quality) where T : BaseGoodsConf =>
        [.. goods.Where(conf => quality is null || conf.quality == quality)];
}
