namespace Shanhe.Game.Content.Places;

/// <summary>A city as it stands when a game begins.</summary>
public sealed class CityConf(TableNode row)
{
    private static readonly LoadAllTable<CityConf> allCityConfs = new("City", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();
    public readonly string info = row["info"].Localised();
    public readonly StateConf? stateConf = StateConf.GetStateConf(LanguageUtil.Get(row["state"].Text()));
    public readonly string prefecture = row["prefecture"].Text();
    public readonly string nation = row["nation"].Text();
    public readonly string? background = row["background"].OptionalText();

    /// <summary>Shown for a city that has no governor.</summary>
    public const string NoGovernor = "-";

    /// <summary>The governor's hero id.</summary>
    public readonly string? major = row["major"].OptionalText() is { } governor ? LanguageUtil.Get(governor) : null;

    public readonly string defense = row["defense"].Text();
    public readonly string culture = row["culture"].Text();
    public readonly int business = row["business"].Int();
    public readonly int agriculture = row["agriculture"].Int();
    public readonly int popular = row["popular"].Int();
    public readonly int population = row["population"].Int();
    public readonly int friendly = row["friendly"].Int();

    /// <summary>Whether commissions may lead here.</summary>
    public readonly bool open = row["open"].Flag();

    /// <summary>The size, counted from 1.</summary>
    public readonly int scale = row["scale"].Int();

    public readonly List<string>? building = row["building"].ListOrNone();
    public readonly List<string>? resource = row["resource"].ListOrNone();
    public readonly string? product = row["product"].OptionalText();

    /// <summary>The second types of the equipment made here.</summary>
    public readonly List<string> equipment = row["equipment"].List();

    /// <summary>The market's goods: each step of scale adds a group.</summary>
    public readonly List<string[]> propool = row["propool"].Groups();

    /// <summary>The heroes to be met, by building.</summary>
    public readonly Dictionary<string, List<string>> hero = row["hero"].Map(heroes => heroes.List(), ':');

    // A city record has room for these, but no table fills them and nothing reads them.
    public readonly ProvinceConf? provinceConf;
    public readonly string? transfer;
    public readonly string? npc;

    /// <summary>A dash where the city has no governor, and nothing where his record is missing.</summary>
    public string GovernorName => major is null ? NoGovernor : HeroConf.GetHeroConf(major)?.GetName() ?? "";

    public static CityConf? GetCityConf(string? id) => allCityConfs.Get(id);

    public static IReadOnlyDictionary<string, CityConf> GetAllCityConfs() => allCityConfs.All;

    public static List<CityConf> GetCityConfByPrefectureID(string? prefectureID) =>
        [.. allCityConfs.Records.Where(city => city.prefecture == prefectureID)];
}
