/*
 * Checks the goods tables: which kind of record an id gives, how an equipment's packed fields are
 * read, how the equipment tables are merged and searched, and how an affix range is written out.
 * Each test opens a game on a few inline rows and asks the static conf classes.
 */
namespace Shanhe.Game.Tests.Content.Goods;

public sealed class GoodsTableTests
{
    /// <summary>
    /// The ids lie on the edges of each range: 40799 is still an item, 40801 is already a prop, and
    /// 40800 between them falls to equipment. A text that is no number, or one too large for a
    /// 32-bit integer, gives no record.
    /// </summary>
    [Theory]
    [InlineData(typeof(ValueItemConf), "6101 6199")]
    [InlineData(typeof(ItemConf), "40001 40799")]
    [InlineData(typeof(PropConf), "40801 40999")]
    [InlineData(typeof(BaseEquipConf), "6200 40000 40800 41000")]
    [InlineData(null, "salt 99999999999")]
    public void An_ids_number_picks_its_table(Type? kind, string ids)
    {
        // All four tables get the same rows, so only the id's number can decide which one answers.
        var rows = "{" + string.Join(',', ids.Split(' ').Select(id => $$""" "{{id}}": { "attribute": "hp:1" }""")) + "}";
        using var game = TestGame.WithTables(("ValueItem", rows), ("Item", rows), ("Prop", rows), ("weapon", rows));
        Assert.All(ids.Split(' '), id => Assert.Equal(kind, BaseGoodsConf.GetBaseGoodsConf(id)?.GetType()));
    }

    [Fact]
    public void Equipment_fills_in_the_bounds_and_weights_that_are_left_out()
    {
        using var game = TestGame.WithTables(("weapon", """
            { "1": { "attribute": "adatk:7", "wordsNum": "0;1:0.5;1:0.3", "wordsAttribute": "w:2.5;\nw:2.5;v:1,4,0.25",
                     "heroAttribute": "1000:w,15" } }
            """));
        var equip = Assert.IsType<BaseEquipConf>(BaseEquipConf.GetEquip("1"));

        // A single value serves as both lower and upper bound.
        Assert.Equal(("adatk", 7f, 7f), (equip.attribute.attrName, equip.attribute.min, equip.attribute.max));
        // A count without a weight gets 100. For the repeated 1 the later weight wins, and 0.3
        // becomes 30.
        Assert.Equal(new() { [0] = 100, [1] = 30 }, equip.wordsNum);
        // Unlike the counts above, repeated words are kept as separate entries. A third number is
        // the weight, so 0.25 becomes 25.
        Assert.Equal(
            [("w", 2.5f, 2.5f, 100), ("w", 2.5f, 2.5f, 100), ("v", 1f, 4f, 25)],
            equip.wordsAttribute.Select(word => (word.Key.attrName, word.Key.min, word.Key.max, word.Value)));
        Assert.Equal(("w", 15f), equip.heroAttribute["1000"]);
    }

    [Fact]
    public void The_equipment_tables_merge_and_are_searched_by_each_records_own_kind()
    {
        using var game = TestGame.WithTables(
            ("Armor", """{ "1": { "id": "old", "type": "Weapon", "attribute": "hp:1" } }"""),
            ("Treasure", """{ "2": { "id": "2", "type": 103, "quality": "2", "attribute": "hp:1" } }"""),
            ("weapon", """{ "1": { "id": "1", "type": "Weapon", "quality": "1", "sectype": "9", "attribute": "hp:1" } }"""));

        // Key 1 is in two tables, and the weapon row replaces the Armor row whose id is "old". The
        // Treasure row is found as well, because its type 103 means the same as "Weapon".
        Assert.Equal(["1", "2"], Ids(BaseEquipConf.GetBaseEquipConfsByQuality(GoodsType.Weapon)));
        Assert.Equal(["1"], Ids(BaseEquipConf.GetBaseEquipConfsByQuality(GoodsType.Weapon, "1")));
        // A null quality matches any quality, but an explicit null as third argument is a filter:
        // it keeps only records without a sectype. Leaving that argument out does not filter by
        // it.
        Assert.Equal(["2"], Ids(BaseEquipConf.GetBaseEquipConfsByQuality(GoodsType.Weapon, null, null)));
        Assert.Empty(BaseEquipConf.GetBaseEquipConfsByQuality(GoodsType.Armor));

        static IEnumerable<string> Ids(List<BaseEquipConf> found) => found.Select(equip => equip.id);
    }

    /// <summary>
    /// One positive value gets a plus, and a positive range gets it once, before the bracket. Zero
    /// has no sign, and negative numbers keep only their own.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f, "+2.5")]
    [InlineData(0, 0, "0")]
    [InlineData(-5, -5, "-5")]
    [InlineData(5, 10, "+(5~10)")]
    [InlineData(-5, -1, "(-5~-1)")]
    public void An_affix_shows_one_sign_at_most(float min, float max, string shown)
    {
        using var game = TestGame.WithTables(("EquipmentWords", """{ "1": { "id": "w", "des": "攻x防x" } }"""));
        // Both x marks are filled. The word is found by its id field "w", so asking by the row's
        // key "1" below gives null.
        Assert.Equal($"攻{shown}防{shown}", EquipmentWordsConf.GetAttrRangeStr(new("w", min, max)));
        Assert.Null(EquipmentWordsConf.GetWordStr("1", min));
    }
}
