using System.Text.RegularExpressions;

namespace Shanhe.Dev.Check;

/// <summary>What a rule can demand of talk ids and of texts with placeholders.</summary>
public static partial class TalkChecks
{
    private const string PlayerName = "playername";

    /// <summary>Each is a talk whose lines use no placeholders but these and the player's name.</summary>
    public static Selection AreTalks(this Selection ids, params string[] placeholders)
    {
        ids.ReferTo([.. StorytalkConf.Tables]);
        TalkFields(ids, "message").Elements().FillOnly([PlayerName, .. placeholders]);
        return ids;
    }

    /// <summary>Each is a talk that can play in a battle, where no figure of the map answers an action.</summary>
    public static Selection AreBattleTalks(this Selection ids, params string[] placeholders)
    {
        TalkFields(ids, "action").Must(action => action.IsNone, "would wait for ever in a battle");
        return ids.AreTalks(placeholders);
    }

    /// <summary>This field of each of the talks.</summary>
    public static Selection TalkFields(this Selection ids, string field) => new(
        from id in ids.Values
        from table in StorytalkConf.Tables
        select JsonDataManager.GetData(table).Find(id.Text())?.Find(field) into value
        where value is not null
        select value);

    /// <summary>Each is the key of a text that uses no placeholders but these.</summary>
    public static Selection FillOnly(this Selection keys, params string[] placeholders)
    {
        foreach (var key in keys.Values)
        {
            var unfilled = BracesOf(key).Where(name => !name.Contains(',') && !placeholders.Contains(name));
            foreach (var name in unfilled) key.Report($"nothing fills {{{name}}} in \"{key}\"");
        }

        return keys;
    }

    /// <summary>Each is the key of a text shown as it stands, where no mark acts and only these placeholders are filled.</summary>
    public static Selection AreShownAsWritten(this Selection keys, params string[] placeholders)
    {
        foreach (var key in keys.Values)
        {
            foreach (var name in BracesOf(key).Where(name => !placeholders.Contains(name)))
            {
                key.Report($"{{{name}}} in \"{key}\" would show as it stands");
            }
        }

        return keys;
    }

    /// <summary>What stands between braces in a key's text: placeholders, and typing marks such as "1,0.5".</summary>
    public static IEnumerable<string> BracesOf(TableNode key) => LanguageUtil.Has(key.Text())
        ? Braces().Matches(LanguageUtil.Get(key.Text())).Select(match => match.Groups[1].Value)
        : [];

    [GeneratedRegex(@"\{(.+?)}")]
    private static partial Regex Braces();
}
