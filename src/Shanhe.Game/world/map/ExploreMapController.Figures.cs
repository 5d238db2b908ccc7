namespace Shanhe.Game.World.Maps;

// The figures that walk the map: the world's characters, refugees and bands, the camps, and the caravans.
public sealed partial class ExploreMapController
{
    /// <summary>The figure of each world character, refugee and band on the map, by its record; a band's by its leader's.</summary>
    [NotCloned] public OrderedDictionary<EnemyHero, PatrolEnemyController> enemys = [];

    /// <summary>
    /// The figures' step of each idle frame: the world's characters, then the caravans. A step may take a figure off
    /// the map, a refugee who reaches his goal, so the walk goes over those that were there when it began.
    /// </summary>
    public void RefreshUpdateTime()
    {
        foreach (var (record, figure) in enemys.ToList())
        {
            if (enemys.ContainsKey(record)) figure.IfAlive()?.UpdateWithFrame();
        }

        UpdateCaravans();
    }

    public void AllCreateEnemyCountinueUpdateTime()
    {
        foreach (var figure in enemys.Values) figure.IfAlive()?.CountinueUpdateTime();
    }

    public void AllCreateEnemyPauseUpdateTime()
    {
        foreach (var figure in enemys.Values) figure.IfAlive()?.StopUpdateTime();
        PauseCaravans();
    }

    public void CreateWorldNpcMes(MessageData message)
    {
        if (message.data is EnemyHero enemy) CreateEnemy(enemy);
    }

    public void DestoryWorldNpcMes(MessageData message)
    {
        if (message.data is EnemyHero enemy) DestoryEnemy(enemy);
    }

    public void CreateMilitaryCampMes(MessageData message)
    {
        if (message.data is MilitaryCamp camp) CreateMilitaryCamp(camp);
    }

    public void CreateMilitaryCamp(MilitaryCamp camp) => exploreMapViewManager?.CreateMilitaryCamp(camp);

    public void CreateRovingBanditMes(MessageData message)
    {
        if (message.data is RovingBandit band) CreateRovingBandit(band);
    }

    public void CreateRefugeeMes(MessageData message)
    {
        if (message.data is Refugee refugee) CreateRefugees(refugee);
    }

    public void CreateEnemy(EnemyHero enemy) => Register(enemy, exploreMapViewManager?.CreateEnemy(enemy));

    public void CreateRovingBandit(RovingBandit band) => Register(band.enemyHero, exploreMapViewManager?.CreateEnemy(band));

    public void CreateRefugees(Refugee refugee) => Register(refugee, exploreMapViewManager?.CreateEnemy(refugee));

    /// <summary>Takes the figure of a record off the map; a record without one is only noted.</summary>
    public void DestoryEnemy(EnemyHero enemy)
    {
        if (enemys.Remove(enemy, out var figure)) figure.IfAlive()?.Owner.Destroy();
        else DebugLog.Log("=====没有找到对应的npc" + enemy);
    }

    /// <summary>Every figure of the map's state, in the state's order: characters, caravans, camps, bands, refugees.</summary>
    private void CreateFigures()
    {
        var world = Grid.map.mapSaveData;
        foreach (var enemy in world.enemys.ToList()) CreateEnemy(enemy);
        CreateCaravans();
        foreach (var camp in world.prefectures.SelectMany(prefecture => prefecture.militaryCamps).ToList())
            exploreMapViewManager?.CreateMilitaryCamp(camp);
        foreach (var band in world.prefectures.SelectMany(prefecture => prefecture.rovingBandits).ToList()) CreateRovingBandit(band);
        foreach (var refugee in world.prefectures.SelectMany(prefecture => prefecture.refugees).ToList()) CreateRefugees(refugee);
    }

    private void Register(EnemyHero record, PatrolEnemyController? figure)
    {
        if (figure is null) return;
        if (enemys.Remove(record, out var older)) older.IfAlive()?.Owner.Destroy();
        enemys[record] = figure;
    }
}
