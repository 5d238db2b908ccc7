namespace Shanhe.Game.World;

// The map's state: City while the player is in one, Prohibit while a counted panel is open, and Idle otherwise.
public sealed partial class ExploreSceneManager
{
    public ExploreState GetState() => exploreState;

    public void EnterCity() => ChangeState(ExploreState.City);

    /// <summary>Asked whenever a manager's count of open panels changes, and when a city is entered or left.</summary>
    public void ChangeExploreState()
    {
        if (cityManager.IfAlive() is not { } cities) return;
        if (cities.cityState != CityState.Idle) ChangeState(ExploreState.City);
        else if (HasCountedPanel()) ChangeState(ExploreState.Prohibit);
        else ChangeState(ExploreState.Idle);
    }

    public void ChangeState(ExploreState state)
    {
        if (state == exploreState) return;
        exploreState = state;
        if (state == ExploreState.Idle)
        {
            mapController.IfAlive()?.AllCreateEnemyCountinueUpdateTime();
            Grid.Announce("CancalInteractive");
        }
        else
        {
            StopPlayer();
            mapController.IfAlive()?.AllCreateEnemyPauseUpdateTime();
            Grid.Announce("Interactive");
        }

        cameraFollowController.IfAlive()?.ChangeState(exploreState);
    }

    private bool HasCountedPanel() =>
        HeadUIManager.GetInstance.GetHasUI()
        || PopBoxUICanvas.GetInstance.GetHasUI()
        || DialogUIManager.GetInstance.GetHasUI()
        || uiManager?.GetHasUI() == true;
}
