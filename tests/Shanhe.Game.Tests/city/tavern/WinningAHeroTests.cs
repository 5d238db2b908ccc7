/*
 * Follows one hero from refusal to recruitment: he names the terms that are unmet, is given two
 * gifts, and then joins for his price. The steps build on each other in one game, because the
 * friendship earned by the gifts is what lets the second request succeed where the first failed.
 */
using static Shanhe.Game.Tests.Cities.Tavern.Taverns;

namespace Shanhe.Game.Tests.Cities.Tavern;

public sealed class WinningAHeroTests
{
    private const string Wine = "40821";
    private const int Price = 1000;

    [Fact]
    public void A_hero_refuses_is_won_over_with_gifts_and_is_paid_when_he_joins()
    {
        using var game = InTown(Drinker);
        // Level 3 meets his demand for a level beforehand, so friendship is the one term still
        // marked as unmet in his refusal.
        Grid.userData.team.player.AutoLvUp(3);
        Grid.userData.AddItemByID(Wine, 2);
        var coins = Grid.userData.coin;
        var name = HeroConf.GetHeroConf(Drinker)!.GetName();
        game.EnterTavern();

        game.Choose(game.SeatOf(name), "招募").Settle().ReadLine("1").ClickTalk().Settle().ReadLine("1");
        Assert.Contains("交情须达到「一面之交」（未达成）", game.TextOf("text1"));
        Assert.Contains("达到3级（已达成）", game.TextOf("text1"));
        game.ClickTalk().Settle();
        Assert.Equal(0, TestGame.Window.UINum);

        game.Choose(game.SeatOf(name), "送礼").Settle();
        for (var gift = 0; gift < 2; gift++)
        {
            // The table and its first item are looked up anew for each gift, because giving one
            // changes the bag on show.
            var goods = Grid.exploreSceneManager!.uiManager!.Shown<HeroGiftUI>()!.UIBag.Get<ItemTableUI>("ItemTable");
            game.Click(goods.itemList.Keys.First()).Settle().Click("Btn_Give").Settle();
            game.Wait(2).Click("Meettalk/dialog").Settle();
        }
        Assert.Equal("一面之交", game.TextOf("Friendly_Level"));
        game.Click("Image_Close").Settle();

        game.Choose(game.SeatOf(name), "招募").Settle().ReadLine("1").ClickTalk().Settle();
        Assert.Equal($"{Price}", game.TextOf("Text_Cost"));
        game.Click("Button_Recruit").Settle();
        game.FinishTalks().Settle();
        game.Click("Button_CLose").Settle();

        // Coins were counted before the first request, so this also proves that neither the
        // refusal nor the gifts cost money.
        Assert.Equal(coins - Price, Grid.userData.coin);
        Assert.NotNull(Grid.userData.team.GetHeroByTeam(Drinker));
        Assert.DoesNotContain(game.Seats(), seat => seat.FindDescendant("Text_Name")!.Need<Text>().Value == name);
    }
}
