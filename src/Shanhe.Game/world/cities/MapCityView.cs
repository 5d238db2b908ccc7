namespace Shanhe.Game.World.Cities;

/// <summary>A city as the map shows it: its buildings, and above them a label with its name, its nation and its marks.</summary>
public sealed class MapCityView : WorldCreationView
{
    public const string InfoTemplate = "UI/Explore/WorldUI/CityInfoView";
    public const string GuideTargetAsset = "GuideTargetUITile";
    private const string ScaleIcons = "Icon/CityScaleIcon/Scale_";

    /// <summary>The guide marker stands this far above the label's foot, in the city's own units.</summary>
    private const float GuideTargetRise = 0.3f;

    /// <summary>A label is wider than its city: its foot may stand this far outside the picture, in parts of it, and show.</summary>
    private const float LabelMargin = 0.2f;

    /// <summary>The city object's children by name, with their texts translated; built once, at the first opening.</summary>
    public ChildBag? UIBag;

    public SceneObject? GuideTarget;

    /// <summary>The label over the city, drawn only while it can be seen.</summary>
    [NotCloned] public SceneObject? label;

    public void Init(City city)
    {
        Init(BuildType.City);
        UIBag ??= BuildLabel();
        UIBag.SetText("name", city.conf.name);
        if (city.nation is { } nation)
        {
            UIBag.SetColor("Shili", nation.stateColor);
            UIBag.SetText("ShiliText", nation.name.Length > 0 ? nation.name[..1] : "");
        }

        if (UIBag.Find("Scale") is not null) UIBag.SetSpriteAt("Scale", ScaleIcons + (city.scale + 1));
    }

    public void RefreshRed(bool isShown)
    {
        if (UIBag?.Find("Red") is { } red) red.Active = isShown;
    }

    public void RefreshGuideTargetUITile(bool isInView)
    {
        if (!isInView)
        {
            PopGuideTargetUITile();
            return;
        }

        if (GuideTarget.IsAlive()) return;
        GuideTarget = Packs.Template(Packs.CommonTemplates, GuideTargetAsset)?.Instantiate(Owner);
        if (GuideTarget is not null && Owner.Find("info") is { } info)
            GuideTarget.LocalPosition = info.LocalPosition + new Vector3(0, GuideTargetRise, 0);
    }

    public void PopGuideTargetUITile()
    {
        GuideTarget.IfAlive()?.Destroy();
        GuideTarget = null;
    }

    /// <summary>Kept for the camera's zoom, which the label follows by its own scale.</summary>
    public void RefreshUISize() { }

    /// <summary>
    /// The whole map is on the stage at once, and a label stands in the world, where nothing culls it; so it is put away
    /// while the camera cannot see it, and neither laid out nor drawn.
    /// </summary>
    public void RefreshLabelInView()
    {
        if (label.IfAlive() is not { } shown) return;
        var inView = ExploreMapController.IsInView(shown.Position, LabelMargin);
        if (shown.Active != inView) shown.Active = inView;
    }

    private ChildBag BuildLabel()
    {
        if (Owner.Find("info") is { } info && TemplateDataManager.GetTemplate(InfoTemplate) is { } template)
            label = template.Instantiate(info);
        return UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
    }
}
