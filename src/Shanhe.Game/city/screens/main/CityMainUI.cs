namespace Shanhe.Game.Cities.Screens;

/// <summary>
/// A city seen from within its walls: its painted streets with a picture of each building on its plot, a row of
/// buttons to the same buildings, the city's name on a plaque, and the doors to the team, the city's figures and the
/// road out. A red mark tells of a disaster in the prefecture, another of news in the team.
/// </summary>
public sealed partial class CityMainUI : BasePanel
{
    private const string ButtonTemplate = "bulidingItem";
    private const string ButtonRow = "buildingScrollContent";
    private const string Pictures = "Build";
    private const string BuildingPicture = "UI/City/Building/Buliding_";
    private const string ButtonIcon = "City/BuildBtnIcon/";
    private const string View = "City/View/";

    [NotCloned] public CityMainControl? cityMainControl;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        cityMainControl = Owner.GetOrAdd<CityMainControl>();
        UIBag.OnClick("Button_Team", ShowTeamUI);
        UIBag.OnClick("Btn_Exit", () => cityMainControl.OutCity());
        UIBag.OnClick("Btn_CityInfo", CbCityInfo);
    }

    public override void Init()
    {
        base.Init();
        MessageCenter.Add(this, nameof(ChangeHasNewHero));
    }

    public void InitData(City city)
    {
        cityMainControl?.Init(city);
        RefershDisaster();
        InitData();
        ChangeHasNewHero();
    }

    /// <summary>A disaster shows only if it has a name.</summary>
    public void RefershDisaster() => UIBag.Show("Image_red", cityMainControl?.GetDisaster()?.conf.name is not null);

    public void ChangeHasNewHero() => UIBag.Show("TeamRed", Grid.userData.team.GetTeamRed());

    public void ShowTeamUI() => HeadUIManager.GetInstance.ShowGamePageUI((int)GamePangeIndex.WuJiang);

    public void CbCityInfo()
    {
        if (cityMainControl?.city is { } city) Grid.AnnounceToPanels("ShowCityInfoUI", city);
    }

    /// <summary>A building is entered only once the screen has come in, not while a load still fades.</summary>
    public void OnClick(string buildID)
    {
        if (!SceneLoadController.IsInLoading()) cityMainControl?.EnterBuild(buildID);
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        MessageCenter.Remove(this);
        UIBag[ButtonRow].DestroyChildren();
        UIBag[Pictures].DestroyChildren();
    }
}
