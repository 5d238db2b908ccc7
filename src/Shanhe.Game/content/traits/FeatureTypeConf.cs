/*
 * Finds the localised name and the icon of a kind of feature by id in one shared table; callers
 * must be ready for null.
 */
namespace Shanhe.Game.Content.Traits;

/// <summary>The name and icon of a kind of feature.</summary>
public sealed class FeatureTypeConf(TableNode row)
{
    private static readonly LazyTable<FeatureTypeConf> featureTypeConfs = new("FeatureType", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string icon = row["icon"].Text();

    public static FeatureTypeConf? GetFeatureTypeConf(string? id) => featureTypeConfs.Get(id);
}
