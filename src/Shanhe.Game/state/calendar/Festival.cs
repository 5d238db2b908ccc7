/*
 * Applies a festival's effects and counts down its days. A new one is built from its table record,
 * then SetRewards hands out the letter, enemies and visitors with the same remaining days;
 * TimeLapse lowers the count by one. After a load only id and day are there, so Expand must link
 * conf before GetAttr or SetRewards can be used.
 */
namespace Shanhe.Game.State.Calendar;

/// <summary>A festival that runs for some days.</summary>
public sealed class Festival
{
    public string id = "";

    /// <summary>The days left after today.</summary>
    public int day;

    [NotSaved] public FestivalConf conf = null!;

    public Festival() { }

    public Festival(FestivalConf conf)
    {
        this.conf = conf;
        id = conf.id;
        // The first day counts as today: a festivalBuffDate of 3 would leave 2.
        day = Global.Config.festivalBuffDate - 1;
    }

    public float GetAttr(string attrName) => conf.ongoingEffect.ModifierOf(attrName);

    public void TimeLapse() => day--;

    public void Expand() => conf = Saved.Link(FestivalConf.GetFestival(id), id);

    /// <summary>Sends the festival's letter, enemies and visitors. Runs once, on its first day.</summary>
    public void SetRewards()
    {
        // The letter is given the festival's own remaining days; a null letter is ignored by
        // AddLettle.
        Grid.userData.AddLettle(conf.letter, day);
        foreach (var entry in conf.effect)
        {
            if (entry is [CalendarEffects.EnemyCode, var worldNpcId, ..]) SendEnemy(worldNpcId);
            else if (entry is [CalendarEffects.VisitorCode, var visitorId, ..]) SendVisitor(visitorId);
        }
    }

    private void SendEnemy(string worldNpcId)
    {
        if (Grid.map.mapSaveData is { } map && Grid.userData.prefecture is { } prefecture)
        {
            CalendarEffects.PlaceEnemy(map, prefecture, worldNpcId, day);
        }
        else
        {
            Log.Error($"Festival {id} cannot place {worldNpcId}: the player is in no prefecture of a map.");
        }
    }

    private void SendVisitor(string visitorId)
    {
        if (BuildHeroConf.GetBuildHeroConf(visitorId) is not { } visitor)
        {
            Log.Error($"Festival {id} names the unknown visitor {visitorId}.");
            return;
        }

        // Each city gets a BuildHero of its own, so no record is shared between cities.
        foreach (var city in HostsOf(visitor)) city.AddBuildHero(new BuildHero(visitorId, day));
    }

    /// <summary>"Every city" means those that have a record by now, which a city gets when it is first asked for.</summary>
    private static List<City> HostsOf(BuildHeroConf visitor)
    {
        if (visitor.city == BuildHeroConf.EveryCity)
        {
            // All maps with a record take part here, while a single named host is looked up on the
            // current map only.
            var prefectures = Grid.userData.mapDataDictionary.Values.SelectMany(map => map.prefectures);
            return [.. prefectures.SelectMany(prefecture => prefecture.cities.Values)];
        }

        if (CityConf.GetCityConf(visitor.city) is { } host && Grid.map.mapSaveData?.GetCity(host.id) is { } city) return [city];

        Log.Error($"Visitor {visitor.id} cannot find the city {visitor.city}.");
        return [];
    }
}
