namespace Shanhe.Game.Content.Goods;

/// <summary>The name of a quality of goods or traits.</summary>
public sealed class EquipQualityConf(TableNode row)
{
    private static readonly LazyTable<EquipQualityConf> qualityConfs = new("Quality", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    public static EquipQualityConf? GetEquipQualityConf(string? id) => qualityConfs.Get(id);
}
