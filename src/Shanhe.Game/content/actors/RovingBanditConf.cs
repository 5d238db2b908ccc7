namespace Shanhe.Game.Content.Actors;

/// <summary>A band that may turn up in its prefecture.</summary>
public sealed class RovingBanditConf(TableNode row)
{
    private static readonly LoadAllTable<RovingBanditConf> allRovingBanditConfs = new("RovingBandits", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string? Prefecture = row["Prefecture"].OptionalText();
    public readonly string? type = row["type"].OptionalText();

    /// <summary>Not a hero's id but that of the world character who stands for the band.</summary>
    public readonly string heroid = row["heroid"].Text();

    /// <summary>A blank, for a saved game to fill.</summary>
    public RovingBanditConf() : this(TableNode.EmptyTable("RovingBandits")) { }

    public static RovingBanditConf? GetRovingBanditConf(string? id) => allRovingBanditConfs.Get(id);

    public static IReadOnlyDictionary<string, RovingBanditConf> GetAllRovingBanditConfs() => allRovingBanditConfs.All;

    public static List<RovingBanditConf> GetRovingBanditConfsByPrefectureID(string? prefectureId) =>
        [.. allRovingBanditConfs.Records.Where(band => band.Prefecture == prefectureId)];
}
