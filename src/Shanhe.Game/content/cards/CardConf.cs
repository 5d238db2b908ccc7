/*
 * Reads the "Card" table into records found by id, and links each to its section through
 * CardTypeConf while the record is being built.
 */
namespace Shanhe.Game.Content.Cards;

/// <summary>A collectible card.</summary>
public sealed class CardConf(TableNode row)
{
    private static readonly LoadAllTable<CardConf> allCardConfs = new("Card", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    /// <summary>
    /// Resolved once from the type id; null if CardTypeConf has no such record, so check it before
    /// use.
    /// </summary>
    public readonly CardTypeConf? type = CardTypeConf.GetCardTypeConf(row["type"].Text());
    public readonly string? talk = row["talk"].OptionalLocalised();
    public readonly string des = row["des"].Localised();
    public readonly string picture = row["picture"].Text();

    public static IReadOnlyDictionary<string, CardConf> GetAllCardConfs() => allCardConfs.All;

    public static CardConf? GetCardConf(string? id) => allCardConfs.Get(id);
}
