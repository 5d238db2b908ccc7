using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Shots;

public static class HeroPageShots
{
    private static HeadUIManager Head => HeadUIManager.GetInstance;

    /// <summary>The heroes tab as it opens, on the leading hero.</summary>
    [Shot] public static Player HeroPageUI() => Open();

    /// <summary>A companion chosen: his header, with the way to send him away.</summary>
    [Shot]
    public static Player HeroInfoUI()
    {
        var player = Open();
        var scholar = Head.Shown<HeroScrollUI>()!.heroItems.First(entry => entry.Key.heroId == MenuStage.Scholar);
        return player.Click(scholar.Value.Owner).Settle().Wait(0.5f);
    }

    /// <summary>The leading hero's first battle skill told from the attributes tab, its slot marked.</summary>
    [Shot]
    public static Player HeroSkillTipsUIAttrs()
    {
        var player = Open();
        return player.Click(Head.Shown<HeroAttrsPanel>()!.heroSkillItemBtns[0].Owner).Settle().Wait(0.5f);
    }

    /// <summary>The party's size against the most it may hold; nothing in the game opens it.</summary>
    [Shot]
    public static Player HeroMainUI()
    {
        var player = Open();
        var panel = TemplateDataManager.GetTemplate("UI/Hero/HeroMainUI")!.Instantiate(Head.canvasObj).Need<HeroMainUI>();
        panel.Init();
        return player.Settle().Wait(0.5f);
    }

    private static Player Open()
    {
        var player = MenuStage.NewGame();
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        return player.Settle().Wait(0.5f);
    }
}
