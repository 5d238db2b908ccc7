using System.Text.RegularExpressions;

namespace Shanhe.Game.Cities.Talk;

/// <summary>How the fields of a talk entry read: a talk id, then perhaps an id the player must hold and its count.</summary>
public static partial class TalkEntry
{
    /// <summary>Whether the condition's id is a number at all; a word there makes the entry hold always.</summary>
    public static bool IsNumber(string field) => NumberPattern().IsMatch(field);

    /// <summary>The required count, read as a whole number; one that is not is logged and asks for nothing.</summary>
    public static int Count(string field)
    {
        if (int.TryParse(field, out var count)) return count;
        DebugLog.LogError($"The talk entry's count \"{field}\" is not a whole number.");
        return 0;
    }

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$")]
    private static partial Regex NumberPattern();
}
