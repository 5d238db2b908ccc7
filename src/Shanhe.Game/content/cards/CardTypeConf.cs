namespace Shanhe.Game.Content.Cards;

/// <summary>A section of the card collection.</summary>
public sealed class CardTypeConf(TableNode row)
{
    private static readonly LoadAllTable<CardTypeConf> allCardTypeConfs = new("CardType", row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>The sprite folder that holds the pictures of this type's cards.</summary>
    public readonly string iconUrl = row["iconUrl"].Text();
    public readonly string title = row["title"].Localised();

    /// <summary>The name of the type.</summary>
    public readonly string type = row["type"].Localised();

    public static IReadOnlyDictionary<string, CardTypeConf> GetAllCardTypeConfs() => allCardTypeConfs.All;

    public static CardTypeConf? GetCardTypeConf(string? id) => allCardTypeConfs.Get(id);
}
