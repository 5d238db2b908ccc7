namespace Shanhe.Game.Cities.Records;

/// <summary>One city of the game in progress. Its saved members all stand here, in the order of the file.</summary>
public sealed partial class City
{
    private const string FriendlinessNotice = "94023";
    private const int LargestScale = 3;

    public string id = "";
    [NotSaved] public CityConf conf = null!;
    [NotSaved] public NationConf? nation;

    /// <summary>The shops that have been opened. They are not saved, so loading restocks them.</summary>
    [NotSaved] public Dictionary<CityBuildType, Shop> allShop = [];

    public string? nationID;

    /// <summary>The size, counted from 0, where the table counts from 1.</summary>
    [SavedRange(0, LargestScale)] public int scale;

    public int population;
    public int popular;
    public int business;
    public int agriculture;
    public int friendly;

    /// <summary>The resource spots, by map point.</summary>
    public Dictionary<string, ResourceBuild> resourceBuilds = [];

    /// <summary>The tavern's offers: null until they are drawn, empty if the draw gave none.</summary>
    public List<PubStory>? pubStorys;

    /// <summary>The visitors, in the order of their arrival.</summary>
    public List<BuildHero> buildHeroes = [];

    /// <summary>A blank, for a saved game to fill.</summary>
    public City() { }

    public City(string id)
    {
        this.id = id;
        Init(id);
        foreach (var spot in SpotConf.GetAllSpotConfs().Values.Where(spot => spot.GetCity() == id)) AddResourceBuild(spot);

        scale = conf.scale - 1;
        population = conf.population;
        popular = conf.popular;
        business = conf.business;
        agriculture = conf.agriculture;
        friendly = conf.friendly;
    }

    public void Init(string id)
    {
        conf = Saved.Link(CityConf.GetCityConf(id), id);
        nationID = conf.nation;
        nation = NationConf.GetNationConf(nationID);
    }

    /// <summary>Links the city, and all that it holds, to the tables after a load.</summary>
    public void InitConfig()
    {
        Init(id);
        foreach (var shop in allShop.Values) shop.Expand();
        foreach (var resource in resourceBuilds.Values) resource.Init(resource.spotConf.PointId);
        foreach (var visitor in buildHeroes) visitor.Expand();
        foreach (var offer in pubStorys ?? []) offer.InitConfig();
    }

    public ResourceBuild AddResourceBuild(SpotConf spot) => resourceBuilds[spot.PointId] = new(spot);

    public void ChangeBusiness(int num) => business = Math.Max(0, business + num);

    public void ChangePopulation(int num) => population = Math.Max(0, population + num);

    public void ChangePopular(int num) => popular = Math.Max(0, popular + num);

    public void ChangeAgriculture(int num) => agriculture = Math.Max(0, agriculture + num);

    /// <summary>The player is told only when the level changes.</summary>
    public void ChangeFriendly(int num)
    {
        var before = GetCityFriendly();
        friendly += num;
        if (GetCityFriendly() == before || GetCityFriendlyConf() is not { } level) return;

        var playerName = RichText.Escape(Grid.userData.team.player.GetName());
        var notice = string.Format(LanguageUtil.Get(FriendlinessNotice), playerName, conf.name, level.name);
        PopBoxUICanvas.GetInstance.ShowNoticeBox(notice);
    }

    public CityFriendlyType GetCityFriendly() => friendly switch
    {
        < 0 => CityFriendlyType.Hostile,
        <= 200 => CityFriendlyType.Apathy,
        <= 300 => CityFriendlyType.Friendly,
        <= 500 => CityFriendlyType.intimate,
        _ => CityFriendlyType.respect,
    };

    /// <summary>Null, with an error logged, if the table lacks the level.</summary>
    public CityFriendlyLevelConf? GetCityFriendlyConf()
    {
        var level = CityFriendlyLevelConf.GetCityFriendlyLevelConf(GetCityFriendly());
        if (level is null) DebugLog.LogError($"The city friendliness level {GetCityFriendly():D} has no record.");
        return level;
    }
}
