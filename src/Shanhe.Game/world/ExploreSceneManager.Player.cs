namespace Shanhe.Game.World;

// The player on the map, as the manager reaches him.
public sealed partial class ExploreSceneManager
{
    private SceneObject? PlayerObject => null;

    private void InitPlayer() { }

    private void UpdatePlayer() { }

    private void StopPlayer() { }

    private void EnterStoredCity(SceneObject city, bool isSaveDate) { }
}
