/*
 * Turns JSON text into a tree of nodes from the root down. Parse accepts only an object as root,
 * and From calls itself for elements and members, handing down the parent from which Place is
 * built.
 */
using System.Text.Json;

namespace Shanhe.Game.Content.Tables;

public sealed partial class TableNode
{
    public static TableNode EmptyTable(string name) => new(null, name, Shape.Object);

    /// <summary>Reads a table's file. One that is not a valid JSON object is reported and counts as empty.</summary>
    public static TableNode Parse(string name, string json)
    {
        var empty = EmptyTable(name);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind == JsonValueKind.Object) return From(document.RootElement, null, name);
            empty.Report("should be one JSON object");
        }
        catch (JsonException fault)
        {
            // LineNumber counts from 0, and the split drops the position that the message repeats
            // at its end.
            empty.Report($"invalid JSON in line {fault.LineNumber + 1}: {fault.Message.Split(" LineNumber:")[0]}");
        }

        return empty;
    }

    private static TableNode From(JsonElement element, TableNode? parent, string key)
    {
        // A JSON null reads like an absent field; numbers and booleans keep their spelling, so
        // 1.50 stays "1.50".
        TableNode node = element.ValueKind switch
        {
            JsonValueKind.Object => new(parent, key, Shape.Object),
            JsonValueKind.Array => new(parent, key, Shape.List),
            JsonValueKind.Null => new(parent, key, Shape.Missing),
            JsonValueKind.String => new(parent, key, Shape.Text, element.GetString()),
            _ => new(parent, key, Shape.Text, element.GetRawText()),
        };

        // EnumerateArray throws on other kinds, but is skipped when items is null.
        node.items?.AddRange(element.EnumerateArray().Select((item, index) => From(item, node, $"{index + 1}")));
        if (node.members is not { } members) return node;

        foreach (var member in element.EnumerateObject())
        {
            var child = From(member.Value, node, member.Name);
            if (members.ContainsKey(member.Name)) child.Report("the key is repeated");
            // A repeat replaces the value but keeps the first one's position.
            members[member.Name] = child;
        }

        return node;
    }
}
