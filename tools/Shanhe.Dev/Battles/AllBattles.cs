using Shanhe.Game.Content.Tables;

namespace Shanhe.Dev.Battles;

public static class AllBattles
{
    private const string CombatTable = "Combat";

    /// <summary>Every battle record of the tables, in their order.</summary>
    public static IEnumerable<CombatConf> Combats() =>
        JsonDataManager.GetData(CombatTable).Select(row => CombatConf.GetCombatConf(row.Key)).OfType<CombatConf>();
}
