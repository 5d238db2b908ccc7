/*
 * Runs CityPicturesRule over the shipped tables, where it must find nothing, and then over a
 * Building table holding one id that has its pictures and one that has none. The second run must
 * report the three missing paths in this order.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Cities.Screens;

public sealed class CityPicturesRuleTests
{
    [Fact]
    public void A_building_without_its_picture_icon_or_backdrop_is_named_and_the_shipped_ones_have_all_three()
    {
        Assert.Empty(ContentCheck.Faults<CityPicturesRule>());

        var faults = ContentCheck.Faults<CityPicturesRule>(TestGame.Tables(("Building", """
            { "11101": { "id": "11101", "npc": "3001" }, "11199": { "id": "11199", "npc": "3001" } }
            """)));

        Assert.Equal(
            [
                "Building/11199: has no \"Sprites/City/BuildBtnIcon/11199\"",
                "Building/11199: has no \"Sprites/City/BuildingBg/11199\"",
                "Building/11199: has no \"Templates/UI/City/Building/Buliding_11199\"",
            ],
            faults);
    }
}
