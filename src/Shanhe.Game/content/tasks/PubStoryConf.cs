namespace Shanhe.Game.Content.Tasks;

/// <summary>A commission that taverns may offer. Its target and end city are drawn when it is offered.</summary>
public sealed class PubStoryConf : BaseTaskConf
{
    private static readonly KeyedTable<string, PubStoryConf> allPubStoryConfs =
        new("HotelTask", row => new(row), conf => conf.id);

    public readonly PubTaskType taskType;
    public readonly string? message;

    /// <summary>The world characters from which a battle commission draws its target.</summary>
    public readonly List<string>? enemy;

    /// <summary>Where it is offered: in these states, failing that in these prefectures, failing that everywhere.</summary>
    public readonly List<string>? state, prefecture;

    public readonly int level;

    /// <summary>The keeper's talk for a player who reports too early.</summary>
    public readonly string? unfinish;

    public readonly string? story;

    public PubStoryConf(string? id) : this(allPubStoryConfs.RowOrEmpty(id)) { }

    private PubStoryConf(TableNode row) : base(row)
    {
        taskType = row["type"].Enum<PubTaskType>();
        message = row["message"].OptionalLocalised();
        enemy = row["enemy"].ListOrNone();
        state = row["state"].ListOrNone();
        prefecture = row["prefecture"].ListOrNone();
        level = row["level"].Int();
        unfinish = row["unfinish"].OptionalText();
        story = row["story"].OptionalText();
    }

    public static IReadOnlyDictionary<string, PubStoryConf> GetAllPubStoryConfs() => allPubStoryConfs.All;

    /// <summary>One line for each reward: the goods' name, if it names any, and the amount.</summary>
    public static string GetAwardStr(IEnumerable<string[]> rewards) => string.Join('\n', rewards.Select(AwardLine));

    public string GetLevelStr() => level switch
    {
        1 => "初级",
        2 => "高级",
        _ => "",
    };

    private static string AwardLine(string[] reward)
    {
        var goods = reward.Length > 1 ? BaseGoodsConf.GetBaseGoodsConf(reward[1]) : null;
        return (goods is null ? "" : $"{goods.name}:") + reward.ElementAtOrDefault(2);
    }
}
