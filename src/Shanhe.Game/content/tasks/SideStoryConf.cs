/*
 * Reads single steps of side stories and finds where a step's chain begins. The public constructor
 * fetches the row by id, logs an id that the table lacks, and leaves the fields to the private
 * one. GetStartID relies on the ids of a chain being consecutive.
 */
using System.Globalization;

namespace Shanhe.Game.Content.Tasks;

/// <summary>A step of a side story. A chain is a run of consecutive ids whose first has the lead story "0".</summary>
public sealed class SideStoryConf : BaseTaskConf
{
    public const int FirstId = 31001;

    private const string TableName = "SideTask";

    private static readonly UncachedTable<SideStoryConf> table = new(TableName, row => new(row));

    public readonly string? stype;
    public readonly string? area;
    public readonly string? message;

    public SideStoryConf(string? id) : this(table.RowOrEmpty(id))
    {
        if (id is not null && !table.Has(id)) DebugLog.Log("没有配置的id");
    }

    private SideStoryConf(TableNode row) : base(row)
    {
        stype = row["stype"].OptionalText();
        area = row["area"].OptionalText();
        message = row["message"].OptionalLocalised();
    }

    private bool StartsChain => leadstory == TableNode.NoneMarker;

    public static TableNode GetJsonData() => JsonDataManager.GetData(TableName);

    /// <summary>The first step of this step's chain.</summary>
    public string GetStartID()
    {
        if (StartsChain) return id;

        // From 31005 this tries 31004, then 31003, and stops at the nearest step that starts a
        // chain. An id that is not a number yields 0, below FirstId, so the loop is skipped.
        for (var lower = int.TryParse(id, CultureInfo.InvariantCulture, out var own) ? own - 1 : 0; lower >= FirstId; lower--)
        {
            if (table.Get($"{lower}") is not { StartsChain: true } start) continue;
            DebugLog.Log($"startID:{start.id}");
            return start.id;
        }

        DebugLog.LogError($"{TableName}/{id}: no chain starts at or below this step");
        return id;
    }
}
