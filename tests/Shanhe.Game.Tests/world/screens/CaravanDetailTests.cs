/*
 * Opens a caravan's detail panel by message, compares its texts and cards with the caravan's
 * tables, and leaves it again to see the talk resume.
 */
namespace Shanhe.Game.Tests.World.Screens;

public sealed class CaravanDetailTests
{
    [Fact]
    public void The_details_show_the_road_the_coins_the_goods_and_each_guard_and_leaving_goes_back_to_the_talk()
    {
        using var game = TestGame.OnMap();
        var caravan = new Caravan("9001");
        List<string> heard = [];
        var canvas = Grid.exploreSceneManager!.uiManager!;
        var train = new SceneObject("Caravan").Add<CaravanControl>();
        train.caravan = caravan;
        // The callback notes the window count at the moment it runs, so "back 0" proves that the
        // panel had stopped counting before the talk went on.
        MessageCenter.Dispatch(train, "ShowCaravanDetailUI", (Action)(() => heard.Add($"back {canvas.UINum}")));
        game.Settle();
        var panel = canvas.caravanDetailUI!;
        Assert.Equal(1, canvas.UINum);

        Assert.Equal((caravan.coin.ToString(), "阳翟", "洛阳"),
            (game.TextOf("Wanjia_Tongqian_Num"), game.TextOf("Text_Name_StartCity"), game.TextOf("Text_Name_EndCity")));
        // The expected guards are the enemies in the battle's entries of unit 2, counted one by
        // one and not by entry.
        var guards = CombatConf.GetCombatConf(caravan.conf.battle)!.enemyhex.Where(entry => entry.unit == "2")
            .SelectMany(entry => entry.enemys).ToList();
        Assert.NotEmpty(guards);
        Assert.Equal(guards.Count, panel.UIBag["HeroContent"].Children.Count(card => card.Active));

        game.Click(panel.itemTableUI!.itemList.Keys.First()).Settle();
        Assert.NotNull(panel.depositItemUI);

        game.Click("Btn_Exit").Settle();
        Assert.Equal(["back 0"], heard);
        // The item window was still open on leaving, so closing the panel has to drop it as well.
        Assert.Null(panel.depositItemUI);
    }
}
