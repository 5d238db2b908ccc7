namespace Shanhe.Game.Story.Quests;

/// <summary>A tavern commission: escort someone to a city, beat an enemy on the map, or carry goods to a city.</summary>
public sealed partial class PubStory : BaseTask
{
    public string startCityID = "";

    /// <summary>A battle commission has none.</summary>
    public string? endCityID;

    /// <summary>The building character to escort, the world character to beat or the item to carry.</summary>
    public string? targetID;

    public bool isComplete;

    public PubStory() => taskType = TaskType.PubStory;

    public PubStory(string id, string startCityID, string? targetID, string? endCityID) : this() =>
        Init(id, startCityID, targetID, endCityID);

    private static MapSaveData Map => Grid.userData.GetMapSaveData(Global.DefaultMapID);

    private PubTaskType Kind => GetConf().taskType;

    private string? EndCityName => endCityID is null ? null : CityConf.GetCityConf(endCityID)?.name;

    private string? EscortName => Kind == PubTaskType.Escort ? BuildingNPCConf.GetBuildingNpcConf(targetID)?.name : null;

    private string? EnemyName => Kind == PubTaskType.Battle ? WorldNPCConf.GetWorldNPCConf(targetID)?.heroConf?.GetName() : null;

    private string? ItemName => Kind == PubTaskType.Transport ? ItemConf.GetItemConf(targetID)?.name : null;

    /// <summary>A free task point of the prefecture, drawn at random; null if all are taken.</summary>
    public static string? GetEnemyPoint(string prefectureID)
    {
        var free = MapBaseConf.Get(Global.DefaultMapID).enemyPoints.Keys
            .Where(point => ExploreMapController.GetBuildType(point) == BuildType.TaskPoint)
            .Where(point => point.Contains(prefectureID) && Map.GetEnemyByPointID(point) is null)
            .ToList();
        return free.Count == 0 ? null : free[MathUtil.GetIntRandom(0, free.Count)];
    }

    public void Init(string id, string startCityID, string? targetID, string? endCityID)
    {
        (this.id, this.startCityID, this.targetID, this.endCityID) = (id, startCityID, targetID, endCityID);
        awards = null;
        InitConfig();
    }

    public override void InitConfig()
    {
        conf = Saved.Link(PubStoryConf.GetAllPubStoryConfs().GetValueOrDefault(id), id);
        Saved.Link(CityConf.GetCityConf(startCityID), startCityID);
        if (endCityID is not null) Saved.Link(CityConf.GetCityConf(endCityID), endCityID);
    }

    public PubStoryConf GetConf()
    {
        if (GetConfig() is null) InitConfig();
        return (PubStoryConf)conf;
    }

    public PubStoryConf? GetConfig() => conf as PubStoryConf;

    /// <summary>Puts the names of the end city and the target into one of the commission's texts.</summary>
    public string GetTaskTarget(string? text)
    {
        text ??= "";
        if (EndCityName is { } city) text = text.Replace("{cityname}", city);
        if (EscortName is { } escort) text = text.Replace("{NPCname}", escort);
        if (EnemyName is { } enemy) text = text.Replace("{enemyheroname}", enemy);
        if (ItemName is { } item) text = text.Replace("{itemname}", item);
        return text;
    }

    /// <summary>The parameters of the commission's talks, in which speaker "1" is the target.</summary>
    public Dictionary<string, string?> GetParams() => new()
    {
        ["NPCname"] = EscortName,
        ["cityname"] = EndCityName,
        ["itemname"] = ItemName,
        ["1"] = targetID,
    };

    /// <summary>Places a battle commission's enemy. Without a free point, the player can only give up.</summary>
    public void Open()
    {
        if (Kind != PubTaskType.Battle || targetID is null || CityConf.GetCityConf(startCityID) is not { } city) return;
        if (GetEnemyPoint(city.prefecture) is { } point) Map.AddEnemy(EnemyType.PubStory, targetID, point, -1);
    }

    public override void GiveUpTask()
    {
        if (Kind == PubTaskType.Battle && targetID is not null) Map.DestoryWorldNpc(targetID);
    }

    /// <summary>Whether meeting this target in this city hands the commission in.</summary>
    public bool CheckIsCanOver(PubTaskType type, string? target, string? cityID) => type == Kind && type switch
    {
        PubTaskType.Battle => target == targetID,
        PubTaskType.Escort => target == targetID && cityID == endCityID,
        PubTaskType.Transport => cityID == endCityID && targetID is not null && Grid.userData.GetItemNumByID(targetID) > 0,
        _ => false,
    };

    public void Complete()
    {
        isComplete = true;
        if (Kind == PubTaskType.Transport && targetID is not null) Grid.userData.RemoveMaterial(targetID, 1);
        SetAwards();
    }
}
