using System.Globalization;

namespace Shanhe.Game.Story.Quests;

/// <summary>An entry of the quest log. It is not abstract because a save reads the followed task back as this class.</summary>
public class BaseTask
{
    public string id = "";
    public TaskType taskType;
    [NotSaved] public BaseTaskConf conf = null!;

    /// <summary>Always 0: no task runs out.</summary>
    public int timelimit;

    /// <summary>Whether all these conditions hold for the player now.</summary>
    public static bool IfTriggerStory(IEnumerable<TaskCondition>? conditions) => conditions?.All(Holds) ?? true;

    /// <summary>Puts the leading hero's name into a task's text, where the player's typing must not open a tag.</summary>
    public static string GetTarget(string? text) =>
        (text ?? "").Replace("{playername}", RichText.Escape(Grid.userData.team.player.GetName()));

    /// <summary>Binds the record of <see cref="id"/>, which the tables must have.</summary>
    public virtual void InitConfig() { }

    public virtual void GiveUpTask() { }

    /// <summary>A task without a trigger fires at every check, whatever its conditions.</summary>
    protected bool FiresAt(string? type, string? cityID, string? buildID, string? npcID, string? pageID)
    {
        if (conf.type is null) return true;
        return type == conf.type && IfTriggerStory(conf.status) && type switch
        {
            BaseTaskConf.CityTrigger => conf.cityID == cityID,
            BaseTaskConf.BuildingTrigger => conf.cityID == cityID && conf.buildID == buildID,
            BaseTaskConf.WorldNpcTrigger => conf.npcID == npcID,
            BaseTaskConf.PageTrigger => taskType == TaskType.MainStory && conf.pageID == pageID,
            _ => false,
        };
    }

    private static bool Holds(TaskCondition condition)
    {
        var game = Grid.userData;
        return (condition.Key, condition.Values) switch
        {
            ("curHp", [var heroID, var share, ..]) =>
                game.team.GetHeroByTeam(heroID) is { } hero && (float)hero.curHp / hero.maxHp >= Number(share),
            ("level", [var level, ..]) => game.team.player.lv >= Number(level),
            ("task", [var taskID, ..]) => game.GetItemNumByID(taskID) > 0,
            ("teammate", [var heroID, ..]) => game.team.GetHeroByTeam(heroID) is not null,
            ("friendlylevel", [var heroID, var level, ..]) =>
                (int)Hero.GetHeroFriendly(game.GetHeroFriendly(heroID)) >= Number(level),
            (var itemID, [var count, ..]) when Global.IdNumber(itemID) is not null =>
                game.GetItemNumByID(itemID) >= Number(count),
            _ => true,
        };
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
