/*
 * Checks random loot from the Drop table and the content rule that reports entries which cannot
 * work. An entry reads id, amount, weight and, where the id names a kind of goods, a quality.
 * GetDropGoods makes the given number of draws and returns the result as a bag. Most tests put a
 * single entry under drop id 1, so the outcome is certain despite the random draw.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;
using static Shanhe.Game.Tests.State.Goods.SmallGoods;

namespace Shanhe.Game.Tests.State.Goods;

public sealed class LootTests
{
    [Theory]
    [InlineData("40001,3,1", Grain, 30)]
    [InlineData("41001,2,1", Sabre, 20)]
    [InlineData("7031,1,1,2", FineSabre, 10)]
    [InlineData("7001,1,1,2", Salt, 10)] // Among items, only the quality counts.
    [InlineData("7021,2,1", Herb, 20)]
    public void Ten_draws_yield_ten_times_what_the_entry_names(string entry, string id, int count)
    {
        // A sole entry is drawn each time, so the count is draws times amount: ten draws of
        // 40001,3,1 give 30.
        using var game = WithEntry(entry);

        var loot = DropConf.GetDropGoods(10, "1", null, GoodsResource.Awards);

        Assert.Equal(count, loot.GetItemNum(id));
        Assert.All(loot.Stacks(), goods => Assert.Equal(id, goods.id));
        // For plain items OfType yields nothing and this check passes without looking at anything;
        // it matters for the sabre cases.
        Assert.All(loot.Stacks().OfType<HeroEquip>(), equip => Assert.Equal(Awarded, equip.equipSavaData?.prefixesID));
    }

    /// <summary>
    /// The cases are a missing drop id, one not in the table, an entry of 0 for no loot, a quality
    /// with no goods, and an id that is not an item.
    /// </summary>
    [Theory]
    [InlineData("40001,1,1", null)]
    [InlineData("40001,1,1", "2")]
    [InlineData("0", "1")]
    [InlineData("7031,1,1,4", "1")]
    [InlineData("6101,100,1", "1")]
    public void With_nothing_to_draw_the_bag_is_empty(string entry, string? dropId)
    {
        using var game = WithEntry(entry);

        Assert.Empty(DropConf.GetDropGoods(3, dropId, null, GoodsResource.BattleDrop).materials);
    }

    [Fact]
    public void Both_lists_feed_one_pool_by_weight()
    {
        using var game = SmallGoods.Game(
            ("Drop", """{ "1": { "id": "1", "drop": ["40001,1,0.75"], "randomDrop": ["40002,1,0.25"] } }"""));

        // Salt has a quarter of the weight, so about 250 of 1000 draws; the band is some three and
        // a half standard deviations wide on each side. Each draw yields one piece, so the two
        // counts must add up to exactly 1000.
        var loot = DropConf.GetDropGoods(1000, "1", null, GoodsResource.BattleDrop);

        Assert.InRange(loot.GetItemNum(Salt), 200, 300);
        Assert.Equal(1000, loot.GetItemNum(Grain) + loot.GetItemNum(Salt));
    }

    [Theory]
    [InlineData("6101,100,1", "is not in Item")]
    [InlineData("40001,1,0.0004", "is below 0.001")]
    [InlineData("40001,1,1,2", "takes no quality")]
    [InlineData("7031,1,1", "needs a quality")]
    [InlineData("7031,1,1,4", "has no goods")]
    [InlineData("40001,1,1", "is not in Drop")]
    public void The_check_names_loot_that_would_go_wrong(string entry, string fault) => Assert.Contains(
        ContentCheck.Faults<DropsRule>(TestGame.Tables([.. Tables, DropTable(entry)])),
        line => line.Contains(fault, StringComparison.Ordinal));

    private static TestGame WithEntry(string entry) => SmallGoods.Game(DropTable(entry));

    /// <summary>
    /// The doubled dollar sign makes only {{entry}} a placeholder, so the single braces stay as
    /// JSON.
    /// </summary>
    private static (string, string) DropTable(string entry) => ("Drop", $$"""{ "1": { "id": "1", "drop": ["{{entry}}"] } }""");
}
