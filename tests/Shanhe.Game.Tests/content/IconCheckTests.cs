/*
 * Feeds four made-up tables to the icon rule and compares its complete list of faults. Records
 * that pass sit beside records that fail, so the exact match also requires silence about the good
 * ones, such as Talent 1 or the Item icon "0".
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class IconCheckTests
{
    [Fact]
    public void An_icon_that_is_not_drawn_is_named_by_table_record_and_field()
    {
        var faults = ContentCheck.Faults<IconsRule>(TestGame.Tables(
            ("Talent", """{ "1": { "icon": "sword" }, "2": { "icon": "Sword" }, "3": { "icon": "swrod" } }"""),
            ("Item", """{ "40001": { "icon": "40001", "quality": "9" }, "40002": { "icon": "0" } }"""),
            ("Weather", """{ "11301": { "id": "11301" }, "11399": { "id": "11399" } }"""),
            ("BattleSkill", """{ "1": { "dist": 1, "range": "scope_3" }, "2": { "dist": 8, "range": "scope_9" } }""")));

        // The faults come in alphabetical order of table, not in the order given above. For
        // BattleSkill 2, dist 8 is looked up as "move_8".
        Assert.Equal(
            [
                "BattleSkill/2/dist: \"move_8\" is not in Sprites/Icon/Attackrange/",
                "BattleSkill/2/range: \"scope_9\" is not in Sprites/Icon/Attackrange/",
                "Item/40001/quality: \"9\" is not in Sprites/Icon/EquipQualityIcon/",
                "Talent/2/icon: \"Sword\" is not in Sprites/Icon/TalentIcon/",
                "Talent/3/icon: \"swrod\" is not in Sprites/Icon/TalentIcon/",
                "Weather/11399: \"11399\" is not in Sprites/Icon/WeatherIcon/",
            ],
            faults);
    }
}
