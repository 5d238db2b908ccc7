namespace Shanhe.Game.Battle.Rules;

/// <summary>Carries the battle that is to be fought across the change of scene.</summary>
public static partial class BattleSceneInitData
{
    /// <summary>The battle that a scene opened directly, as in development, fights, in a fresh game.</summary>
    public const string TestCombatId = "50003";

    public static bool testFlag;
    public static string? combatId;
    public static BattleType battleType;
    public static EnemyHero? enemyHero;
    public static Caravan? caravan;

    static BattleSceneInitData() => Statics.OnReset(() =>
    {
        testFlag = false;
        SetBattleData(new BattleData());
    });

    public static void SetBattleData(BattleType type, string? id) => Set(type, id, null, null);

    /// <summary>A battle against an enemy of the world map.</summary>
    public static void SetBattleData(BattleType type, string? id, EnemyHero? enemy) => Set(type, id, enemy, null);

    /// <summary>A battle for a robbed caravan, whose coins and goods are its loot.</summary>
    public static void SetBattleData(BattleType type, string? id, Caravan? robbed) => Set(type, id, null, robbed);

    public static void ClearData() => SetBattleData(BattleType.None, null);

    public static void InitTestData()
    {
        combatId = TestCombatId;
        Grid.userData = new UserData();
        Grid.userData.StartGameInitData();
    }

    public static void SetBattleData(BattleData? saved)
    {
        if (saved is not null) Set(saved.battleType, saved.combatId, saved.enemyHero, saved.caravan);
    }

    private static void Set(BattleType type, string? id, EnemyHero? enemy, Caravan? robbed) =>
        (battleType, combatId, enemyHero, caravan) = (type, id, enemy, robbed);
}
