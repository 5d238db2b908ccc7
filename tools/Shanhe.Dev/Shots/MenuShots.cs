using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

public static class MenuShots
{
    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>The menu opened on the bag, with the leading hero chosen.</summary>
    [Shot] public static Player GamePageUI() => Show(() => Head.ShowGamePageUI((int)GamePangeIndex.Wupin));

    /// <summary>The props alone, and a hurt companion chosen.</summary>
    [Shot]
    public static Player ItemMainUI()
    {
        var player = Show(() => Head.ShowGamePageUI((int)GamePangeIndex.Wupin));
        player.Click("Btn_Shaixuan2").Settle();
        var fighter = Head.Shown<HeroScrollUI>()!.heroItems.First(entry => entry.Key.heroId == MenuStage.Fighter);
        return player.Click(fighter.Value.Owner).Settle().Wait(0.5f);
    }

    /// <summary>A filter that finds nothing says so.</summary>
    [Shot]
    public static Player ItemMainUIEmpty()
    {
        var player = Show(() =>
        {
            Grid.userData.materialBag.materials.RemoveAll(goods => goods?.conf.type == GoodsType.Item);
            Head.ShowGamePageUI((int)GamePangeIndex.Wupin);
        });
        return player.Click("Btn_Shaixuan1").Settle().Wait(0.5f);
    }

    private static Player Show(Action open)
    {
        var player = MenuStage.NewGame();
        open();
        return player.Settle().Wait(0.5f);
    }
}
