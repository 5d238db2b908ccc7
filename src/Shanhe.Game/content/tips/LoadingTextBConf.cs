/*
 * Serves sayings with their sources as one list; InitAllLoadingTextBConf builds the records of the
 * same static table that the list is read from.
 */
namespace Shanhe.Game.Content.Tips;

/// <summary>A saying with its source.</summary>
public sealed class LoadingTextBConf(TableNode row)
{
    private static readonly LoadAllTable<LoadingTextBConf> table = new("LoadingTextB", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string Summary = row["Summary"].Text();
    public readonly string Source = row["Source"].Text();

    public static IReadOnlyList<LoadingTextBConf> allLoadingTextBConfs => table.Records;

    public static void InitAllLoadingTextBConf() => table.BuildAll();
}
