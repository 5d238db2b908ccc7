using System.Diagnostics.CodeAnalysis;

namespace Shanhe.Game.Core.Language;

/// <summary>Turns text keys into the texts that the player reads.</summary>
public static class LanguageUtil
{
    private const char LineBreakMark = '@';
    private const char NoBreakSpace = '\u00A0';

    /// <summary>The text tables, less the language code, in the order of reading. A later text wins.</summary>
    public static readonly IReadOnlyList<string> FilePrefixes =
    [
        "Talk_story_", "Lan_storyconfiginfo_", "Name_", "Chat_", "Tid_", "ErrorCode_", "City_Tid_", "Hero_Tid_", "Item_Tid_",
        "Nation_Tid_", "Npc_Tid_", "Skill_Tid_", "Soldier_Tid_", "Story_Tid_", "Task_Tid_", "Time_Tid_", "Weather_Tid_",
        "WorldNpc_Tid_", "Battle_Tid_", "Characteristic_Tid_", "Personality_Tid_", "Weather_Tid_", "Area_Tid_",
        "Caravan_Tid_", "Equipment_Tid_", "Card_Tid_", "RecruitTalk_Tid_", "Barrier_Tid_", "FightScore_Tid_",
        "ValueItem_Tid_", "RandomEvent_Tid_", "Talent_Tid_", "History_Tid_", "Spot_Tid_", "Scenario_Tid_", "AreaContent_Tid_",
    ];

    private static Dictionary<string, string>? languageDictionary;

    static LanguageUtil() => Statics.OnReset(() => languageDictionary = null);

    private static Dictionary<string, string> Texts
    {
        get
        {
            if (languageDictionary is not null) return languageDictionary;
            languageDictionary = [];
            SetLanguageDictionary(Global.CheckAndSetUserLanguage());
            return languageDictionary;
        }
    }

    /// <summary>The text of a key. What is no key stands for itself, so a missing text shows on the screen.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(string? key) =>
        key is null ? null : Texts.GetValueOrDefault(key) ?? key.Replace(LineBreakMark, '\n');

    public static bool Has(string key) => Texts.ContainsKey(key);

    /// <summary>The colon every label of the game's own wording ends in.</summary>
    public const string LabelColon = ":";

    /// <summary>The text of a key as a label before a value, such as "武攻:".</summary>
    public static string Label(string key) => Get(key) + LabelColon;

    public static void SetLanguageDictionary(string language)
    {
        foreach (var prefix in FilePrefixes) AddFileToLanguageDictionary(prefix + language);
    }

    public static void AddFileToLanguageDictionary(string fileName)
    {
        foreach (var entry in JsonDataManager.GetData(fileName))
        {
            Texts[entry.Key] = entry.Text().Replace(' ', NoBreakSpace).Replace(LineBreakMark, '\n');
        }
    }

    /// <summary>The text of one key out of a JSON array.</summary>
    public static string getRandomMessage(TableNode keys) =>
        keys.Texts(except: "null") is { Count: > 0 } usable ? Get(usable[MathUtil.GetIntRandom(0, usable.Count)]) : "";

    public static string getRandomMessage(string[]? keys)
    {
        const int DrawsPerKey = 10000;
        return keys is { Length: > 0 } ? Get(keys[MathUtil.GetIntRandom(0, keys.Length * DrawsPerKey) / DrawsPerKey]) : "";
    }
}
