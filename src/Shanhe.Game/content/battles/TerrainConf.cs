namespace Shanhe.Game.Content.Battles;

/// <summary>A kind of ground, with a grade for each soldier type.</summary>
public sealed class TerrainConf
{
    private static readonly LazyTable<TerrainConf> terrainConfDic = new("Terrain", row => new(row));

    public readonly string id;
    public readonly string name;
    public readonly int fire = 1;

    /// <summary>Every terrain can be entered; only obstacles block.</summary>
    public readonly int enter = 1;

    private readonly Dictionary<SoldierType, TerrainEffect> grades;

    private TerrainConf(TableNode row)
    {
        DebugLog.Log(row.Key);
        id = row["id"].Text();
        name = row["name"].Localised();
        grades = GradedTypes.ToDictionary(type => type, type => row[type.ToString()].Enum(TerrainEffect.B));
    }

    /// <summary>The types that have a column, named like the type. Crossbows fight alike on all ground.</summary>
    public static IEnumerable<SoldierType> GradedTypes =>
        Enum.GetValues<SoldierType>().Where(type => type >= SoldierType.Dao && type != SoldierType.Nu);

    public static TerrainConf? GetTerrainConf(BattleTerrain terrain) => terrainConfDic.Get(terrain);

    /// <param name="tileName">Null where there is no tile.</param>
    public static BattleTerrain GetTileTerrain(string? tileName) =>
        EnumText.Parse<BattleTerrain>(tileName) ?? BattleTerrain.None;

    public float GetEffectToSoldierType(SoldierType type) => (int)grades.GetValueOrDefault(type, TerrainEffect.B) / 100f;
}
