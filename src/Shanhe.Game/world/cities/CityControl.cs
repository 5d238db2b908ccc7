namespace Shanhe.Game.World.Cities;

/// <summary>
/// A city on the world map: its saved record, its view, whether the player touches it, and whether the followed quest
/// leads there.
/// </summary>
public sealed partial class CityControl : Component
{
    public City? city;
    public MapCityView? mapCityView;

    /// <summary>Whether the player touches the city.</summary>
    public bool isIn;

    /// <summary>Whether the followed quest leads to this city.</summary>
    public bool isFollowTask;

    public void Init(string id)
    {
        city = Grid.map.mapSaveData.GetCity(id);
        mapCityView = Owner.GetOrAdd<MapCityView>();
        if (city is null) return;
        mapCityView.Init(city);
        RefreshTaskTip();
    }

    /// <summary>The player comes into touch with the city or leaves it: its buildings show an outline while he is there.</summary>
    public void SetIsIn(bool isIn, SceneObject? player)
    {
        this.isIn = isIn;
        if (isIn) mapCityView?.BuildShowOutLine();
        else mapCityView?.BuildHideOutLine();
    }

    public void UpdateCameraSize() => mapCityView?.RefreshUISize();

    protected override void OnCreate()
    {
        MessageCenter.Add(this, nameof(RefreshTaskTip));
        if (CityArea() is { } area) ExploreTags.Set(area.Owner, ExploreTag.city);
        ExploreTags.Set(Owner, ExploreTag.city);
    }

    protected override void OnFrame()
    {
        mapCityView?.RefreshLabelInView();
        if (isFollowTask) mapCityView?.RefreshGuideTargetUITile(ExploreMapController.IsInView(Owner.Position));
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    /// <summary>The city's ground, which taps find: its sensor outline, below the solid walls.</summary>
    private PolygonCollider? CityArea() =>
        Owner.AllInChildren<PolygonCollider>(includeInactive: true).Find(polygon => polygon.IsSensor)
        ?? Owner.GetInChildren<PolygonCollider>(includeInactive: true);
}
