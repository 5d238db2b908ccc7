using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Bench;

/// <summary>The menu over the world map, opened on the bag with every kind of goods in it and a party of three.</summary>
internal static class MenuView
{
    public static IDisposable Build()
    {
        var game = MenuStage.NewGame();
        (ExploreSceneInitData.cityState, ExploreSceneInitData.cityID) = (CityState.Idle, null);
        game.SwitchTo(SceneNames.Explore);
        HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.Wupin);
        game.Settle();
        return game;
    }
}
