using System.Text.Json;

namespace Shanhe.Game.Content.Tables;

/// <summary>Loads the content tables, each at its first use.</summary>
public static class JsonDataManager
{
    public const string JsonDataPath = "JsonData/";

    /// <summary>Where the map exporter writes, from the root of the project.</summary>
    public const string mapDataPah = "assets/resources/" + JsonDataPath + "Map/";

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    private static readonly Dictionary<string, TableNode> JsonDataDictionary = [];
    private static readonly Dictionary<string, TableNode?> HashtableDictionary = [];

    static JsonDataManager() => Statics.OnReset(Clear);

    /// <summary>The table of this name. A missing one is reported and counts as empty.</summary>
    public static TableNode GetData(string filename, bool dontcache = false)
    {
        if (JsonDataDictionary.TryGetValue(filename, out var table)) return table;

        var file = Stage.Assets.Load<TextFile>(JsonDataPath + filename);
        if (file is null) DebugLog.LogError("GetData null:" + filename);
        table = file is null ? TableNode.EmptyTable(filename) : TableNode.Parse(filename, file.Text);
        if (!dontcache) JsonDataDictionary[filename] = table;
        return table;
    }

    public static void SaveJson(string jsonPath, object jsonData)
    {
        File.WriteAllText(jsonPath, ToJson(jsonData));
        DebugLog.Log("保存成功");
    }

    /// <summary>A record as its file holds it: its public fields, in their order.</summary>
    public static string ToJson(object jsonData) => JsonSerializer.Serialize(jsonData, WithFields);

    /// <summary>The first record whose "id" field holds the id, or the whole table for no id.</summary>
    public static TableNode? getDataById(string filename, string? id)
    {
        if (!HashtableDictionary.TryGetValue(filename, out var table))
        {
            var json = LoadJsonFromFile(JsonDataPath + filename);
            HashtableDictionary[filename] = table = json is null ? null : TableNode.Parse(filename, json);
        }

        if (table is null) DebugLog.Log("请检查配置");
        return id is null ? table : table?.FirstOrDefault(record => record.Find("id")?.OptionalText() == id);
    }

    public static string? LoadJsonFromFile(string jsonName)
    {
        var file = Stage.Assets.Load<TextFile>(jsonName);
        if (file is null) DebugLog.Log("检查配置文件:" + jsonName);
        return file?.Text;
    }

    public static void Clear()
    {
        JsonDataDictionary.Clear();
        HashtableDictionary.Clear();
    }
}
