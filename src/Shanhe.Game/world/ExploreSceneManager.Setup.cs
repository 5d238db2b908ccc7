namespace Shanhe.Game.World;

// Building the map when its scene has loaded, and taking the player back into the city he was left in.
public sealed partial class ExploreSceneManager
{
    private void Init()
    {
        uiManager?.Init();
        Grid.map.EnterMap(Global.DefaultMapID);
        cameraFollowController = Owner.GetInChildren<CameraFollowController>();
        mapController = (Stage.Scenes.Find(MapObjectName) ?? new SceneObject(MapObjectName)).GetOrAdd<ExploreMapController>();
        cityManager = Owner.GetOrAdd<CityManager>();
        cityManager.Init();
        commandManager ??= Owner.GetOrAdd<ExploreSceneCommandManager>();
        commandManager.InitCommandManager();
        cameraFollowController?.Init(null);
        mapController.Init();
        InitPlayer();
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
