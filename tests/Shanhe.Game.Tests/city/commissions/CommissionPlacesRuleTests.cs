/*
 * Runs CommissionPlacesRule over small City and HotelTask tables and compares the faults it
 * reports, word for word and in order.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Cities.Commissions;

public sealed class CommissionPlacesRuleTests
{
    [Fact]
    public void A_commission_bound_where_no_tavern_can_offer_it_is_named()
    {
        var faults = ContentCheck.Faults<CommissionPlacesRule>(TestGame.Tables(
            ("City", """
                { "10501": { "state": "10001", "prefecture": "10102", "open": 1 },
                  "10502": { "state": "10001", "prefecture": "10103", "open": 0 },
                  "10503": { "state": "10002", "prefecture": "10137", "open": 0 } }
                """),
            ("HotelTask", """
                { "30001": { "type": 38991, "state": "10001" },
                  "30002": { "type": 38993, "state": "10001" },
                  "30003": { "type": 38992, "prefecture": "10137" },
                  "30004": { "type": 38991, "state": "10001", "prefecture": "10137" } }
                """)));

        // State 10001 has one open city, 10501, which is too few for 30001 and 30004, both of type
        // 38991, but enough for 30002 of another type. Prefecture 10137 lies in state 10002, whose
        // single city is closed, so 30003 is named.
        Assert.Equal(
            [
                "HotelTask/30001/state: \"10001\" has fewer than 2 open cities in the state, so an escort is never offered",
                "HotelTask/30003/prefecture: \"10137\" has no open city in the prefecture's state, so is never offered",
                "HotelTask/30004/state: \"10001\" has fewer than 2 open cities in the state, so an escort is never offered",
            ],
            faults);
    }
}
