namespace Shanhe.Game.World.Screens;

// A city's visit on this canvas: its screen, reused while it is open, and its figures. The team has its place in the
// city's screen, so the bar's team button goes meanwhile. The city holds the map by its own state, so none of these
// panels is counted.
public sealed partial class ExploreSceneUIManager
{
    public CityMainUI? cityMainUI;
    public CityInfoUI? cityInfoUI;

    public void ShowCityMainUI(MessageData message)
    {
        DebugLog.Log("ShowCityMainUI--------");
        if (message.data is City city) OpenSlot(ref cityMainUI)?.InitData(city);
        playerInfoUI?.EnterCity();
    }

    public void RemoveCityMainUI()
    {
        CloseSlot(ref cityMainUI);
        playerInfoUI?.OutCity();
    }

    /// <summary>A day has passed: a disaster may have begun or ended round the open city.</summary>
    public void RefreshTime() => cityMainUI?.RefershDisaster();

    public void ShowCityInfoUI(MessageData message)
    {
        if (message.data is City city) OpenSlot(ref cityInfoUI)?.InitData(city, () => CloseSlot(ref cityInfoUI));
    }
}
