namespace Shanhe.Dev.Playthrough;

/// <summary>
/// How a playthrough went: the battles it fought, the coins at each chapter's end, the last step it stood at, and
/// whether it reached the end of the main story or, if not, where and why it stopped.
/// </summary>
public sealed class PlaythroughOutcome
{
    public List<BattleRecord> Battles { get; } = [];

    /// <summary>The chapter's first step, the coins held as it ended, and the battles fought in it beside the story's own.</summary>
    public List<(string Chapter, long Coins, int ExtraFights)> Chapters { get; } = [];

    public string LastStep { get; set; } = "";

    /// <summary>What the developers' panel gave when the game was set forward to a later step; null for a real run.</summary>
    public string? HeadStart { get; set; }

    /// <summary>Null when the main story was played to its end.</summary>
    public string? Stuck { get; set; }

    public bool Ended => Stuck is null;
}
