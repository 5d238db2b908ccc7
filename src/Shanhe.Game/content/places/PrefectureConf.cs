namespace Shanhe.Game.Content.Places;

/// <summary>A prefecture: a few cities and the country around them.</summary>
public sealed class PrefectureConf(TableNode row)
{
    private static readonly LoadAllTable<PrefectureConf> allPrefectureConfs = new("Prefecture", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly StateConf? state = StateConf.GetStateConf(row["state"].Text());

    /// <summary>How many camps, refugees and bandits it holds.</summary>
    public readonly Dictionary<MapAreaContent, int> content =
        row["content"].Map(kind => kind.Enum<MapAreaContent>(), count => count.Int());

    /// <summary>The leaning toward each disaster; 2.5 is neutral.</summary>
    public readonly Dictionary<string, float> disaster = row.NumberedMembers(leaning => leaning.Number());

    public static PrefectureConf? GetPrefectureConf(string? id) => allPrefectureConfs.Get(id);

    public static IReadOnlyDictionary<string, PrefectureConf> GetAllPrefectureConfs() => allPrefectureConfs.All;
}
