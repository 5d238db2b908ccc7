using System.Globalization;
using System.Text.RegularExpressions;

namespace Shanhe.Game.Core.Maths;

/// <summary>Small shared functions: attribute stacking, texts and lists here; random numbers and geometry beside.</summary>
public static partial class MathUtil
{
    /// <summary>What a fold of modifiers starts from: "Ratio" attributes multiply from 1, all others add from 0.</summary>
    public static float AttrInit(string attrName) => IsRatio(attrName) ? 1 : 0;

    public static float AttrUpdate(string attrName, float current, float modifier) =>
        IsRatio(attrName) ? current * modifier : current + modifier;

    /// <summary>Whether the text has the shape of a number. Digits are optional, so "", "+" and "." pass.</summary>
    public static bool IsNumeric(string text) => NumberShape().IsMatch(text);

    /// <summary>0.125 gives "12%": halves go to the even neighbour.</summary>
    public static string DecimalsToPercent(double fraction) =>
        Math.Round((decimal)(fraction * 100)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>2500 gives "2k": halves go to the even neighbour.</summary>
    public static string IntToSimplifyString(long number) =>
        number < 1000 ? number.ToString(CultureInfo.InvariantCulture) : $"{Math.Round(number / 1000m)}k";

    public static bool JudgeContainsStr(string commaList, string item) => commaList.Split(',').Contains(item);

    public static string GetPathEndStr(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static int GetNumFromMainStoryId(string id) => int.Parse(id.Split('_')[1], CultureInfo.InvariantCulture);

    public static int NumberSign(float number) => number > 0 ? 1 : number < 0 ? -1 : 0;

    /// <summary>Swaps two entries, first padding the list with empty ones if it is too short.</summary>
    public static List<T?> Swap<T>(List<T?> list, int index1, int index2)
    {
        while (list.Count <= Math.Max(index1, index2)) list.Add(default);
        (list[index1], list[index2]) = (list[index2], list[index1]);
        return list;
    }

    public static bool IsRatio(string attrName) => attrName.Contains("Ratio", StringComparison.Ordinal);

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$")]
    private static partial Regex NumberShape();
}
