namespace Shanhe.Game.Content.Tasks;

/// <summary>Something that must hold for a task to fire or for a choice to be offered, such as "level" with "5".</summary>
public sealed record TaskCondition(string Key, List<string> Values)
{
    /// <summary>Reads "key,value,value;key,value". A "0" is kept as a key without values; null if the field is missing.</summary>
    public static List<TaskCondition>? ReadList(TableNode field, char within, char between) => field.Exists
        ? [.. field.KeepingZero().Groups(within, between).Select(items => new TaskCondition(items[0], [.. items[1..]]))]
        : null;
}
