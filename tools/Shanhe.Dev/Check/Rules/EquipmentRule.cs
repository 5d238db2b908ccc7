/*
 * Checks the three equipment tables by one set of rules, then the EquipmentWords and Prefixes that
 * alter a piece. CheckHeroBonuses follows the words of "heroAttribute" into EquipmentWords, so its
 * result depends on the "effect" fields there.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Whatever a piece of equipment rolls exists and has an effect.</summary>
public sealed class EquipmentRule : ContentRule
{
    private const string MainAttributeFactor = "attributeRatio";

    private static readonly string[] Tables = ["weapon", "Armor", "Treasure"];
    private static readonly string[] MainAttributes = ["hp", "adatk", "addef", "apatk", "apdef", "morale"];

    public override void Check()
    {
        foreach (var table in Tables)
        {
            Field(table, "stack").AreAmong("1");
            Field(table, "attribute").Item(0, ':').AreAmong(MainAttributes);
            Field(table, "wordsAttribute").WithoutLineBreaks().Split(';').Item(0, ':').ReferTo("EquipmentWords");
            Field(table, "characteristic").Split().ReferTo("Characteristic");
            CheckHeroBonuses(Field(table, "heroAttribute").Split(';'));
        }

        // The case counts: "priceRatio" passes and "priceratio" does not.
        Field("EquipmentWords", "effect")
            .Must(effect => effect.Text().Contains("Ratio", StringComparison.Ordinal), "is not a factor");
        // Every small x in the text counts, even inside a word: "max x" has two and fails, as does
        // a text with none.
        Field("EquipmentWords", "des")
            .Must(key => LanguageUtil.Get(key.Text()).Count(letter => letter == 'x') == 1, "needs one x for the value");
        Field("Prefixes", "effect").Split(';').Item(0).AreAmong(MainAttributeFactor, "priceRatio");
    }

    private static void CheckHeroBonuses(Selection bonuses)
    {
        // "1000" is exempt and needs no Hero record.
        bonuses.Item(0, ':').Except("1000").ReferTo("Hero");
        // In "h:w,5" the word is w, and the effect of its record must be exactly "attributeRatio".
        bonuses.Item(1, ':').Item(0).Must(
            word => Table("EquipmentWords")[word.Text()]["effect"].Text() == MainAttributeFactor,
            "is not a word that raises the main attribute");
    }
}
