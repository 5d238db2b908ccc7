namespace Shanhe.Game.Content.Heroes;

/// <summary>A slot of the talent tree that all heroes share.</summary>
public sealed class TalentTreeConf(TableNode row)
{
    private static readonly LoadAllTable<TalentTreeConf> allTalentTreeConfs = new("TalentTree", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly int layer = row["layer"].Int();
    public readonly int isReplace = row["isReplace"].Int();

    /// <summary>The talent in this slot for each soldier type. A type that is left out gets none.</summary>
    public readonly Dictionary<SoldierType, string> soliderTalent =
        row.NumberedMembers(type => (SoldierType)type, talent => talent.Text());

    public static IReadOnlyDictionary<string, TalentTreeConf> GetAllTalentTreeConfs() => allTalentTreeConfs.All;
}
