using Shanhe.Dev.Playthrough;

namespace Shanhe.Dev.Sides;

/// <summary>How one side story went: the level it was played at, its steps, its battles, any text shown as a raw key, and where it stopped.</summary>
internal sealed class SideOutcome(string start)
{
    public string Start { get; } = start;

    public int Level { get; set; }

    public List<string> Steps { get; } = [];

    public List<BattleRecord> Battles { get; } = [];

    public List<string> RawTexts { get; } = [];

    /// <summary>Null when the story was played to its end.</summary>
    public string? Stuck { get; set; }

    public bool Ended => Stuck is null && RawTexts.Count == 0;
}
