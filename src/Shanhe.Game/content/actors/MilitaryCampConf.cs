/*
 * Builds camp records from the rows of the MilitaryCamp table and finds them by id or by
 * prefecture. Field initialisers read the whole row during construction, and the static lookups
 * share one table.
 */
namespace Shanhe.Game.Content.Actors;

/// <summary>A camp that may be pitched in its prefecture, and attacked.</summary>
public sealed class MilitaryCampConf(TableNode row)
{
    private static readonly LoadAllTable<MilitaryCampConf> allMilitaryCampConfs = new("MilitaryCamp", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string? type = row["type"].OptionalText();
    public readonly string? Prefecture = row["Prefecture"].OptionalText();
    public readonly string meettalk = row["meettalk"].Text();
    public readonly List<string>? option = row["option"].ListOrNone();

    /// <summary>Talks by menu code.</summary>
    public readonly Dictionary<string, string> optiontalk = row["optiontalk"].Map(talk => talk.Text(), ':');

    /// <summary>
    /// Null when the cell is none. Sorted by falling level: "a,5;b,20" gives b then a, so a player
    /// of level 12 passes over b and gets a.
    /// </summary>
    public readonly List<LevelledBattle>? battle = LevelledBattle.ReadList(row["battle"]);

    /// <summary>A blank, for a saved game to fill.</summary>
    public MilitaryCampConf() : this(TableNode.EmptyTable("MilitaryCamp")) { }

    public static MilitaryCampConf? GetMilitaryCampConf(string? id) => allMilitaryCampConfs.Get(id);

    public static IReadOnlyDictionary<string, MilitaryCampConf> GetAllMilitaryCampConfs() => allMilitaryCampConfs.All;

    /// <summary>
    /// Filters the records into a new list on each call; null selects the camps without a
    /// prefecture.
    /// </summary>
    public static List<MilitaryCampConf> GetMilitaryCampConfsByPrefectureID(string? prefectureId) =>
        [.. allMilitaryCampConfs.Records.Where(camp => camp.Prefecture == prefectureId)];
}
