namespace Shanhe.Game.Cities;

/// <summary>
/// The open building of a visit: which it is, its keeper, the characters who stand in it, the city's visitors staying
/// there and the heroes of the city to be met in it.
/// </summary>
public sealed partial class BuildingControl : Component
{
    private const string DoorSound = "opendoor";

    public BuildingConf? buildingConf;
    public List<BuildingNpc> buildNpcs = [];
    public BuildingNpc bossNpc = new();
    public CityManager? cityManager;
    public City? city;
    public List<BuildHero> buildHeroes = [];
    public CityBuildType buildID;

    private string BuildingID => ((int)buildID).ToString();

    /// <summary>Binds the building being entered, plays its music and opens its door.</summary>
    public void Init(CityBuildType cityBuildType)
    {
        cityManager = Grid.exploreSceneManager?.cityManager;
        city = cityManager?.city;
        buildID = cityBuildType;
        buildingConf = BuildingConf.GetBuildingConf(BuildingID);
        if (buildingConf is null) DebugLog.LogError($"The building {BuildingID} has no record.");
        RefreshNPC();
        if (buildingConf?.music is { } music) AudioUtil.PlayMusic(music);
        AudioUtil.PlaySound(DoorSound);
    }

    public void RefreshNPC()
    {
        buildNpcs = GetNpc();
        bossNpc = new(buildingConf?.npc);
        if (buildingConf?.npc is { } keeper && bossNpc.conf is null) DebugLog.LogError($"The keeper {keeper} of the building {BuildingID} has no record.");
        buildHeroes = GetBuildHeros();
    }

    /// <summary>The characters of this kind of building, the same in every city; the keeper is not among them.</summary>
    public List<BuildingNpc> GetNpc() =>
    [
        .. BuildingNPCConf.GetAllWorldNpcs().Values
            .Where(npc => npc.building == BuildingID && npc.id != buildingConf?.npc)
            .Select(npc => new BuildingNpc(npc)),
    ];

    /// <summary>The city's visitors who stay in this building, in the order of their arrival.</summary>
    public List<BuildHero> GetBuildHeros() =>
        [.. city?.GetBuildHeros().Where(visitor => visitor.conf.building == BuildingID) ?? []];

    public List<string> GetHeros() => city?.conf.hero.GetValueOrDefault(BuildingID) ?? [];

    /// <summary>The heroes to be met here who are not in the team; one dismissed comes back as he left.</summary>
    public List<Hero> GetHeroes()
    {
        var team = Grid.userData.team;
        List<Hero> heroes = [];
        foreach (var id in GetHeros())
        {
            if (team.GetHeroByTeam(id) is not null) continue;
            heroes.Add(team.GetHeroByFire(id) ?? new Hero(id));
        }

        return heroes;
    }
}
