namespace Shanhe.Game.World;

// Building the map when its scene has loaded, and taking the player back into the city he was left in.
public sealed partial class ExploreSceneManager
{
    /// <summary>
    /// Builds the map beneath the loading screen, a part a frame: the first building of a run, with its code still to be
    /// compiled, takes 100 to 200 ms, which in one frame would stop the loading bar. The map then waits for the player.
    /// </summary>
    private IEnumerator<Wait> Build()
    {
        uiManager?.Init();
        yield return Wait.Frame;

        Grid.map.EnterMap(Global.DefaultMapID);
        cameraFollowController = Owner.GetInChildren<CameraFollowController>();
        mapController = (Stage.Scenes.Find(MapObjectName) ?? new SceneObject(MapObjectName)).GetOrAdd<ExploreMapController>();
        cityManager = Owner.GetOrAdd<CityManager>();
        cityManager.Init();
        commandManager ??= Owner.GetOrAdd<ExploreSceneCommandManager>();
        commandManager.InitCommandManager();
        cameraFollowController?.Init(null);
        mapController.Init();
        yield return Wait.Frame;

        // The ground around the player's spot, which his first step would show anyway.
        mapController.CreateAndDestoryMapUnit(ExploreSceneInitData.playerPos);
        yield return Wait.Frame;

        InitPlayer();
        yield return Wait.Frame;

        ChangeState(ExploreState.Idle);
        AudioUtil.PlayMusic(Music);
        yield return Wait.Frame;

        // The city's screen, and on a new game the first saving.
        ReenterCity();
    }

    /// <summary>
    /// A new game, or a battle fought from inside a city, enters it afresh: the day is charged and the game saved. A
    /// slot saved inside a city opens there as it was. A city that is not on the map leaves the player outside.
    /// </summary>
    private void ReenterCity()
    {
        var isLoadedGame = ExploreSceneInitData.isLoadedGame;
        ExploreSceneInitData.isLoadedGame = false;
        if (ExploreSceneInitData.cityState == CityState.Idle) return;

        var isSaveDate = ExploreSceneInitData.beginGame
            || (!isLoadedGame && SceneLoadController.preSceneName == SceneNames.Battle);
        ExploreSceneInitData.beginGame = false;
        if (ExploreSceneInitData.cityID is not { } cityID || mapController?.GetCityControl(cityID) is not { city: not null } cityControl)
        {
            DebugLog.LogWarning("The stored city is not on the map: " + ExploreSceneInitData.cityID);
            ExploreSceneInitData.cityState = CityState.Idle;
            ExploreSceneInitData.cityID = null;
            return;
        }

        InitCity(cityControl, isSaveDate);
    }
}
