/*
 * Walks an object graph and emits JSON that SaveReader can read back. Write opens the buffer and
 * calls WriteValue, which chooses the form by runtime type and recurses through WriteMap,
 * WriteList and WriteRecord. SavedMember decides which members of a record are written and in what
 * order.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Shanhe.Game.State.Saves;

/// <summary>Turns a record into compact JSON, each object with the members of its actual class.</summary>
internal static class SaveWriter
{
    // Chinese stays legible. The depth limit turns a circle of references into an exception.
    private static readonly JsonWriterOptions Options =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = 64 };

    public static string Write(object? record)
    {
        ArrayBufferWriter<byte> bytes = new();
        // The writer must be disposed before the bytes are read, since disposal flushes what it
        // still buffers.
        using (Utf8JsonWriter json = new(bytes, Options)) WriteValue(json, record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // The order matters: a string is also IConvertible and IEnumerable, so it must match
        // before the refusal near the end. That refusal stops a double or a HashSet from being
        // written as a record of its properties.
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int or long or Enum: json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case float number: json.WriteRawValue(FloatText(number)); break;
            case IDictionary map: WriteMap(json, map); break;
            case IList list: WriteList(json, list); break;
            case IConvertible or IEnumerable: throw new NotSupportedException($"A {value.GetType()} cannot be saved.");
            default: WriteRecord(json, value); break;
        }
    }

    private static string FloatText(float number)
    {
        if (!float.IsFinite(number)) throw new InvalidDataException($"The number {number} cannot be saved.");
        var text = number.ToString(CultureInfo.InvariantCulture);
        // A whole number keeps a decimal part: 3 becomes "3.0", while "0.5" and "1E+20" stay as
        // they are.
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    private static void WriteMap(Utf8JsonWriter json, IDictionary map)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // An enumeration key becomes its name, although an enumeration value is written as a
            // number; ReadKey expects this.
            json.WritePropertyName($"{entry.Key}");
            WriteValue(json, entry.Value);
        }

        json.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter json, IList list)
    {
        json.WriteStartArray();
        foreach (var item in list) WriteValue(json, item);
        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record)
    {
        json.WriteStartObject();
        // Computed properties are written too, though the reader skips them.
        foreach (var member in SavedMember.Of(record.GetType()))
        {
            json.WritePropertyName(member.Name);
            WriteValue(json, member.Get(record));
        }

        json.WriteEndObject();
    }
}
