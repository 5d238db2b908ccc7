namespace Shanhe.Game.Core.Assets;

/// <summary>The templates under "Templates/", kept for the whole run.</summary>
public static class TemplateDataManager
{
    public const string templatesPath = "Templates/";

    private static readonly Dictionary<string, Template?> objectDictionary = [];

    static TemplateDataManager() => Statics.OnReset(Clear);

    /// <summary>A missing template is reported the first time only.</summary>
    public static Template? GetTemplate(string name)
    {
        if (objectDictionary.TryGetValue(name, out var template)) return template;
        objectDictionary[name] = template = Load(name);
        if (template is null) DebugLog.LogError("GetTemplate null!:" + name);
        return template;
    }

    /// <summary>Reads a template before it is needed. A missing one is left for its first use to report.</summary>
    public static void ReadAhead(string name)
    {
        if (!objectDictionary.ContainsKey(name) && Load(name) is { } template) objectDictionary[name] = template;
    }

    /// <summary>An instance of a template that must exist.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) =>
        GetTemplate(name)?.Instantiate(parent) ?? throw new InvalidOperationException($"There is no template \"{name}\".");

    public static IEnumerator<Wait> PreLoadTemplate(string name)
    {
        if (objectDictionary.ContainsKey(name)) yield break;
        yield return Wait.Frame;
        objectDictionary.TryAdd(name, Load(name));
    }

    public static void Clear() => objectDictionary.Clear();

    private static Template? Load(string name) => Stage.Assets.Load<Template>(templatesPath + name);
}
