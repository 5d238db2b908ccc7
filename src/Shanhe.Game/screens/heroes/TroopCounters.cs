namespace Shanhe.Game.Screens.Heroes;

/// <summary>Whom an arm beats and whom it fears, as the soldier screens name them.</summary>
public static class TroopCounters
{
    /// <summary>Shown when an arm beats, or fears, no other.</summary>
    public const string None = "-";

    /// <summary>Each keeps only the last type that matches, in the record's order.</summary>
    public static (string Beats, string Fears) Of(SoldierType type)
    {
        var (beats, fears) = (None, None);
        foreach (var (other, multiplier) in CounterConf.GetCounterConf(type)?.counter ?? [])
        {
            var name = SoldierTypeConf.GetSoldierTypeConf(other)?.name ?? "";
            if (multiplier > 1) beats = name;
            else if (multiplier < 1) fears = name;
        }

        return (beats, fears);
    }
}
