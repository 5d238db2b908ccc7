namespace Shanhe.Game.Story.Quests;

public enum TaskType
{
    None,
    MainStory,
    SideStory,

    /// <summary>A tavern commission.</summary>
    PubStory,
}
