namespace Shanhe.Game.World;

/// <summary>The map that the player is on.</summary>
public sealed class MapCurrentData
{
    /// <summary>The map's id; empty until one is entered.</summary>
    public string mapNum = "";

    /// <summary>The layout of that map; none until one is entered.</summary>
    public MapBaseConf? mapBaseConf;
}
