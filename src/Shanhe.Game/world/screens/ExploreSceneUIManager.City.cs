namespace Shanhe.Game.World.Screens;

// A city's visit as the map's bars see it: the team has its place in the city, so its button goes meanwhile.
public sealed partial class ExploreSceneUIManager
{
    public void ShowCityMainUI()
    {
        DebugLog.Log("ShowCityMainUI--------");
        playerInfoUI?.EnterCity();
    }

    public void RemoveCityMainUI() => playerInfoUI?.OutCity();
}
