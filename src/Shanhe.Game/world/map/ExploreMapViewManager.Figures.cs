namespace Shanhe.Game.World.Maps;

// The figures of the world's characters, refugees, bands and camps.
public sealed partial class ExploreMapViewManager
{
    private const string CampTemplate = "17951";

    public PatrolEnemyController? CreateEnemy(EnemyHero enemy) =>
        CreateEnemyObj(enemy.conf.heroConf?.insoldier, BuildType.Enemy) is { } figure ? Ready(figure.GetOrAdd<PatrolEnemyController>(), enemy) : null;

    public PatrolEnemyController? CreateEnemy(RovingBandit band)
    {
        if (CreateEnemyObj(band.enemyHero.conf.heroConf?.insoldier, BuildType.PrefectureContPoint) is not { } figure) return null;
        var control = figure.GetOrAdd<RovingBanditControl>();
        control.Init(band);
        return control;
    }

    public PatrolEnemyController? CreateEnemy(Refugee refugee)
    {
        if (CreateEnemyObj(HeroConf.GetHeroConf(refugee.conf.heroid)?.insoldier, BuildType.PrefectureContPoint) is not { } figure)
            return null;
        var control = figure.GetOrAdd<RefugeeControl>();
        control.Init(refugee);
        return control;
    }

    public MilitaryCampControl? CreateMilitaryCamp(MilitaryCamp camp)
    {
        if (Template(Packs.Explore, CampTemplate)?.Instantiate(GetItemParent(BuildType.PrefectureContPoint)) is not { } figure) return null;
        var control = figure.GetOrAdd<MilitaryCampControl>();
        control.Init(camp);
        return control;
    }

    /// <summary>The figure of a troop's soldier model, from the pack of enemies, under the figures of its kind.</summary>
    public SceneObject? CreateEnemyObj(string? soldierID, BuildType kind)
    {
        if (SoldierConf.GetSoldierConf(soldierID)?.soldierTypeConf?.model is not { } model)
        {
            DebugLog.LogWarning($"The troop {soldierID} has no model for the map.");
            return null;
        }

        return Template(Packs.ExploreEnemy, model)?.Instantiate(GetItemParent(kind));
    }

    private static PatrolEnemyController Ready(PatrolEnemyController control, EnemyHero enemy)
    {
        control.Init(enemy);
        return control;
    }

    /// <summary>A template of a pack; a missing one is reported once.</summary>
    private Template? Template(string pack, string name)
    {
        if (Packs.Template(pack, name) is { } template) return template;
        if (missing.Add(pack + "/" + name)) DebugLog.LogError($"The pack \"{pack}\" has no template \"{name}\".");
        return null;
    }
}
