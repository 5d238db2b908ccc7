namespace Shanhe.Game.Content.Places;

/// <summary>A birthplace that a new game offers.</summary>
public sealed class AreaConf(TableNode row)
{
    private static readonly LoadAllTable<AreaConf> allAreaConfs = new("Area", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string des = row["des"].Localised();
    public readonly string poem = row["poem"].Localised();
    public readonly string? label = row["label"].OptionalText();

    /// <summary>The hero record that the player's own hero is built from.</summary>
    public readonly string hero = row["hero"].Text();

    /// <summary>That hero's speed on the world map.</summary>
    public readonly float speed = row["speed"].Number();

    public static AreaConf? GetAreaConf(string? id) => allAreaConfs.Get(id);

    public static IReadOnlyDictionary<string, AreaConf> GetAllAreaConfs() => allAreaConfs.All;
}
