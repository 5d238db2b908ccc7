/*
 * Checks the goods tables against their id ranges, kinds and second types. CheckGoods applies the
 * same conditions to five tables, whose ranges do not overlap, so an id alone tells its table.
 * Props then get two more checks: their effects must come from a fixed list, and CheckGift
 * compares each prop's effect with its second type.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Each good lies in the id range of its table and has a fitting second type; props do something.</summary>
public sealed class GoodsRule : ContentRule
{
    private const string Friendliness = "6105";

    private static readonly string[] PropEffects =
        ["hp", "hpmaxRatio", Friendliness, "tongyu", "wuli", "zhili", "zhengzhi", "meili"];

    public override void Check()
    {
        Keys("ValueItem").AreWithin(6101, 6199);
        Require("ValueItem", Ids(6101, 6106));
        Require("Quality", "1");

        // A loot entry is told from a second type by its range alone.
        Keys("ItemSecondType").Must(id => id.Int() is < 40000 or > 50000, "lies among the goods ids");

        CheckGoods("Item", "Item", 40001, 40799);
        CheckGoods("Prop", "Prop", 40801, 40999);
        CheckGoods("weapon", "Weapon", 41001, 41999);
        CheckGoods("Armor", "Armor", 42001, 42999);
        CheckGoods("Treasure", "Treasure", 43001, 43999);

        // Only the part before ':' is compared, so "hp:20" is tested as "hp".
        Field("Prop", "effect").Split().Item(0, ':').AreAmong(PropEffects);
        foreach (var prop in Table("Prop")) CheckGift(prop);
    }

    /// <summary>
    /// The kind is passed apart from the table because their spelling can differ, as "weapon" and
    /// "Weapon" do.
    /// </summary>
    private static void CheckGoods(string table, string kind, int firstId, int lastId)
    {
        Keys(table).AreWithin(firstId, lastId);
        Field(table, "type").AreAmong(kind);
        Field(table, "sectype").Must(id => SecondType(id)["itemtype"].Text() == kind, $"is not a second type of {kind}");
        Field(table, "quality").AreNeverZero().ReferTo("Quality");
        Fields(table, "price", "stack").AreAtLeast(1);
    }

    /// <summary>
    /// The match is demanded both ways: a prop with effect 6105 needs a nonzero canGive, and one
    /// without it needs zero.
    /// </summary>
    private static void CheckGift(TableNode prop)
    {
        var isGift = These(prop["effect"]).Split().Item(0, ':').Values.Any(effect => effect.Text() == Friendliness);
        var canGive = SecondType(prop["sectype"])["canGive"].Int() != 0;
        if (isGift != canGive) prop["effect"].Report("friendliness and a second type with canGive go together");
    }

    private static TableNode SecondType(TableNode id) => Table("ItemSecondType")[id.Text()];
}
