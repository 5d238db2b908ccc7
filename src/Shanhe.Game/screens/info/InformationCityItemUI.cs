/*
 * SetData fills the entry from one city's record and makes a tap open that same city's details.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A city's entry: its picture and name.</summary>
public sealed class InformationCityItemUI : Component
{
    public const string Pictures = "City/";

    [NotCloned] public ChildBag? UIBag;

    public void SetData(CityConf city)
    {
        Owner.Active = true;
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        UIBag.SetText("Text_Name", city.name);
        // The sprite path is built from the id, not the name, so an id of 7 asks for City/7.
        UIBag.SetSpriteAt("Image_Icon", Pictures + city.id);
        Owner.Need<Button>().Clicked.Set(() => HeadUIManager.GetInstance.ShowCityDetailsUI(city));
    }
}
