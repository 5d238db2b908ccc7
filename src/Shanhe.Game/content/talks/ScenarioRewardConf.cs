namespace Shanhe.Game.Content.Talks;

/// <summary>A talk within a scenario, with its choices and rewards. A record built for an unknown id is empty.</summary>
public sealed class ScenarioRewardConf
{
    private const string TableName = "ScenarioReward";

    private static readonly UncachedTable<ScenarioRewardConf> table = new(TableName, row => new(row));

    public readonly string id;
    public readonly string? chatid;

    /// <summary>Reward codes with their arguments.</summary>
    public readonly List<string[]> rewards;

    /// <summary>Choices under "3" lead to another record of this table, those under "4" to another scenario.</summary>
    public readonly OrderedDictionary<string, List<ActionChoose>> actions = [];

    public ScenarioRewardConf(string? id) : this(table.RowOrEmpty(id))
    {
        if (id is not null && !table.Has(id)) DebugLog.Log($"---无效的主线任务{id}");
    }

    private ScenarioRewardConf(TableNode row)
    {
        id = row["id"].Text();
        chatid = row["chatid"].TextOrNone();
        rewards = row["rewards"].KeepingZero().Groups();

        // "key,text:next,text:next;key,text:next"
        foreach (var entry in row["action"].WithoutLineBreaks().Rows(1))
        {
            var choices = entry.Skip(1).Select(choice => choice.Split(':')).Where(choice => choice[1].Exists);
            if (!actions.TryAdd(entry[0].Text(), [.. choices.Select(pair => new ActionChoose(pair[0].Text(), pair[1].Text()))]))
            {
                entry.Report($"the key \"{entry[0]}\" is repeated");
            }
        }
    }

    public static TableNode GetJsonData() => JsonDataManager.GetData(TableName);
}
