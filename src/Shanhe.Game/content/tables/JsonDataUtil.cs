namespace Shanhe.Game.Content.Tables;

/// <summary>Reads a field of a record that may itself be missing. With a record in hand, use its own readers.</summary>
public static class JsonDataUtil
{
    public static string? GetItemToString(TableNode? data, string item) => data?[item].OptionalText();

    public static int GetItemToInt(TableNode? data, string item) => data?[item].Int() ?? 0;

    public static float GetItemToFloat(TableNode? data, string item) => data?[item].Number() ?? 0;

    public static string[]? GetItemToStringArr(TableNode? data, string item, char separator) =>
        data?[item].ListOrNone(separator)?.ToArray();

    /// <summary>Splits at any of the separators, and knows no none marker.</summary>
    public static string[]? GetItemToStringArr(TableNode? data, string item, char[] separators) =>
        GetItemToString(data, item)?.Split(separators);

    public static float[]? GetItemToFloatArr(TableNode? data, string item, char separator) =>
        data?[item] is { Exists: true } field ? [.. field.KeepingZero().List(piece => piece.Number(), separator)] : null;

    public static void AddToDictionary(IDictionary<string, string>? dic, string? key, string? value)
    {
        if (key is not null && value is not null) dic?.Add(key, value);
    }
}
