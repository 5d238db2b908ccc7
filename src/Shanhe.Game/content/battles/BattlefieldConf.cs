namespace Shanhe.Game.Content.Battles;

/// <summary>A named board. Battles name their board's template directly, so the table is empty.</summary>
public sealed class BattlefieldConf(TableNode row)
{
    private static readonly LazyTable<BattlefieldConf> allBattlefieldConfs = new("Battlefield", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string? template = row["template"].OptionalText();
    public readonly int provience = row["provience"].Int();
    public readonly string? name = row["name"].OptionalText();

    public static BattlefieldConf? GetBattlefieldConf(string? id) => allBattlefieldConfs.Get(id);
}
