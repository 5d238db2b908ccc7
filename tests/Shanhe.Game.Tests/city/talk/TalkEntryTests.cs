/*
 * Checks two choices of words: whether an entry's requirement lets its talk be used, and which
 * remark a shop keeper makes after a sale. The first needs only a coin count, the second the
 * grocer from Keepers, whose buytalk gives each kind of remark its own talk.
 */
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Talk;

public sealed class TalkEntryTests
{
    [Theory]
    [InlineData(0, new[] { "talk" }, true)]
    [InlineData(500, new[] { "talk", "6101", "500" }, true)]
    [InlineData(499, new[] { "talk", "6101", "500" }, false)]
    [InlineData(0, new[] { "talk", "coins", "500" }, true)]
    public void A_talk_entry_holds_from_its_count_on_and_always_without_a_numeric_id(int coins, string[] entry, bool holds)
    {
        using var game = TestGame.NewGame();
        Grid.userData.coin = coins;

        Assert.Equal(holds, BuildingNpcControl.CheckRequirement(entry));
    }

    [Fact]
    public void A_shop_keeper_always_remarks_on_the_towns_product_its_make_and_a_bargain_and_about_half_the_time_else()
    {
        using var game = InTown();
        var keeper = TestHall.Open(CityBuildType.PropsShop).Keeper();
        string? Remark(string id, bool bargain) => keeper.ShopBossBuySuccess(MaterialBag.CreateBaseGoods(id, 1)!, bargain);

        // One pass could succeed by luck, as a remark with odds of about half would; fifty in a
        // row could not.
        foreach (var _ in Enumerable.Range(0, 50))
        {
            Assert.Equal("grocer_local", Remark("40032", false));
            Assert.Equal("grocer_make", Remark("42001", false));
            Assert.Equal("grocer_bargain", Remark("40001", true));
        }

        // Draws of 0 to 50 out of 0 to 99 remark: 51 in 100.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => Remark("40001", false) == "grocer_plain"), 940, 1100);
    }
}
