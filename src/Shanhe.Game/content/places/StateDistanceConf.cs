namespace Shanhe.Game.Content.Places;

/// <summary>How far each state lies from one state, for the pay of commissions.</summary>
public sealed class StateDistanceConf(TableNode row)
{
    private static readonly LazyTable<StateDistanceConf> allStateDistanceConfs = new("StateDistance", row => new(row));

    public readonly string id = row["id"].OptionalText() ?? row.Key;
    public readonly Dictionary<string, int> stateDistance = row.NumberedMembers(distance => distance.Int());

    public static StateDistanceConf? GetStateDistanceConf(string? id) => allStateDistanceConfs.Get(id);
}
