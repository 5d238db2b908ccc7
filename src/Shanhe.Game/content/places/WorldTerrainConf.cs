namespace Shanhe.Game.Content.Places;

/// <summary>A kind of ground on the world map, with its speed factors on foot and on horseback.</summary>
public sealed class WorldTerrainConf(TableNode row)
{
    private static readonly LazyTable<WorldTerrainConf> allWorldTerrainConfs = new("WorldTerrain", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Text();
    public readonly float walkMove = row["walkMove"].Number();
    public readonly float horseMove = row["horseMove"].Number();

    public static WorldTerrainConf? GetWorldTerrainConf(string? id) => allWorldTerrainConfs.Get(id);
}
