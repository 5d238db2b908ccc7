namespace Shanhe.Game.Cities;

/// <summary>
/// A visit to a city, which runs inside the world map: it charges the days of the gate and of each building, saves on
/// entry and plays the stories that wait at the gate and in the buildings. It shares its object with the world map's
/// manager.
/// </summary>
public sealed partial class CityManager : Component
{
    private const string Music = "enter_Chengchi";

    public CityState cityState;
    public City? city;

    /// <summary>
    /// Leaving the city reaches this manager through the world map's manager, which handles it right after, so that
    /// each of them handles it once; so does the fade-in.
    /// </summary>
    public void Init() => MessageCenter.AddAll(this, nameof(OutBuild), nameof(InBuild), nameof(ExitHeroInfoUI));

    public void InitCity(City city, bool isSaveDate)
    {
        (this.city, cityState) = (city, CityState.EnterCity);
        AudioUtil.PlayMusic(Music);
        Grid.Announce("ChangeExploreState");
        Grid.Announce("ShowCityMainUI", city);
        if (isSaveDate)
        {
            Grid.userData.timer.UpdateDate(Global.Config.enterCityDate);
            Grid.exploreSceneManager?.SaveExploreSceneData();
            SLGameManager.AutoSave();
        }

        // During a change of scene the gate's stories wait for the fade-in.
        if (SceneLoadController.IsInLoading()) return;
        Log.Info("加载完成");
        EnterCityCheckChat();
    }

    /// <summary>The fade-in of the world map, passed on by its manager after its own.</summary>
    public void FadeInOver()
    {
        Log.Info("cityManager FadeInOver=====");
        EnterCityCheckChat();
    }

    /// <summary>Back from the game menu, the gate's stories may have something new, even with a building open.</summary>
    public void ExitHeroInfoUI() => EnterCityCheckChat();

    public void EnterCityCheckChat()
    {
        if (cityState == CityState.EnterCity && city is not null) CheckChat(city.id, CityBuildType.None, null);
    }

    /// <summary>Leaves the city; the world map's manager then charges the road and notes the place.</summary>
    public void OutCity()
    {
        (cityState, city) = (CityState.Idle, null);
        Grid.Announce("RemoveCityMainUI");
    }

    public string? GetCityID() => city?.id;

    /// <summary>Sets the state alone; the callback is not used.</summary>
    public void ChangeState(CityState state, Action? callBack)
    {
        if (state != cityState) cityState = state;
    }

    public void Destory() => MessageCenter.Remove(this);

    protected override void OnDestroy() => MessageCenter.Remove(this);
}
