namespace Shanhe.Game.State;

/// <summary>How the current or the last battle began. A game saved in a battle begins that battle again.</summary>
public sealed class BattleData
{
    public string? combatId;
    public BattleType battleType;
    public EnemyHero? enemyHero;
    public Caravan? caravan;

    public void Expand(IEnumerable<MapSaveData> maps)
    {
        caravan?.Expand();
        if (enemyHero is { } copy)
        {
            // The file holds a copy, but a victory must remove the enemy who stands on the map.
            copy.InitConfig();
            enemyHero = maps.Select(map => map.FindEnemy(copy)).FirstOrDefault(found => found is not null) ?? copy;
        }

        BattleSceneInitData.SetBattleData(this);
    }
}
