namespace Shanhe.Game.State.Maps;

/// <summary>The random events of a map. They are placed once, when the map's state is made.</summary>
public sealed class RandomEventBag
{
    /// <summary>The points left free by the placing; null after a load.</summary>
    [NotSaved] public List<string>? points;

    /// <summary>By point id.</summary>
    public Dictionary<string, RandomEvent> randomEvents = [];

    /// <summary>Places the events anew, taking the points that it uses out of the list.</summary>
    public void Refresh(List<string> freePoints)
    {
        points = freePoints;
        randomEvents = [];
        foreach (var conf in RandomEventConf.GetAllRandomEventConfs().Values)
        {
            if (conf.leadstory is not null || !MeetsConditions(conf) || IsLeftOut(conf)) continue;

            var suitable = freePoints.FindAll(point => conf.site is null || StateOf(point) == conf.site);
            if (suitable.Count == 0) continue;

            var chosen = suitable[MathUtil.RandInt(0, suitable.Count)];
            randomEvents[chosen] = new(conf);
            freePoints.Remove(chosen);
        }
    }

    public RandomEvent? GetRandomEvent(string pointID) => randomEvents.GetValueOrDefault(pointID);

    public void Expand()
    {
        foreach (var placed in randomEvents.Values) placed.InitConf();
    }

    /// <summary>A game begun without a leading hero has no level and no prestige to show.</summary>
    private static bool MeetsConditions(RandomEventConf conf)
    {
        LeadingHero? hero = Grid.userData.team.player;
        return conf.condition.All(least => least.Key switch
        {
            "initfame" => (hero?.prestige ?? 0) >= least.Value,
            "level" => (hero?.lv ?? 0) >= least.Value,
            _ => true,
        });
    }

    private static bool IsLeftOut(RandomEventConf conf) => MathUtil.RandInt(0, 100) <= conf.probability;

    // An event point's id begins with that of the nearest city.
    private static string? StateOf(string point) => CityConf.GetCityConf(point.Split('_')[0])?.stateConf?.id;
}
