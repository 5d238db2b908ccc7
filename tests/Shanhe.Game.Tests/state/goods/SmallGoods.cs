/*
 * Supplies a small fixed set of items, weapons, word effects and prefixes, with helpers that turn
 * them into a game, a bag or a weapon. Game feeds Tables to TestGame, and records are looked up
 * from there, so a test starts a game before it calls Equip. Bag builds a bag from listed slots
 * and Counts reads one back as plain numbers, which lets a test compare whole bags in one
 * assertion. The constants repeat ids from Tables, so the two must change together.
 */
namespace Shanhe.Game.Tests.State.Goods;

/// <summary>A few goods with round numbers, in place of the shipped ones.</summary>
internal static class SmallGoods
{
    /// <summary>
    /// Grain and Salt share a price of 100 and a stack of 10 but differ in sectype and quality.
    /// Unstackable has a stack of 0 and no price.
    /// </summary>
    public const string Grain = "40001", Salt = "40002", Unstackable = "40003", Herb = "40801";
    /// <summary>
    /// FineSabre has the sectype of Sabre with a higher quality, while Spear has the quality of
    /// FineSabre with another sectype.
    /// </summary>
    public const string Sabre = "41001", FineSabre = "41002", Spear = "41003", Heirloom = "41901";
    /// <summary>
    /// These are ids in the Prefixes table, where row 3 carries only a reward weight and row 4 only
    /// a productcity weight.
    /// </summary>
    public const string Plain = "1", Awarded = "3", Local = "4";

    public static (string Name, string Json)[] Tables { get; } =
    [
        ("Item", """
            { "40001": { "id": "40001", "name": "粟", "type": "Item",
                         "sectype": "7001", "price": 100, "stack": 10, "quality": 1 },
              "40002": { "id": "40002", "name": "盐", "type": "Item",
                         "sectype": "7002", "price": 100, "stack": 10, "quality": 2 },
              "40003": { "id": "40003", "name": "风", "type": "Item", "stack": 0 } }
            """),
        ("Prop", """{ "40801": { "id": "40801", "name": "药", "type": "Prop", "price": 25, "stack": 5, "quality": 1 } }"""),
        ("weapon", """
            { "41001": { "id": "41001", "name": "刀", "type": "Weapon", "sectype": "7031", "quality": 1, "price": 200,
                         "attribute": "adatk:10,1000", "wordsNum": "2:1", "wordsAttribute": "1:5,500" },
              "41002": { "id": "41002", "name": "好刀", "type": "Weapon",
                         "sectype": "7031", "quality": 2, "attribute": "adatk:9" },
              "41003": { "id": "41003", "name": "矛", "type": "Weapon",
                         "sectype": "7033", "quality": 2, "attribute": "adatk:9" },
              "41901": { "id": "41901", "name": "名刀", "type": "Weapon", "only": 1, "attribute": "wuli:10,19",
                         "wordsAttribute": "1:50,60;1:100,110", "heroAttribute": "1000:2,50;1102:2,100;1103:1,100" } }
            """),
        ("EquipmentWords", """
            { "1": { "id": "1", "effect": "adatkRatio", "des": "x" },
              "2": { "id": "2", "effect": "attributeRatio", "des": "x" } }
            """),

        // The heavy weights drown the one chance that the first prefix always has.
        ("Prefixes", """
            { "1": { "id": "1", "name": "常" },
              "2": { "id": "2", "name": "利", "effect": "attributeRatio,1.25;priceRatio,1.5", "drop": 1000 },
              "3": { "id": "3", "name": "赐", "reward": 1000 },
              "4": { "id": "4", "name": "土", "productcity": 1000 } }
            """),
    ];

    /// <summary>
    /// Extra tables are appended after the common ones. The caller disposes of the game.
    /// </summary>
    public static TestGame Game(params (string Name, string Json)[] more) => TestGame.WithTables([.. Tables, .. more]);

    /// <summary>
    /// A null argument stays in the list as an empty slot, so positions in the bag match the
    /// argument order.
    /// </summary>
    public static MaterialBag Bag(params BaseGoods?[] slots) => new() { materials = [.. slots] };

    /// <summary>The count in each slot; 0 for an empty one.</summary>
    public static int[] Counts(this MaterialBag bag) => [.. bag.materials.Select(slot => slot?.num ?? 0)];

    /// <summary>
    /// IsType demands exactly Weapon, so an id that yields another kind of equipment, or null,
    /// fails the test here.
    /// </summary>
    public static HeroEquip Equip(string id, GoodsResource source = GoodsResource.BattleDrop, City? city = null) =>
        Assert.IsType<Weapon>(HeroEquip.CreateNewHeroEquip(source, id, city));
}
