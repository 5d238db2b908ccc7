using System.Globalization;

namespace Shanhe.Game.Core.Language;

public static class NumberText
{
    /// <summary>Up to seven digits and no trailing zeros, which hides the noise of float arithmetic.</summary>
    public static string General(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Such as "(5~10)".</summary>
    public static string Range(float min, float max) => $"({General(min)}~{General(max)})";
}
