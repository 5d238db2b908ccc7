namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// What the city screen shows by a name made from a building's id or a city's size: a building without its picture,
/// its button's icon or its backdrop, or a size without its view, would show a bare plot or a blank screen.
/// </summary>
public sealed class CityPicturesRule : ContentRule
{
    private const int Sizes = 4;

    public override void Check()
    {
        foreach (var building in Table("Building"))
        {
            var id = building.Key;
            Need<Template>($"Templates/UI/City/Building/Buliding_{id}", building);
            Need<Sprite>($"Sprites/City/BuildBtnIcon/{id}", building);
            Need<Sprite>($"Sprites/City/BuildingBg/{id}", building);
        }

        foreach (var size in Enumerable.Range(1, Sizes).Where(size => Stage.Assets.Load<Sprite>($"Sprites/City/View/{size}") is null))
            Log.Error($"City: the view of a city of size {size}, \"Sprites/City/View/{size}\", is missing");
    }

    private static void Need<T>(string path, TableNode building) where T : class, IAsset
    {
        if (Stage.Assets.Load<T>(path) is null) building.Report($"has no \"{path}\"");
    }
}
