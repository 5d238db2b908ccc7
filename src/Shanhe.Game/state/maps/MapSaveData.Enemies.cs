namespace Shanhe.Game.State.Maps;

public sealed partial class MapSaveData
{
    /// <summary>Places a world character, on his record's own spot if it names one. Null if he is there already.</summary>
    public EnemyHero? AddEnemy(EnemyType enemyType, string npcID, string? spot, int days)
    {
        if (WorldNPCConf.GetWorldNPCConf(npcID) is null)
        {
            DebugLog.LogError($"There is no world character \"{npcID}\" to place.");
            return null;
        }

        if (GetEnemyByNpcID(npcID, spot) is not null)
        {
            DebugLog.LogError("已经有怪物:" + npcID);
            return null;
        }

        var enemy = new EnemyHero(enemyType, npcID, days);
        enemy.spot ??= spot;
        enemys.Add(enemy);
        Grid.Announce(MapMessages.CreateWorldNpc, enemy);
        return enemy;
    }

    /// <summary>Removes this very record; see <see cref="FindEnemy"/> for a copy.</summary>
    public void DestoryWorldNpc(EnemyHero? enemy)
    {
        if (enemy is null)
        {
            DebugLog.Log("DestoryWorldNpc----已经删除过地图npc了-");
            return;
        }

        enemys.Remove(enemy);
        Grid.Announce(MapMessages.DestoryWorldNpc, enemy);
    }

    public void DestoryWorldNpc(string npcID) => DestoryWorldNpc(GetEnemyByNpcID(npcID));

    /// <summary>Without a spot, the first of that id wherever he stands.</summary>
    public EnemyHero? GetEnemyByNpcID(string? npcID, string? spot = null) =>
        enemys.Find(enemy => enemy.id == npcID && (spot is null || enemy.spot == spot));

    public EnemyHero? GetEnemyByPointID(string pointID) => enemys.Find(enemy => enemy.spot == pointID);

    /// <summary>The map's own record of an enemy whom a saved battle holds as a copy; null if he has left the map.</summary>
    public EnemyHero? FindEnemy(EnemyHero copy) =>
        enemys.Concat(prefectures.SelectMany(prefecture => prefecture.rovingBandits).Select(band => band.enemyHero))
            .FirstOrDefault(enemy => enemy.id == copy.id && enemy.spot == copy.spot);

    private void AgeEnemies()
    {
        for (var i = enemys.Count - 1; i >= 0; i--)
        {
            var enemy = enemys[i];
            enemy.TimeLapse();
            if (enemy is { HasExitTime: true, time: <= 0 }) DestoryWorldNpc(enemy);
        }
    }
}
