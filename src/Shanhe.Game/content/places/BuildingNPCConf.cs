namespace Shanhe.Game.Content.Places;

/// <summary>A character who stands in a building.</summary>
public class BuildingNPCConf(TableNode row)
{
    private static readonly LoadAllTable<BuildingNPCConf> allWorldNpcs = new("Npc", row => new(row));

    public string id = row["id"].Text();
    public string name = row["name"].Localised();
    public string? building = row["building"].OptionalText();
    public string? head = row["head"].OptionalText();
    public List<string[]>? meettalk = row["meettalk"].Exists ? row["meettalk"].KeepingZero().Groups() : null;
    public string? backtalk = row["backtalk"].OptionalText();
    public List<string> option = row["option"].KeepingZero().List();

    /// <summary>The talks of each option. An option that is named again gains a further entry.</summary>
    public Dictionary<string, List<string[]>> optiontalk = row["optiontalk"].Pairs(':')
        .GroupBy(pair => pair.Key.Text(), pair => pair.Value.List().ToArray())
        .ToDictionary(talks => talks.Key, talks => talks.ToList());

    /// <summary>The talks of trading, by case.</summary>
    public Dictionary<int, List<string>> buytalk = row["buytalk"].Map(key => key.Int(), talks => talks.List(), ':');

    /// <summary>A blank, for a saved game to fill.</summary>
    public BuildingNPCConf() : this(TableNode.EmptyTable("Npc")) { }

    public static BuildingNPCConf? GetBuildingNpcConf(string? id) => allWorldNpcs.Get(id);

    public static IReadOnlyDictionary<string, BuildingNPCConf> GetAllWorldNpcs() => allWorldNpcs.All;
}
