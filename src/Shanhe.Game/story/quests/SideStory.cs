namespace Shanhe.Game.Story.Quests;

/// <summary>A step of a side story.</summary>
public sealed class SideStory : BaseTask
{
    public SideStory() => taskType = TaskType.SideStory;

    public SideStory(string id) : this()
    {
        this.id = id;
        InitConfig();
    }

    public override void InitConfig() =>
        conf = Saved.Link(SideStoryConf.GetJsonData().Has(id) ? new SideStoryConf(id) : null, id);

    public bool CheckIsTigger(string? type, string? cityID, string? buildID, string? npcID) =>
        FiresAt(type, cityID, buildID, npcID, pageID: null);

    public int Consume() => timelimit;

    /// <summary>The id of the first step of this step's chain.</summary>
    public string GetStartID() => ((SideStoryConf)conf).GetStartID();
}
