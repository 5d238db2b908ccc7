namespace Shanhe.Game.Cities.Records;

/// <summary>A character who stands in a building, the same in every city. He is not saved.</summary>
public sealed class BuildingNpc(BuildingNPCConf? conf)
{
    /// <summary>Null for an id that the table lacks.</summary>
    public BuildingNPCConf? conf = conf;

    public BuildingNpc(string? id) : this(BuildingNPCConf.GetBuildingNpcConf(id)) { }

    public BuildingNpc() : this(conf: null) { }
}
