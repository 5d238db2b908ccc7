namespace Shanhe.Game.Content.Actors;

/// <summary>A trader who travels between two cities.</summary>
public sealed class CaravanConf(TableNode row)
{
    private static readonly LoadAllTable<CaravanConf> allCaravanConfs = new("Caravan", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string startCity = row["startCity"].Text();
    public readonly string destination = row["destination"].Text();
    public readonly float speed = row["speed"].Number();
    public readonly string backtalk = row["backtalk"].Text();
    public readonly string meettalk = row["meettalk"].Text();

    /// <summary>When it sets out: "everyday", "everymonth" with dates, or "always" with a month and a date.</summary>
    public readonly List<string>? time = row["time"].ListOrNone();

    public readonly string name = row["name"].Localised();
    public readonly string head = row["head"].Text();
    public readonly List<string>? option = row["option"].ListOrNone();

    /// <summary>Fought when the player robs it.</summary>
    public readonly string? battle = row["battle"].OptionalText();

    /// <summary>How many goods it carries.</summary>
    public readonly int product = row["product"].Int();

    public readonly int money = row["money"].Int();

    /// <summary>Talks by menu code.</summary>
    public readonly Dictionary<string, string> optiontalk =
        row["optiontalk"].WithoutLineBreaks().UniqueMap(talk => talk.Text(), ':');

    public static CaravanConf? GetCaravanConf(string? id) => allCaravanConfs.Get(id);

    public static IReadOnlyDictionary<string, CaravanConf> GetAllCaravanConfs() => allCaravanConfs.All;
}
