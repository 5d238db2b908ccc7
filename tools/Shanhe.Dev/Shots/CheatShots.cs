namespace Shanhe.Dev.Shots;

/// <summary>The developers' panel, which only a developer's control opens.</summary>
public static class CheatShots
{
    /// <summary>Over the world map, with a quest id and a friendliness kept from an earlier opening.</summary>
    [Shot]
    public static Player GMUI()
    {
        var player = GamePlayer.InOpenCountry().SwitchTo(SceneNames.Explore);
        PopBoxUICanvas.GetInstance.ShowGMUI();
        player.Settle();
        player.Click("InputField_Task").Type("37001").Click("InputField_FHeroID").Type("1002");
        player.Click("InputField_Y").Type("185").Click("InputField_M").Type("3");
        return player.Settle().Wait(1);
    }
}
