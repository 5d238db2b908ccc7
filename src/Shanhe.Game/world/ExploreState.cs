namespace Shanhe.Game.World;

/// <summary>What holds the world map still, if anything.</summary>
public enum ExploreState
{
    /// <summary>Nothing blocks the map: time runs and taps are taken.</summary>
    Idle = 1,

    /// <summary>A counted panel is open somewhere.</summary>
    Prohibit = 2,

    /// <summary>The player is inside a city.</summary>
    City = 3,
}
