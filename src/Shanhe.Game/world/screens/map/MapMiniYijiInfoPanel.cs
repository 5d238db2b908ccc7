namespace Shanhe.Game.World.Screens.Map;

/// <summary>A relic site tapped on the map: its name and what is told of it.</summary>
public sealed class MapMiniYijiInfoPanel : BasePanel
{
    public void InitData(YiJi site)
    {
        UIBag.SetText("Text_YijiName", site.conf.name);
        UIBag.SetText("Text_Yiji_Des", site.conf.des);
    }
}
