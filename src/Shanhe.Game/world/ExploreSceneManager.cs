using Shanhe.Game.Frontend.Platform;

namespace Shanhe.Game.World;

/// <summary>
/// Builds and runs the world map: keeps its state in step with open panels and city visits, runs the calendar, the
/// player and the map's figures in idle frames, and notes where the player stands when the map is left for a battle.
/// </summary>
public sealed partial class ExploreSceneManager : BaseSceneManager
{
    private const string Music = "BGM_World_1";
    private const string MapObjectName = "Map";

    public ExploreMapController? mapController;
    public ExploreSceneUIManager? uiManager;
    public CityManager? cityManager;
    public CameraFollowController? cameraFollowController;
    public ExploreState exploreState = ExploreState.Prohibit;
    public ExploreSceneCommandManager? commandManager;

    /// <summary>Builds the map. A map opened with no game in play, as tools may open it, stays empty.</summary>
    public override void LoadingOver()
    {
        base.LoadingOver();
        if (Grid.HasGame) BuildOverFrames(Build());
        else AudioUtil.PlayMusic(Music);
    }

    /// <summary>Festival banners first; the city manager, beside this one, then plays what waits at its gate.</summary>
    public override void FadeInOver()
    {
        foreach (var name in ExploreSceneInitData.festivalDay) PopBoxUICanvas.GetInstance.ShowFestivalDay(name);
    }

    /// <summary>
    /// Leaving a city: the city manager leaves first and only once, then the road home costs its days and the spot is
    /// noted. Both share this object, so the message is taken under this name alone.
    /// </summary>
    public void LeaveCity()
    {
        cityManager?.OutCity();
        OutCity();
    }

    public void OutCity()
    {
        Grid.userData.timer.UpdateDate(Global.Config.outCityDate);
        Grid.Announce("ChangeExploreState");
        AudioUtil.PlayMusic(Music);
        SaveExploreSceneData();
    }

    /// <summary>A battle's return puts the player back where it began.</summary>
    public void ReplaceScene()
    {
        if (SceneLoadController.curSceneName == SceneNames.Battle) SaveExploreSceneData();
    }

    /// <summary>Notes the city and the player's spot in the hand-over record, from which a slot's header is made.</summary>
    public void SaveExploreSceneData()
    {
        ExploreSceneInitData.cityState = cityManager?.cityState ?? CityState.Idle;
        ExploreSceneInitData.cityID = cityManager?.GetCityID();
        if (PlayerObject is { } player) ExploreSceneInitData.playerPos = player.Position;
    }

    /// <summary>After each step of the player, and after a zoom, which brings no new ground into reach.</summary>
    public void PlayerMove(bool isMove)
    {
        if (PlayerObject is not { } player) return;
        var position = player.Position;
        if (isMove) mapController?.CreateAndDestoryMapUnit(position);
        cameraFollowController?.SetPosition(position);
        Grid.Announce("RefreshPlayerPos", position);
    }

    protected override void OnCreate()
    {
        Grid.exploreSceneManager = this;
        base.OnCreate();
        MessageCenter.AddAll(this, nameof(LoadingOver), nameof(FadeInOver), nameof(ReplaceScene), nameof(ChangeExploreState));
        MessageCenter.Add(this, nameof(OutCity), nameof(LeaveCity));
    }

    protected override void OnFrame()
    {
        if (SceneLoadController.IsInLoading() || exploreState != ExploreState.Idle || !Grid.HasGame) return;
        Grid.userData.timer.UpdateTime(Stage.Time.Delta);
        UpdatePlayer();
        mapController.IfAlive()?.RefreshUpdateTime();
    }

    protected override void OnDestroy()
    {
        ExploreSceneInitData.festivalDay.Clear();
        MessageCenter.Remove(this);
        if (Grid.exploreSceneManager == this) Grid.exploreSceneManager = null;
    }

    /// <summary>
    /// Play stops while the window is put away, and the play-time check is told so. On its return the game waits for
    /// the player, unless a change of scene is under way.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused) PlayTimeHelper.LeaveGame();
        else if (!SceneLoadController.IsInLoading()) PopBoxUICanvas.GetInstance.ShowGamePauseUI();
    }
}
