namespace Shanhe.Game.Content.Tasks;

/// <summary>A step of the main story.</summary>
public sealed class MainStoryConf : BaseTaskConf
{
    private const string TableName = "MainTask";

    private static readonly UncachedTable<MainStoryConf> table = new(TableName, row => new(row));

    public readonly string? sketch;
    public readonly string? area;

    /// <summary>The talk that turns the player back when he tries to leave a city during this step.</summary>
    public readonly string? parm;

    public MainStoryConf(string? id) : this(table.RowOrEmpty(id))
    {
        if (id is not null && !table.Has(id)) DebugLog.Log($"---无效的主线任务{id}");
    }

    private MainStoryConf(TableNode row) : base(row)
    {
        sketch = row["sketch"].OptionalLocalised();
        area = row["area"].OptionalText();
        parm = row["parm"].TextOrNone();
    }

    public static TableNode GetJsonData() => JsonDataManager.GetData(TableName);
}
