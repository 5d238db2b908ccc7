namespace Shanhe.Game.Battle.Rules.Record;

// The battle's talks, each played at most once.
public sealed partial class BattleSceneData
{
    /// <summary>Played when the explanation closes, before the first round: talk id.</summary>
    public const string OpeningTalk = "1";

    /// <summary>Played when the leading hero and another meet: the other's id, talk id.</summary>
    public const string MeetingTalk = "2";

    /// <summary>Played at a hero's HP check: hero id, talk id.</summary>
    public const string HpTalk = "3";

    /// <summary>Played on victory: talk id.</summary>
    public const string VictoryTalk = "4";

    /// <summary>Played when the chest is opened: talk id.</summary>
    public const string ChestTalk = "5";

    /// <summary>Played when a hero arrives late: hero id, talk id.</summary>
    public const string ArrivalTalk = "6";

    private const string NoTalk = "0";

    /// <summary>This battle's copy of the record's talks, by kind; rows go as they are played.</summary>
    public OrderedDictionary<string, List<string[]>> battletalk = [];

    /// <summary>The talk of that kind that the parameters call for, taken out of the battle; null when there is none.</summary>
    public string? CheckBattleTalk(string kind, params string?[]? parameters)
    {
        parameters ??= [];
        if (!battletalk.TryGetValue(kind, out var rows)) return null;
        var index = rows.FindIndex(row => Matches(kind, row, parameters) && TalkOf(kind, row) is not null);
        if (index < 0) return null;
        var talk = TalkOf(kind, rows[index]);
        rows.RemoveAt(index);
        if (rows.Count == 0) battletalk.Remove(kind);
        return talk;
    }

    private static bool Matches(string kind, string[] row, string?[] parameters) => kind switch
    {
        OpeningTalk or VictoryTalk or ChestTalk => true,
        MeetingTalk => OtherThanLeader(parameters) is { } other && row.FirstOrDefault() == other,
        HpTalk or ArrivalTalk => row.FirstOrDefault() is { } first && first == parameters.FirstOrDefault(),
        _ => false,
    };

    private static string? TalkOf(string kind, string[] row) =>
        (kind is OpeningTalk or VictoryTalk or ChestTalk ? row.ElementAtOrDefault(0) : row.ElementAtOrDefault(1)) is { } id
        && id != NoTalk ? id : null;

    /// <summary>Of two heroes who meet, the one who is not the leading hero; null when neither is he.</summary>
    private static string? OtherThanLeader(string?[] parameters)
    {
        var leader = Global.GetHeroID(Global.HeroID);
        var (first, second) = (parameters.ElementAtOrDefault(0), parameters.ElementAtOrDefault(1));
        if (first == leader) return second;
        return second == leader ? first : null;
    }
}
