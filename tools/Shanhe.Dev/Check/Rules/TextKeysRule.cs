using Shanhe.Game.Frontend;

namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// No text key is defined twice: the later text would silently take the place of the earlier. The names of the
/// attributes, which the code looks up by the attribute's own key, are all there.
/// </summary>
public sealed class TextKeysRule : ContentRule
{
    /// <summary>The table that holds the attributes' names.</summary>
    private const string AttributeTable = "Tid_";

    /// <summary>
    /// Notices of a hero's gains, equipment rows, the hero's screens and the new hero's tips show these. No table names
    /// them, so a missing one would only show as its bare key.
    /// </summary>
    private static IEnumerable<string> AttributeNames =>
    [
        AttrName.Tongyu, AttrName.Wuli, AttrName.Zhili, AttrName.Zhengzhi, AttrName.Meili,
        AttrName.Hp, AttrName.Adatk, AttrName.Addef, AttrName.Apatk, AttrName.Apdef, AttrName.Morale,

        // A title written out in the code is no key, and keys are plain letters.
        .. BirthRoleUI.Tips.SelectMany(tip => (string[])[tip.Title, tip.Text]).Where(key => key.All(char.IsAscii)),
    ];

    public override void Check()
    {
        Dictionary<string, string> homes = [];
        foreach (var entry in LanguageUtil.FilePrefixes.Distinct().SelectMany(prefix => Table(prefix + Global.language)))
        {
            if (!homes.TryAdd(entry.Key, entry.Table)) entry.Report($"the key is also in {homes[entry.Key]}");
        }

        foreach (var key in AttributeNames.Distinct().Where(key => !LanguageUtil.Has(key)))
        {
            Table(AttributeTable + Global.language).Report($"the text key \"{key}\" is missing");
        }
    }
}
