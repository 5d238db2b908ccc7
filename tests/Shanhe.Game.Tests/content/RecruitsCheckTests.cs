using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class RecruitsCheckTests
{
    [Fact]
    public void A_hero_whom_some_player_could_never_win_is_found()
    {
        // Two ways through the story: 37002 brings 1120 along, 37003 is passed only on the other. 1117 waits on 37003
        // alone, 1118 on goods that one step gives, 1119 on too high a level and a fee in the same goods; 1103 sits
        // nowhere. 1120 waits on 37003 too, but joins on the way that misses it.
        var faults = ContentCheck.Faults<RecruitsRule>(TestGame.Tables(
            ("MainTask", """
                { "37001": { "id": "37001", "leadstory": "0", "nextstory": "37002", "action": "a:37002,b:37003" },
                  "37002": { "id": "37002", "leadstory": "37002", "nextstory": "37004", "rewards": "2,1120;6,40704,1" },
                  "37003": { "id": "37003", "leadstory": "37003", "nextstory": "37004" },
                  "37004": { "id": "37004", "leadstory": "37004", "nextstory": "0" } }
                """),
            ("City", """{ "10537": { "id": "10537", "building": "11101", "hero": "11101:1117,1118,1119,1120,1121" } }"""),
            ("Hero", """
                { "1103": { "id": "1103", "recruit": "3,7", "cost": "6101,3000" },
                  "1117": { "id": "1117", "recruit": "1,37003;3,3", "cost": "6101,800" },
                  "1118": { "id": "1118", "recruit": "2,40704,1;5,6143", "cost": "6101,800" },
                  "1119": { "id": "1119", "recruit": "3,99", "cost": "40704,1" },
                  "1120": { "id": "1120", "recruit": "1,37003", "cost": "6101,2400" },
                  "1121": { "id": "1121", "recruit": "3,2", "cost": "6101,400" } }
                """)));

        Assert.Equal(
            [
                "Hero/1103: can join, but sits in no tavern and no story brings him",
                "Hero/1117/recruit: waits on the main step 37003, which 1 of the 2 ways through the story pass by without bringing him",
                "Hero/1118/recruit: asks for the goods 40704, which cannot be had again and again",
                "Hero/1119/cost: is a fee in goods \"40704\", which cannot be had again and again",
                "Hero/1119/recruit: asks for level 99, above the highest, 30",
            ],
            faults.Order(StringComparer.Ordinal));
    }
}
