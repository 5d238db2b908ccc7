namespace Shanhe.Game.Content.Places;

/// <summary>A spot on the map that yields one of a city's resources.</summary>
public sealed class SpotConf(TableNode row)
{
    private static readonly LoadAllTable<SpotConf> allSpotConfs = new("ResourceSpot", row => new(row));

    /// <summary>The map point. Saves hold only this, and the city finds the rest by it.</summary>
    public string PointId = row["id"].Text();

    /// <summary>The resource's id.</summary>
    public readonly string content = row["content"].Text();
    public readonly string? type = row["type"].OptionalText();

    /// <summary>The second types of the goods that it yields.</summary>
    public readonly List<string>? itemtype = row["itemtype"].ListOrNone();

    /// <summary>A blank, for a saved game to fill.</summary>
    public SpotConf() : this(TableNode.EmptyTable("ResourceSpot")) { }

    public static SpotConf? GetSpotConf(string? id) => allSpotConfs.Get(id);

    public static IReadOnlyDictionary<string, SpotConf> GetAllSpotConfs() => allSpotConfs.All;

    /// <summary>Where a spawn point lies on the current map.</summary>
    public static Vector2 GetBirthPoint(string? id)
    {
        if (id is not null && Grid.map.mapBaseConf is { } layout)
        {
            if (layout.enemyPoints.TryGetValue(id, out var position)) return position;
            if (layout.prefectureContPoints.TryGetValue(id, out position)) return position;
        }

        DebugLog.LogError("找不到生成点。" + id);
        return Vector2.Zero;
    }

    public string GetCity() => PointId.Split('_')[0];
}
