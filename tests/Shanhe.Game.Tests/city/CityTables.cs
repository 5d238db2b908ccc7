using System.Text.Json.Nodes;

namespace Shanhe.Game.Tests.Cities;

/// <summary>What the tests of a city's buildings lay over the shipped tables.</summary>
internal static class CityTables
{
    /// <summary>A talk table in which every talk is one line, said in place 2, that reads as the talk's own id.</summary>
    public static string OneLineTalks(IEnumerable<string> talks, string speaker) =>
        new JsonObject(talks.Select(talk => KeyValuePair.Create<string, JsonNode?>(talk, new JsonObject
        {
            ["id"] = talk,
            ["message"] = new JsonArray(talk),
            ["heroid"] = new JsonArray(speaker),
            ["part"] = new JsonArray("2"),
        }))).ToJsonString();

    /// <summary>A shipped table, to be changed and laid back.</summary>
    public static JsonObject Shipped(string table)
    {
        using var file = FolderSource.BesideProgram().Open($"resources/{JsonDataManager.JsonDataPath}{table}.json");
        return JsonNode.Parse(file)!.AsObject();
    }
}
