/*
 * Rebuilds an object graph from save text, guided by the members that SavedMember finds on the
 * declared types. Read parses the text and hands the root to ReadRecord, which creates a blank
 * object and passes its members to ReadMember. ReadValue then picks a conversion by declared type
 * and recurses through arrays, lists, maps and nested records. Nothing is kept between calls, and
 * faults leave as exceptions, so a caller gets a complete object or none.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Shanhe.Game.State.Saves;

/// <summary>
/// Reads JSON into fresh objects of the declared classes. What a declaration rules out is refused here, and not left to
/// fail days later: a wrong type, a null where there is no "?", an unknown enumeration value, a number out of its range.
/// </summary>
internal static class SaveReader
{
    public static T? Read<T>(string text) where T : class
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Null ? null : (T)ReadRecord(document.RootElement, typeof(T));
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"is no {type.Name}");
        var record = Create<object>(type);
        // The class drives the loop, not the file, so names in the JSON that the class lacks are
        // ignored.
        foreach (var member in SavedMember.Of(type))
        {
            try
            {
                if (member.IsRead) ReadMember(json, record, member);
            }
            catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException or FormatException)
            {
                // Each level puts its member name in front, so a deep fault reads like "outer:
                // inner: 7 is out of range". JsonElement throws InvalidOperationException for a
                // wrong kind and FormatException for 1.5 read as an int.
                throw new InvalidDataException($"{member.Name}: {fault.Message}");
            }
        }

        return record;
    }

    private static void ReadMember(JsonElement json, object record, SavedMember member)
    {
        // What the constructor left in the blank object serves as the default for a member that
        // the file omits; if that is null too, the declaration must allow it.
        var initial = member.Get(record);
        var isInFile = json.TryGetProperty(member.Name, out var saved);
        var value = isInFile ? ReadValue(saved, member.Declared) : initial ?? Null(member.Declared);

        if (member.Range?.Holds(Convert.ToDouble(value, CultureInfo.InvariantCulture)) == false)
        {
            throw new InvalidDataException($"{value} is out of range");
        }

        // An array that the constructor fills fixes the length: with 4 slots, a file holding 3 is
        // refused. An empty or null one accepts any length.
        if (initial is Array { Length: > 0 } slots && value is Array read && read.Length != slots.Length)
        {
            throw new InvalidDataException($"should have {slots.Length} slots");
        }

        // A record that the file leaves out stays blank, which is only right where a blank one would have been accepted.
        if (isInFile) member.Set(record, value);
        else if (initial is not (null or ValueType or IEnumerable)) ReadRecord(JsonElement.Parse("{}"), initial.GetType());
    }

    private static object? ReadValue(JsonElement json, NullabilityInfo declared)
    {
        if (json.ValueKind == JsonValueKind.Null) return Null(declared);
        var type = Nullable.GetUnderlyingType(declared.Type) ?? declared.Type;
        if (type == typeof(string)) return json.GetString();
        if (type == typeof(int)) return json.GetInt32();
        if (type == typeof(long)) return json.GetInt64();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(float)) return ReadFloat(json);
        if (type.IsEnum) return Known(Enum.ToObject(type, json.GetInt32()));
        if (declared.ElementType is { } element) return ReadArray(json, element);
        // One type argument means a list and two a map, unless the type is a struct, which is
        // taken for a key-value pair. Anything without arguments is read as a nested record.
        return declared.GenericTypeArguments switch
        {
            [var item] => ReadList(json, type, item),
            [var key, var value] when type.IsValueType => ReadPair(json, type, key, value),
            [var key, var value] => ReadMap(json, type, key.Type, value),
            _ => ReadRecord(json, type),
        };
    }

    private static object? Null(NullabilityInfo declared) =>
        declared.ReadState == NullabilityState.NotNull ? throw new InvalidDataException("lacks a value") : null;

    /// <summary>
    /// GetSingle gives infinity for a number such as 1e39, which is beyond a float, hence the
    /// check.
    /// </summary>
    private static float ReadFloat(JsonElement json) =>
        json.GetSingle() is var number && float.IsFinite(number) ? number : throw new InvalidDataException("is too large");

    // Zero is what a member holds until it is set, whether or not its enumeration names it.
    private static object Known(object value) =>
        Enum.IsDefined(value.GetType(), value) || Convert.ToInt32(value, CultureInfo.InvariantCulture) == 0
            ? value
            : throw new InvalidDataException($"{value} is no {value.GetType().Name}");

    private static Array ReadArray(JsonElement json, NullabilityInfo element)
    {
        var array = Array.CreateInstance(element.Type, json.GetArrayLength());
        for (var i = 0; i < array.Length; i++) array.SetValue(ReadValue(json[i], element), i);
        return array;
    }

    private static IList ReadList(JsonElement json, Type type, NullabilityInfo item)
    {
        var list = Create<IList>(type);
        foreach (var saved in json.EnumerateArray()) list.Add(ReadValue(saved, item));
        return list;
    }

    /// <summary>
    /// A pair's Key and Value have no setters, so ReadRecord would skip them; they go through the
    /// constructor instead.
    /// </summary>
    private static object? ReadPair(JsonElement json, Type type, NullabilityInfo key, NullabilityInfo value) =>
        json.TryGetProperty("Key", out var savedKey) && json.TryGetProperty("Value", out var savedValue)
            ? Activator.CreateInstance(type, ReadValue(savedKey, key), ReadValue(savedValue, value))
            : throw new InvalidDataException("is no pair");

    private static IDictionary ReadMap(JsonElement json, Type type, Type keyType, NullabilityInfo value)
    {
        var map = Create<IDictionary>(type);
        // Assigning through the indexer lets the last of duplicate keys win, where Add would
        // throw.
        foreach (var entry in json.EnumerateObject()) map[ReadKey(entry.Name, keyType)] = ReadValue(entry.Value, value);
        return map;
    }

    /// <summary>
    /// Enumeration keys are stored by name, but Enum.TryParse also accepts digits such as "99", so
    /// Known must still check the result.
    /// </summary>
    private static object ReadKey(string name, Type type)
    {
        if (type == typeof(string)) return name;
        if (type == typeof(int) && int.TryParse(name, CultureInfo.InvariantCulture, out var number)) return number;
        if (type.IsEnum && Enum.TryParse(type, name, out var value)) return Known(value);
        throw new InvalidDataException($"\"{name}\" is no {type.Name}");
    }

    /// <summary>
    /// Runs the parameterless constructor, even a private one, so that field initialisers supply
    /// the defaults ReadMember relies on.
    /// </summary>
    private static T Create<T>(Type type) where T : class =>
        Activator.CreateInstance(type, nonPublic: true) as T ?? throw new NotSupportedException($"A {type} cannot be read.");
}
