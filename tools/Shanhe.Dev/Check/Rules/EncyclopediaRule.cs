namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// The encyclopedia lists every record of these tables (heroes and troops only when marked for it), so each must be
/// something real: its texts written, and no two entries of one tab under one name.
/// </summary>
public sealed class EncyclopediaRule : ContentRule
{
    private const string Marked = "canIllustrated", PlaceCards = "60001";

    // Each tab's tables, and the fields whose texts an entry or its details show.
    private static readonly (string[] Tables, Func<TableNode, bool> Listed, string[] Texts)[] Tabs =
    [
        (["Hero"], row => row[Marked].Flag(), ["name", "des"]),
        (["Soldier"], row => row[Marked].Flag(), ["name"]),
        (["Card"], row => row["type"].Text() == PlaceCards, ["name", "des"]),
        (["Resource"], _ => true, ["name", "des", "effectdes"]),
        (["City"], _ => true, ["name"]),
        (["BattleSkill"], _ => true, ["name", "desc"]),
        (["Characteristic"], _ => true, ["name", "des"]),
        (["Nation"], _ => true, ["name", "FlagName", "des"]),
        (["Armor", "Treasure", "weapon"], _ => true, ["name", "des"]),
    ];

    public override void Check()
    {
        foreach (var (tables, listed, texts) in Tabs)
        {
            var entries = tables.SelectMany(Table).Where(listed).ToList();
            foreach (var field in entries.SelectMany(row => texts.Select(name => row[name])))
            {
                if (LanguageUtil.Get(field.Text()).Trim() == "") field.Report("is an empty text, which the encyclopedia would show");
            }

            foreach (var twin in entries.GroupBy(Name).Where(group => group.Key != "").SelectMany(group => group.Skip(1)))
            {
                twin["name"].Report($"repeats the name \"{Name(twin)}\" of another entry of its tab");
            }
        }
    }

    /// <summary>A hero's family name and given name, as the game joins them; anything else's name.</summary>
    private static string Name(TableNode row) =>
        LanguageUtil.Get(row["firstname"].OptionalText() ?? "") + LanguageUtil.Get(row["name"].Text());
}
