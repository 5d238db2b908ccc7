namespace Shanhe.Game.Content.Battles;

/// <summary>A kind of obstacle, and what it does to the heroes in its area.</summary>
public sealed class BarrierConf(TableNode row)
{
    private static readonly LazyTable<BarrierConf> barrierConfDic = new("Barrier", row => new(row));

    // The first fragment that occurs in a tile's name decides.
    private static readonly (string Fragment, BattleBarrierType Type)[] NameFragments =
    [
        ("Mj", BattleBarrierType.Mingju),
        ("DS", BattleBarrierType.Dashan),
        ("By", BattleBarrierType.Bingying),
        ("Zl", BattleBarrierType.Zhalan),
        ("Zz", BattleBarrierType.Zizhong),
        ("Jt", BattleBarrierType.Jianta),
        ("Js", BattleBarrierType.Jushi),
        ("Jm", BattleBarrierType.Juma),
        ("Shdjt", BattleBarrierType.ShunHuaiJianTa),
        ("Gcd", BattleBarrierType.GanCaoDui),
        ("Tc", BattleBarrierType.TuiChe),
        ("Sm", BattleBarrierType.Shumu),
        ("Chengqiang", BattleBarrierType.Chengqiang),
        ("Zhaoz", BattleBarrierType.ZhaoZe),
        ("dw", BattleBarrierType.Duwu),
    ];

    public readonly string id = row["id"].Text();

    /// <summary>The soldier types that the area affects; null for all.</summary>
    public readonly List<string>? soliderType = row["soliderType"].ListOrNone();

    /// <summary>The status effect that a hero holds while in the area.</summary>
    public readonly string? state = row["state"].OptionalText();
    public readonly string name = row["name"].Localised();
    public readonly string desc = row["desc"].Localised();

    /// <summary>0 if the obstacle blocks its tile.</summary>
    public readonly int enter = row["enter"].Int();

    /// <summary>The passive trigger that a hero holds while in the area.</summary>
    public readonly string? determine = row["determine"].TextOrNone();
    public readonly ScopeType range = row["range"].Scope();

    public static BarrierConf? GetBarrierConf(BattleBarrierType type) => barrierConfDic.Get(type);

    /// <param name="tileName">Null where there is no tile.</param>
    public static BattleBarrierType GetTileBarrier(string? tileName) =>
        NameFragments.Where(entry => tileName?.Contains(entry.Fragment, StringComparison.Ordinal) == true)
            .Select(entry => entry.Type)
            .FirstOrDefault(BattleBarrierType.None);
}
