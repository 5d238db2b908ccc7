using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Shanhe.Game.Content.Traits;

/// <summary>Fills the "{key}" placeholders of a trait's description.</summary>
public static partial class TraitText
{
    /// <summary>The percentage that changes nothing.</summary>
    private const float Unchanged = 100;

    /// <summary>Puts one value in each placeholder. A "Ratio" shows as its change: 110 reads 10.</summary>
    [return: NotNullIfNotNull(nameof(des))]
    public static string? Fill(string? des, Func<string, float> valueOf) => FillRanges(des, key => (valueOf(key), 0));

    /// <summary>Puts a range in each placeholder, or its lower bound alone where the upper one is or shows as 0.</summary>
    [return: NotNullIfNotNull(nameof(des))]
    public static string? FillRanges(string? des, Func<string, (float Min, float Max)> rangeOf) =>
        des is null ? null : Placeholder().Replace(des, match => Show(match.Groups[1].Value, rangeOf));

    private static string Show(string key, Func<string, (float Min, float Max)> rangeOf)
    {
        var (min, max) = rangeOf(key);
        if (MathUtil.IsRatio(key)) (min, max) = (min - Unchanged, max == 0 ? 0 : max - Unchanged);
        return max == 0 ? NumberText.General(min) : NumberText.Range(min, max);
    }

    [GeneratedRegex(@"\{(.+?)}")]
    private static partial Regex Placeholder();
}
