/*
 * Gives the factor for one arm attacking another. GetSoldierTypeCounter falls back to 1 if either
 * arm is null, if the attacker has no record, or if that record does not list the defender.
 */
namespace Shanhe.Game.Content.Troops;

/// <summary>The damage factors of one arm against the others.</summary>
public sealed class CounterConf(TableNode row)
{
    private static readonly KeyedTable<SoldierType, CounterConf> allCounterConfs =
        new("Counter", row => new(row), conf => conf.id);

    public readonly SoldierType id = (SoldierType)row["id"].Int();
    /// <summary>
    /// Keyed by the defender: the member numbered 5012 is the factor against Qiang.
    /// </summary>
    public readonly Dictionary<SoldierType, float> counter =
        row.NumberedMembers(type => (SoldierType)type, factor => factor.Number());

    public static CounterConf? GetCounterConf(SoldierType type) => allCounterConfs.Get(type);

    /// <summary>1 unless the table says otherwise.</summary>
    public static float GetSoldierTypeCounter(SoldierType? type, SoldierType? enemyType) =>
        (type, enemyType) is ({ } attacker, { } defender)
            ? GetCounterConf(attacker)?.counter.GetValueOrDefault(defender, 1) ?? 1
            : 1;
}
