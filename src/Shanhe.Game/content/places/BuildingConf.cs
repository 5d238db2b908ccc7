/*
 * Turns rows of the "Building" table into records that are looked up by id. A record reads its
 * fields from the row while it is constructed, and the four stock fields go through one shared
 * parser, so a change there alters the stock of every city scale.
 */
namespace Shanhe.Game.Content.Places;

/// <summary>A kind of city building.</summary>
public sealed class BuildingConf(TableNode row)
{
    private static readonly LazyTable<BuildingConf> allBuildingConfs = new("Building", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string? npc = row["npc"].OptionalText();
    public readonly string? music = row["music"].OptionalText();
    public readonly GoodsType itemtype = row["itemtype"].Enum<GoodsType>();

    // The weights of the shop's stock in a city of each scale. An equipment shop names qualities.
    public readonly Dictionary<string, float> cityscale1 = ReadWeights(row["cityscale1"]);
    public readonly Dictionary<string, float> cityscale2 = ReadWeights(row["cityscale2"]);
    public readonly Dictionary<string, float> cityscale3 = ReadWeights(row["cityscale3"]);
    public readonly Dictionary<string, float> cityscale4 = ReadWeights(row["cityscale4"]);

    public static BuildingConf? GetBuildingConf(string? id) => allBuildingConfs.Get(id);

    private static Dictionary<string, float> ReadWeights(TableNode field)
    {
        Dictionary<string, float> weights = [];
        // Assigning by key lets a repeated name overwrite its earlier weight, where Add would
        // throw. A name with no number after it weighs 1.
        foreach (var entry in field.Rows(1)) weights[entry[0].Text()] = entry.At(1).Number(missing: 1);
        return weights;
    }
}
