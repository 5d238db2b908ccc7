namespace Shanhe.Game.Content.Tasks;

/// <summary>What the quest log remembers of a finished story step.</summary>
public sealed class StoryConf
{
    private static readonly KeyedTable<string, StoryConf> table =
        new("Story", row => row.Has("finsh") ? new(row) : null, conf => conf.finshstory);

    public readonly string id;

    /// <summary>The task whose end writes this entry.</summary>
    public readonly string? finshstory;

    public readonly string title;
    public readonly string description;

    public StoryConf(string? id) : this(table.RowOrEmpty(id)) { }

    private StoryConf(TableNode row)
    {
        id = row["id"].Text();
        finshstory = row["finsh"].OptionalText();
        title = row["title"].Localised();
        description = row["description"].Localised();
    }

    /// <summary>The entries by the id of their task.</summary>
    public static IReadOnlyDictionary<string, StoryConf> AllStory => table.All;

    public static StoryConf? GetStoryByTaskID(string? taskId) => table.Get(taskId);
}
