/*
 * Checks how a piece of equipment gets its rolls, its prefix and its final attributes. Pieces come
 * from the Equip helper or from adding an id to a bag, over the small tables that SmallGoods sets
 * up. The rolled values and the prefix live in equipSavaData, while GetAttr works out the
 * attribute for a given wearer, or for none when passed null.
 */
using static Shanhe.Game.Tests.State.Goods.SmallGoods;

namespace Shanhe.Game.Tests.State.Goods;

public sealed class EquipmentTests : IDisposable
{
    private readonly TestGame game = SmallGoods.Game();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fixed_piece_has_every_word_at_its_least_and_no_prefix()
    {
        var heirloom = Equip(Heirloom);

        Assert.Equal("名刀", heirloom.GetName());
        Assert.Equal(10, heirloom.GetAttr("wuli", null));
        Assert.Equal(1.5f * 2, heirloom.GetAttr("adatkRatio", null));
        // The bonus is reported only under adatkRatio; the flat attribute of the same stem stays
        // at zero.
        Assert.Equal(0, heirloom.GetAttr("adatk", null));
    }

    [Fact]
    public void Pieces_added_by_id_are_rolled_one_by_one_without_a_prefix()
    {
        var bag = Bag();

        bag.Add(Sabre, 2);

        var rolls = bag.Stacks().Select(piece => piece.equipSavaData).OfType<EquipSavaData>().ToList();
        Assert.All(rolls, roll => Assert.Null(roll.prefixesID));
        // Separate rolls are what is being tested: a piece shared or cloned within the same Add
        // would repeat the first one's values.
        Assert.NotEqual(rolls[0].attribute, rolls[1].attribute);
        // Distinct would count a word common to both pieces once, bringing the total down.
        Assert.Equal(4, rolls.SelectMany(roll => roll.wordsAttribute).Distinct().Count());
    }

    [Fact]
    public void The_source_chooses_the_prefix_which_scales_the_main_attribute()
    {
        Assert.Equal(Awarded, Equip(FineSabre, GoodsResource.Awards).equipSavaData?.prefixesID);
        Assert.Equal(11, Equip(FineSabre, GoodsResource.BattleDrop).GetAttr("adatk", null));
    }

    /// <summary>
    /// Without a wearer the piece gives 10, so the owners' bonuses are 5 and 10. Id 1001 alone is
    /// not enough: a plain Hero with that id gets no bonus, only a LeadingHero does.
    /// </summary>
    [Theory]
    [InlineData("1001", true, 15)]
    [InlineData("1001", false, 10)]
    [InlineData("1102", false, 20)]
    [InlineData("1103", false, 10)]
    public void An_owners_bonus_counts_for_him_alone(string heroId, bool leads, float wuli)
    {
        var hero = leads ? new LeadingHero() : new Hero();
        hero.heroId = heroId;

        Assert.Equal(wuli, Equip(Heirloom).GetAttr("wuli", hero));
    }

    [Fact]
    public void A_copy_keeps_the_rolls_and_then_goes_its_own_way()
    {
        var sabre = Equip(Sabre);
        var shop = Bag();

        // Adding a finished piece must keep its type and rolls; the JSON comparison below would
        // show a piece rolled anew.
        shop.Add(sabre.Copy(1), 1);

        var copy = Assert.IsType<Weapon>(Assert.Single(shop.materials));
        Assert.Equal(sabre.GetJsonConvertStr(), copy.GetJsonConvertStr());
        // The name includes the prefix, so an original that still reads as before proves that the
        // two do not share their saved data.
        copy.SetPrefixes(Plain);
        Assert.Equal("利刀", sabre.GetName());
    }
}
