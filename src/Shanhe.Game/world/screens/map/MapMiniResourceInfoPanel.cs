namespace Shanhe.Game.World.Screens.Map;

/// <summary>A resource spot tapped on the map: what it yields, what that does, and the city it belongs to.</summary>
public sealed class MapMiniResourceInfoPanel : BasePanel
{
    private const string Level = "1";

    public void InitData(SpotConf spot)
    {
        var resource = ResourceConf.GetResourceConf(spot.content);
        if (resource is null) DebugLog.LogError($"The resource spot \"{spot.PointId}\" yields an unknown resource \"{spot.content}\".");
        UIBag.SetText("Text_City", CityConf.GetCityConf(spot.GetCity())?.name);
        UIBag.SetText("Text_LV_Num", Level);
        UIBag.SetText("Text_ZiYuan_Num", resource?.effectdes);
        UIBag.SetText("Text_ResourceName", resource?.name);
    }
}
