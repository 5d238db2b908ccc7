namespace Shanhe.Game.World.Maps;

// The figures of the world's characters, refugees, bands and camps.
public sealed partial class ExploreMapViewManager
{
    private const string CampTemplate = "17951";

    public PatrolEnemyController? CreateEnemy(EnemyHero enemy) =>
        StandsOnMap(enemy.spot) && CreateEnemyObj(enemy.conf.heroConf?.insoldier, BuildType.Enemy) is { } figure
            ? Ready(figure.GetOrAdd<PatrolEnemyController>(), enemy)
            : null;

    public PatrolEnemyController? CreateEnemy(RovingBandit band)
    {
        if (!StandsOnMap(band.enemyHero.spot)) return null;
        if (CreateEnemyObj(band.enemyHero.conf.heroConf?.insoldier, BuildType.PrefectureContPoint) is not { } figure) return null;
        var control = figure.GetOrAdd<RovingBanditControl>();
        control.Init(band);
        return control;
    }

    public PatrolEnemyController? CreateEnemy(Refugee refugee)
    {
        if (!StandsOnMap(refugee.spot)) return null;
        if (CreateEnemyObj(HeroConf.GetHeroConf(refugee.conf.heroid)?.insoldier, BuildType.PrefectureContPoint) is not { } figure)
            return null;
        var control = figure.GetOrAdd<RefugeeControl>();
        control.Init(refugee);
        return control;
    }

    public MilitaryCampControl? CreateMilitaryCamp(MilitaryCamp camp)
    {
        if (!StandsOnMap(camp.spot)) return null;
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

    /// <summary>Whether a record's point is one of the layout's; one that is not, as a damaged save may hold, is passed over.</summary>
    private static bool StandsOnMap(string? spot)
    {
        if (spot is not null && Grid.map.mapBaseConf is { } layout
            && (layout.enemyPoints.ContainsKey(spot) || layout.prefectureContPoints.ContainsKey(spot)))
            return true;

        DebugLog.LogWarning("A figure of the world stands on no point of the map: " + spot);
        return false;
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
