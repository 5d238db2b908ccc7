/*
 * Checks the rules that look for goods a player can never obtain and for battles that nothing
 * starts. The first test gives one item to each kind of source and expects the rule to find them.
 * The second joins both rules: a battle that cannot be reached must not count as a source, so what
 * it alone pays, hides or drops is reported as well.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;
using Shanhe.Dev.Check.Rules.Battles;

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
        // Each source writes its goods differently: the side story as kind, item and count parted
        // by commas, the achievement with colons, and the chest as a place followed by item and
        // count. For 40703 the count is -1, which takes the item away and so is no source.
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

    [Fact]
    public void A_battle_that_nothing_starts_is_found_and_its_spoils_and_its_foes_loot_count_for_nothing()
    {
        // The opening's talk starts 50003, whose rebel carries the seal; nothing starts 50099, whose bandit alone
        // carries the roll, and which alone pays the tally and holds the token in its chest.
        var tables = TestGame.Tables(
            ("Item", """
                { "40791": { "id": "40791", "name": "Item_40001_name" }, "40792": { "id": "40792", "name": "Item_40001_name" },
                  "40793": { "id": "40793", "name": "Item_40001_name" }, "40794": { "id": "40794", "name": "Item_40001_name" } }
                """),
            ("Drop", """{ "18190": { "id": "18190", "drop": ["40791,1,1"] }, "18191": { "id": "18191", "drop": ["40794,1,1"] } }"""),
            ("EnemyHero", """
                { "2098": { "id": "2098", "reward": "18191,1", "dropNum": 1 },
                  "2099": { "id": "2099", "reward": "18190,1", "dropNum": 1 } }
                """),
            ("Combat", """
                { "50003": { "id": "50003", "enemyhex": "2:round,1;2098,1,5,5,L" },
                  "50099": { "id": "50099", "reward": "40792,1", "thinghex": "1,5;40793,1", "enemyhex": "2:round,1;2099,1,5,5,L" } }
                """));

        // The same tables go through both rules, which ties the missing goods below to the battle
        // reported here.
        Assert.Contains(ContentCheck.Faults<BattleStartsRule>(tables), fault => fault.StartsWith("Combat/50099: is started by nothing", StringComparison.Ordinal));
        // Other faults of these small tables are filtered out, so both checks below concern goods
        // without a source.
        var unhad = ContentCheck.Faults<GoodsReachRule>(tables).Where(fault => fault.Contains("can be had nowhere")).ToList();
        // Battle 50099 would supply all three: 40791 through foe 2099 and drop 18190, 40792 as its
        // reward and 40793 from its chest.
        Assert.All(["Item/40791", "Item/40792", "Item/40793"], goods => Assert.Contains(unhad, fault => fault.StartsWith(goods, StringComparison.Ordinal)));
        // The counterpart that must pass: battle 50003 is started, its foe 2098 has drop 18191,
        // and that drop holds 40794. Without it, a rule that ignored foes' loot altogether would
        // also satisfy the check above.
        Assert.DoesNotContain(unhad, fault => fault.StartsWith("Item/40794", StringComparison.Ordinal));
    }
}
