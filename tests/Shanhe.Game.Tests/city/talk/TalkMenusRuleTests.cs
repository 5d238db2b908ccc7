/*
 * Runs TalkMenusRule over small tables made for the purpose and compares the whole list of faults,
 * so an extra, missing or reordered one fails the test.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Cities.Talk;

public sealed class TalkMenusRuleTests
{
    [Fact]
    public void Commissions_away_from_the_tavern_keeper_crowded_seats_and_visitors_out_of_place_are_named()
    {
        // Sound rows stand among the faulty ones. 3001 may offer option 2 because Building names
        // him as the npc of 11101, and the visitor row 3103 has exactly three options, the most
        // allowed.
        var faults = ContentCheck.Faults<TalkMenusRule>(TestGame.Tables(
            ("Building", """{ "11101": { "id": "11101", "npc": "3001" } }"""),
            ("Npc", """
                { "3001": { "building": "11101", "option": "2,7" },
                  "3002": { "building": "11102", "option": "2,5" },
                  "3007": { "building": "11101", "option": "7,3,5,9" },
                  "3103": { "name": "trader" },
                  "3104": { "building": "11101" } }
                """),
            ("BulidingNpc", """
                { "3103": { "building": "11112", "option": "6,7,3" },
                  "3104": { "building": "11103", "option": "10,7,3,6" } }
                """)));

        // BulidingNpc comes before Npc here although the tables were passed the other way round.
        // 3104 is named three times: twice for his visitor row, once for the building in his Npc
        // row.
        Assert.Equal(
            [
                "BulidingNpc/3104/building: \"11103\" is not one of 11101, 11106, 11112, 11113, 11114, 11115",
                "BulidingNpc/3104/option: has more than the 3 choices that a seat can show",
                "Npc/3002/option: offers commissions, which only the tavern keeper can",
                "Npc/3007/option: has more than the 3 choices that a seat can show",
                "Npc/3104/building: puts a visitor's speaker in a building, where he would stand a second time",
            ],
            faults);
    }
}
