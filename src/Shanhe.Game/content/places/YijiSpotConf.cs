namespace Shanhe.Game.Content.Places;

/// <summary>A relic site (遗迹).</summary>
public sealed class YijiSpotConf(TableNode row)
{
    private static readonly LoadAllTable<YijiSpotConf> allYijiSpotConfs = new("YijiSpot", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string talk = row["talk"].Localised();
    public readonly string des = row["des"].Localised();

    /// <summary>0 is on the map from the start; any other waits for the story to show it.</summary>
    public readonly int type = row["type"].Int();

    /// <summary>The goods found there, with their counts.</summary>
    public readonly Dictionary<string, int> content = row["content"].Map(count => count.Int());

    public static YijiSpotConf? GetYijiSpotConf(string? id) => allYijiSpotConfs.Get(id);

    public static IReadOnlyDictionary<string, YijiSpotConf> GetAllYijiSpotConfs() => allYijiSpotConfs.All;
}
