namespace Shanhe.Game.World.Screens.Map;

/// <summary>A city on the close view: an icon of its size, its nation's flag and its name.</summary>
public sealed class MiniMapCityItem : Component
{
    private const string ScaleIcons = "Icon/CityScaleIcon/Scale_";

    public void InitData(City city, Action onTap, Vector2 position)
    {
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        Owner.LocalPosition = position.WithZ();
        Owner.Active = true;
        bag.SetSpriteAt("CityIcon", ScaleIcons + (city.scale + 1));
        bag.SetText("Text_Shili", city.nation?.flagName);
        bag.SetColor("Image_FlagIcon", city.nation?.stateColor ?? Color.White);
        if (bag.Find("Text_CityName") is not null) bag.SetText("Text_CityName", city.conf.name);
        Owner.GetOrAdd<Button>().Clicked.Set(onTap);
    }
}
