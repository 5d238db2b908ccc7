namespace Shanhe.Game.World.Screens.Map;

// The information on the item last tapped: one panel at a time, on the menu's own canvas.
public sealed partial class MapMiniUI
{
    public void ShowCityInfo(City city) => OpenInfo(ref mapMiniCityInfoPanel)?.InitData(city);

    public void ShowResourceInfo(SpotConf spot) => OpenInfo(ref mapMiniResourceInfoPanel)?.InitData(spot);

    public void ShowYijiInfo(YiJi site) => OpenInfo(ref mapMiniYijiInfoPanel)?.InitData(site);

    /// <summary>Closes whichever information panel is open.</summary>
    public void RemoveInfoPanel()
    {
        Close(ref mapMiniCityInfoPanel);
        Close(ref mapMiniResourceInfoPanel);
        Close(ref mapMiniYijiInfoPanel);
    }

    private T? OpenInfo<T>(ref T? slot) where T : BasePanel
    {
        RemoveInfoPanel();
        return slot = panelUIManager?.Push(typeof(T).Name)?.Need<T>();
    }

    private void Close<T>(ref T? slot) where T : BasePanel
    {
        if (slot is not { } panel) return;
        slot = null;
        if (panelUIManager?.ShownPanels.Contains(panel) == true) panelUIManager.Pop(panel);
    }
}
