using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Shanhe.Game.Tests.State.Saves;

/// <summary>Damages a file's bytes as a disk would, or its values as a careless editor would.</summary>
internal sealed partial class SaveMutator(Random random)
{
    private static readonly string[] OddValues =
        ["null", "0", "-1", "77", "2147483647", "-2147483648", "1e30", "0.5", "true", "\"\"", "\"99999\"", "[]", "[null]", "{}"];

    public (byte[] Bytes, string What) Mutate(byte[] file)
    {
        var at = random.Next(file.Length);
        return random.Next(40) switch
        {
            0 => ([], "emptied"),
            1 => (Encoding.UTF8.GetBytes(Pick(OddValues)), "replaced by a bare value"),
            < 4 => (file[..at], $"cut at {at}"),
            < 10 => ([.. file[..at], (byte)random.Next(256), .. file[(at + 1)..]], $"garbled at {at}"),
            _ => ChangeValue(file),
        };
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node is JsonObject record ? record.Select(member => member.Value) : node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    private (byte[] Bytes, string What) ChangeValue(byte[] file)
    {
        // A kind of place first, so that the calendar is hit as often as the hundreds of goods are.
        var root = JsonNode.Parse(file)!;
        var node = Pick(Pick(Below(root).GroupBy(each => Digits().Replace(each.GetPath(), ""))));
        var path = node.GetPath();

        // Most odd values are of the wrong type and never get past the reader, so numbers also get plausible ones.
        var value = random.Next(8) == 0 ? null
            : node.GetValueKind() == System.Text.Json.JsonValueKind.Number ? Pick(OddValues[..7]) : Pick(OddValues);
        if (value is not null) node.ReplaceWith(JsonNode.Parse(value));
        else if (node.Parent is JsonArray list) list.Remove(node);
        else node.Parent!.AsObject().Remove(node.GetPropertyName());
        return (Encoding.UTF8.GetBytes(root.ToJsonString()), $"{path} = {value ?? "(removed)"}");
    }

    private T Pick<T>(IEnumerable<T> choices) => random.GetItems<T>([.. choices], 1)[0];
}
