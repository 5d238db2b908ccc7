/*
 * Binds a main story step to its table record and answers whether it fires at a check.
 */
namespace Shanhe.Game.Story.Quests;

/// <summary>The step at which the main story stands.</summary>
public sealed class MainStory : BaseTask
{
    public MainStory() => taskType = TaskType.MainStory;

    public MainStory(string id) : this()
    {
        this.id = id;
        InitConfig();
    }

    /// <summary>
    /// An id missing from the table reaches Saved.Link as null, without constructing a record.
    /// </summary>
    public override void InitConfig() =>
        conf = Saved.Link(MainStoryConf.GetJsonData().Has(id) ? new MainStoryConf(id) : null, id);

    public bool CheckIsTigger(string? type, string? cityID, string? buildID, string? npcID, string? pageID) =>
        FiresAt(type, cityID, buildID, npcID, pageID);
}
