namespace Shanhe.Dev.Check.Rules;

/// <summary>No text key is defined twice: the later text would silently take the place of the earlier.</summary>
public sealed class TextKeysRule : ContentRule
{
    public override void Check()
    {
        Dictionary<string, string> homes = [];
        foreach (var entry in LanguageUtil.FilePrefixes.Distinct().SelectMany(prefix => Table(prefix + Global.language)))
        {
            if (!homes.TryAdd(entry.Key, entry.Table)) entry.Report($"the key is also in {homes[entry.Key]}");
        }
    }
}
