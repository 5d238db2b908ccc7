namespace Shanhe.Game.Cities.Screens;

// Filling the screen: the view of a city of its size, the name one character to a plaque's field, and each building
// twice, as a button in the row and as a picture on its plot, the pictures layered as their plots are.
public sealed partial class CityMainUI
{
    /// <summary>The plaque has a layout for names of two characters and for names of three.</summary>
    private static readonly int[] NameLengths = [2, 3];

    /// <summary>The views are painted by the table's scale, from a county town (1) to a capital (4).</summary>
    private const int LargestView = 4;

    public void InitData()
    {
        DebugLog.Log("--InitData----");
        if (cityMainControl?.city is not { } city) return;
        UIBag.SetSpriteAt("Image_View", View + Math.Clamp(city.conf.scale, 1, LargestView));
        ShowName(city.conf.name);
        var slots = cityMainControl.GetBuildSlots();
        List<(SceneObject Picture, int Order)> pictures = [];
        foreach (var (buildID, slot) in slots)
        {
            CreateBuildItem(buildID);
            if (CreateBuildAnim(buildID, slot) is { } picture) pictures.Add((picture, UIBag[slot].SiblingIndex));
        }

        foreach (var (picture, order) in pictures.OrderBy(entry => entry.Order)) picture.SiblingIndex = order;
    }

    public void CreateBuildItem(string buildID)
    {
        var button = UIBag[ButtonTemplate].Clone(UIBag[ButtonRow]);
        button.Active = true;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(button);
        bag.SetText("Text_Name", BuildingConf.GetBuildingConf(buildID)?.name);
        bag.SetSpriteAt("Image_Icon", ButtonIcon + buildID);
        Mark(button, buildID);
        button.Need<Button>().Clicked.Set(() => Press(buildID));
    }

    /// <summary>
    /// The building's picture on its plot; a building without a picture is reported and shown by its button alone. Its
    /// painted part and its name plate both lead in.
    /// </summary>
    public SceneObject? CreateBuildAnim(string buildID, string slot)
    {
        if (TemplateDataManager.GetTemplate(BuildingPicture + buildID) is not { } template) return null;
        var picture = template.Instantiate(UIBag[Pictures]);
        UIHelper.BuildDecendantsBagAndReplaceTextByTid(picture);
        picture.LocalPosition = UIBag[slot].LocalPosition;
        Mark(picture, buildID);
        foreach (var door in picture.AllInChildren<Button>()) door.Clicked.Set(() => Press(buildID));
        return picture;
    }

    private void Press(string buildID)
    {
        AudioUtil.PlayBtnSound();
        OnClick(buildID);
    }

    private void Mark(SceneObject target, string buildID) =>
        target.GetOrAdd<BuildItemUI>().SetDate(cityMainControl?.city?.id ?? "", buildID);

    private void ShowName(string name)
    {
        foreach (var length in NameLengths) UIBag.Hide("Text_CityName" + length);
        var letters = name.EnumerateRunes().Select(rune => rune.ToString()).ToList();
        if (!NameLengths.Contains(letters.Count))
        {
            DebugLog.LogWarning($"The city's plaque has no layout for the name {name}.");
            return;
        }

        UIBag.Show("Text_CityName" + letters.Count);
        for (var k = 1; k <= letters.Count; k++) UIBag.SetText($"Text_Name{letters.Count}_{k}", letters[k - 1]);
    }
}
