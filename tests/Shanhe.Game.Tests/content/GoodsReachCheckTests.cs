using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class GoodsReachCheckTests
{
    private const string Goods = """
        { "40001": { "id": "40001", "name": "Item_40001_name" },
          "40702": { "id": "40702", "name": "Item_40702_name" },
          "40703": { "id": "40703", "name": "Item_40703_name" },
          "40704": { "id": "40704", "name": "Item_40704_name" },
          "40705": { "id": "40705", "name": "Item_40705_name" } }
        """;

    [Fact]
    public void Goods_that_nothing_sells_or_gives_are_found_and_the_rest_pass()
    {
        var faults = ContentCheck.Faults<GoodsReachRule>(TestGame.Tables(
            ("Item", Goods),
            ("SideTask", """{ "31001": { "id": "31001", "leadstory": "0", "nextstory": "0", "rewards": "6,40702,1;6,40703,-1" } }"""),
            ("Achievement", """{ "39951": { "id": "39951", "condition": "17952,5", "reward": "13:x;6:40704:1" } }"""),
            ("Combat", """{ "50003": { "id": "50003", "thinghex": "1,5;40705,1" } }""")));

        // The millet is sold in markets, the roster given by a side story, the tally by an achievement, the letter by a
        // chest; a talisman that a story only takes away is had nowhere.
        Assert.Contains(faults, fault => fault.StartsWith("Item/40703", StringComparison.Ordinal) && fault.Contains("can be had nowhere"));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("Item/40001", StringComparison.Ordinal)
            || fault.StartsWith("Item/40702", StringComparison.Ordinal) || fault.StartsWith("Item/40704", StringComparison.Ordinal)
            || fault.StartsWith("Item/40705", StringComparison.Ordinal));
    }
}
