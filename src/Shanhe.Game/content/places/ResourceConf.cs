/*
 * Turns rows of the "Resource" table into records, whose fields are read at construction, and
 * serves them by id or as a whole dictionary.
 */
namespace Shanhe.Game.Content.Places;

/// <summary>A natural resource that a city can have.</summary>
public sealed class ResourceConf(TableNode row)
{
    private static readonly LoadAllTable<ResourceConf> allResourceConfs = new("Resource", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string des = row["des"].Localised();
    public readonly string icon = row["icon"].Text();
    public readonly string effectdes = row["effectdes"].Localised();

    /// <summary>
    /// The result can be null, so a caller must allow for an id without a record.
    /// </summary>
    public static ResourceConf? GetResourceConf(string? id) => allResourceConfs.Get(id);

    public static IReadOnlyDictionary<string, ResourceConf> GetAllResourceConfs() => allResourceConfs.All;
}
