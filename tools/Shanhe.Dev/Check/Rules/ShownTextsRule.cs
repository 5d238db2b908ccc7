namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Texts that the screens show as they stand: the map's events, the news and its letters, festivals, cards and relic
/// sites. Nothing fills a placeholder in them and no mark acts, so a brace would show as written.
/// </summary>
public sealed class ShownTextsRule : ContentRule
{
    private static readonly (string Table, string[] Fields)[] Shown =
    [
        ("RandomEvent", ["name", "des"]), ("History", ["des"]), ("Lettle", ["content", "tips"]),
        ("Festival", ["name", "desc", "effectdes"]), ("Card", ["name", "des"]), ("YijiSpot", ["name", "des"]),
    ];

    public override void Check()
    {
        foreach (var (table, fields) in Shown) Fields(table, fields).AreShownAsWritten();
        Field("RandomEvent", "action").Split(';').Item(0, ':').AreShownAsWritten();
    }
}
