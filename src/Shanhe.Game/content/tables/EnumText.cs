using System.Globalization;

namespace Shanhe.Game.Content.Tables;

public static class EnumText
{
    /// <summary>The member with exactly this name or this number; null if there is none.</summary>
    public static T? Parse<T>(string? text) where T : struct, Enum
    {
        if (text is null) return null;
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : null;
        }

        var value = (T)Enum.ToObject(typeof(T), number);
        return Enum.IsDefined(value) ? value : null;
    }
}
