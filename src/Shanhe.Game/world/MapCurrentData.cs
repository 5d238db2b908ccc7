namespace Shanhe.Game.World;

/// <summary>The map that the player is on.</summary>
public sealed partial class MapCurrentData
{
    /// <summary>The map's id; empty until one is entered.</summary>
    public string mapNum = "";

    /// <summary>Whether a map is entered; a load announces its followed task before it enters the world.</summary>
    public bool IsEntered => mapNum != "";

    /// <summary>The layout of that map; none until one is entered.</summary>
    public MapBaseConf? mapBaseConf;

    /// <summary>What has become of that map in this game. Beginning or loading a game binds it.</summary>
    public MapSaveData mapSaveData
    {
        get => field ?? throw new InvalidOperationException("No map has been entered.");
        set;
    }

    public void EnterMap(string mapId)
    {
        mapNum = mapId;
        mapBaseConf = MapBaseConf.Get(mapId);
        mapSaveData = Grid.userData.GetMapSaveData(mapId);
        mapSaveData.mistyInfo = null;
    }
}
