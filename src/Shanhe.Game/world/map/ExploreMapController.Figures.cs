namespace Shanhe.Game.World.Maps;

// The figures that walk the map: the world's characters, refugees, bandits, camps and caravans.
public sealed partial class ExploreMapController
{
    /// <summary>The figures' step of each idle frame: the world's characters, then the caravans.</summary>
    public void RefreshUpdateTime() => UpdateCaravans();

    public void AllCreateEnemyCountinueUpdateTime() { }

    public void AllCreateEnemyPauseUpdateTime() => PauseCaravans();

    private void CreateFigures() => CreateCaravans();
}
