namespace Shanhe.Game.Screens.Quests;

/// <summary>
/// The record through which a story step is shown, named by its lead story. The first step of a chain has none, and
/// neither has a step whose record the table lacks; both show empty.
/// </summary>
public static class QuestRecords
{
    public static MainStoryConf? MainDisplay(BaseTask? task) =>
        Lead(task) is { } id && MainStoryConf.GetJsonData().Has(id) ? new MainStoryConf(id) : null;

    public static SideStoryConf? SideDisplay(BaseTask? task) =>
        Lead(task) is { } id && SideStoryConf.GetJsonData().Has(id) ? new SideStoryConf(id) : null;

    private static string? Lead(BaseTask? task) =>
        task?.conf?.leadstory is { } id && id != TableNode.NoneMarker ? id : null;
}
