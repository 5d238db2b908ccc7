namespace Shanhe.Game.Content.Tips;

/// <summary>A tip for the loading screen. Each language has a table of its own.</summary>
public sealed class LoadingTextAConf(TableNode row)
{
    private static readonly LoadAllTable<LoadingTextAConf> table = new("LoadingTips_" + Global.language, row => new(row));

    public readonly string id = row.Key;
    public readonly string Summary = row.Text();

    public static IReadOnlyList<LoadingTextAConf> allLoadingTextAConfs => table.Records;

    public static void InitAllLoadingTextAConfs() => table.BuildAll();
}
