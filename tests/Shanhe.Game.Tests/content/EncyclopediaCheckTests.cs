/*
 * Checks the rule that guards the encyclopedia against empty and repeated entries. The tables set
 * faulty records beside similar ones that must pass, and the full sorted list of faults is
 * compared, so a fault too many fails the test as well.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class EncyclopediaCheckTests
{
    [Fact]
    public void A_blank_or_copied_row_in_a_table_that_the_encyclopedia_lists_is_named()
    {
        var faults = ContentCheck.Faults<EncyclopediaRule>(TestGame.Tables(
            ("Nation", """
                {
                  "1": { "name": "T_han", "FlagName": "T_flag", "des": "T_des" },
                  "2": { "name": "T_han", "FlagName": "T_blank", "des": "T_des" }
                }
                """),
            ("Hero", """
                {
                  "1": { "firstname": "T_blank", "name": "T_blank", "des": "T_blank" },
                  "2": { "canIllustrated": 1, "firstname": "T_flag", "name": "T_han", "des": "T_blank" }
                }
                """),
            ("Name_zh", """{ "T_han": "汉室", "T_flag": "汉", "T_des": "享国近四百年。", "T_blank": "" }""")));

        // Hero 1 is blank throughout but lacks canIllustrated, so it is not listed and passes.
        // Hero 2 shares the name "汉室" with a nation, which is no repeat because it stands in
        // another tab. Both nations share a description, and only the repeated name counts.
        Assert.Equal(
            [
                "Hero/2/des: is an empty text, which the encyclopedia would show",
                "Nation/2/FlagName: is an empty text, which the encyclopedia would show",
                "Nation/2/name: repeats the name \"汉室\" of another entry of its tab",
            ],
            faults.Order());
    }
}
