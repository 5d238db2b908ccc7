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

    private static Player Open()
    {
        var player = MenuStage.NewGame();
        Head.ShowGamePageUI((int)GamePangeIndex.WuJiang);
        return player.Settle().Wait(0.5f);
    }
}
