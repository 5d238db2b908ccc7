namespace Shanhe.Game.World;

/// <summary>The layout of a map. Positions are in world units.</summary>
public sealed class MapBaseConf
{
    /// <summary>Where world characters and the enemies of tasks appear.</summary>
    public readonly Dictionary<string, Vector2> enemyPoints = [];

    /// <summary>Where camps, refugees and bandits stand.</summary>
    public readonly Dictionary<string, Vector2> prefectureContPoints = [];
}
