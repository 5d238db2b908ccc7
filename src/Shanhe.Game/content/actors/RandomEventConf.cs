namespace Shanhe.Game.Content.Actors;

/// <summary>Something to be found by the road, or a later page of such a find.</summary>
public sealed class RandomEventConf(TableNode row)
{
    private static readonly LoadAllTable<RandomEventConf> allRandomEventConfs = new("RandomEvent", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly RandomEventType type = row["type"].Enum<RandomEventType>();
    public readonly string? icon = row["icon"].TextOrNone();
    public readonly string? des = row["des"].LocalisedOrNone();
    public readonly string? name = row["name"].LocalisedOrNone();
    public readonly string? chatId = row["chatId"].TextOrNone();

    /// <summary>Roughly the percentage of games in which the event is <em>not</em> placed.</summary>
    public readonly int probability = row["probability"].Int();

    /// <summary>The state in which it is placed; null for anywhere.</summary>
    public readonly string? site = row["site"].OptionalText();

    /// <summary>The event that leads here. One that has it is never placed on the map.</summary>
    public readonly string? leadstory = row["leadstory"].TextOrNone();

    public readonly Dictionary<string, float> condition = row["condition"].Map(least => least.Number());

    /// <summary>The choices in order: a button's text key, and the event or battle that follows, or null for the end.</summary>
    public readonly OrderedDictionary<string, string?> action = Choices(row["action"]);

    /// <summary>Rows of an id, a count and, for equipment, a quality. These are not reward codes.</summary>
    public readonly List<string[]> rewards = row["rewards"].Groups();

    public static RandomEventConf? GetRandomEventConf(string? id) =>
        string.IsNullOrEmpty(id) ? null : allRandomEventConfs.Get(id);

    public static IReadOnlyDictionary<string, RandomEventConf> GetAllRandomEventConfs() => allRandomEventConfs.All;

    private static OrderedDictionary<string, string?> Choices(TableNode field)
    {
        OrderedDictionary<string, string?> choices = [];
        foreach (var choice in field.Rows(1, ':')) choices[choice[0].Text()] = choice.At(1).OptionalText();
        return choices;
    }
}
