namespace Shanhe.Game.Content.Talks;

/// <summary>One talk. Its lists run in parallel, an entry to a line. A talk built for an unknown id has no lines.</summary>
public sealed class StorytalkConf
{
    /// <summary>The talk tables, in the order in which they are searched.</summary>
    public static readonly IReadOnlyList<string> Tables =
    [
        "SideTaskTalk", "ScenarioTalk", "Npctalk", "Hoteltasktalk", "Fighttalk", "CaravanTalk", "EventTalk", "MainTaskTalk",
        "BattleTalk", "HistoryTalk", "AreaContentTalk",
    ];

    private static readonly UncachedTable<StorytalkConf> table = new([.. Tables], row => new(row));

    public readonly string id;

    /// <summary>Pairs of a figure and an emoji, shown before the talk under the key "1" and after it under "2".</summary>
    public readonly Dictionary<string, List<string[]>> actionList = [];

    public readonly List<string> messageList;

    /// <summary>The speakers; "1000" is the player.</summary>
    public readonly List<string> heroIDList;

    /// <summary>The speaker boxes.</summary>
    public readonly List<string> partList;

    /// <summary>Each line's emoji ("2") and motions in ("3") and out ("4"). It may be shorter than the talk.</summary>
    public readonly List<Dictionary<string, string>> behaviour;

    public StorytalkConf(string? id) : this(table.RowOrEmpty(id))
    {
        if (!table.Has(id)) DebugLog.LogError($"配置无效剧情{id}");
    }

    private StorytalkConf(TableNode row)
    {
        id = row["id"].Text();
        foreach (var (key, entries) in row["action"].Pairs(':', '&'))
        {
            actionList[key.Text()] = [.. actionList.GetValueOrDefault(key.Text(), []), .. entries.Groups()];
        }

        messageList = [.. row["message"].Select(line => line.LocalisedOrNone()).OfType<string>()];
        heroIDList = row["heroid"].Texts();
        partList = row["part"].Texts(TableNode.NoneMarker);
        behaviour = [.. row["behaviour"].Select(ReadBehaviour)];
    }

    private static Dictionary<string, string> ReadBehaviour(TableNode entry)
    {
        if (entry.TextOrNone() is null or "") return [];
        DebugLog.Log($"behaviourItem{entry}");
        return entry.UniqueMap(value => value.Text());
    }
}
