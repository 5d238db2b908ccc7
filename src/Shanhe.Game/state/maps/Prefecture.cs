namespace Shanhe.Game.State.Maps;

/// <summary>A prefecture in play: its cities, its disaster, and whoever stands in its countryside.</summary>
public sealed partial class Prefecture
{
    private const int FirstOfMonth = 1, MidMonth = 15;
    private const float NeutralLeaning = 2.5f, WeightPerLeaning = 10;

    [NotSaved] public PrefectureConf conf = null!;
    public List<Refugee> refugees = [];
    public List<RovingBandit> rovingBandits = [];
    public List<MilitaryCamp> militaryCamps = [];
    public string id = "";

    /// <summary>Only the cities that have been asked for. Days and disasters pass the others by.</summary>
    public Dictionary<string, City> cities = [];

    /// <summary>How often each refugee has been given alms here, by his id.</summary>
    public Dictionary<string, int> armsRefugeeCount = [];

    public Disaster? disaster;

    public Prefecture() { }

    public Prefecture(PrefectureConf conf)
    {
        this.conf = conf;
        id = conf.id;
    }

    /// <summary>A prefecture outside any map's state, with all its cities: where a new game is until the map loads.</summary>
    public Prefecture(string id)
    {
        this.id = id;
        InitConfig();
        foreach (var city in CityConf.GetCityConfByPrefectureID(id)) GetCity(city.id);
    }

    public void InitConfig()
    {
        conf = Saved.Link(PrefectureConf.GetPrefectureConf(id), id);
        foreach (var camp in militaryCamps) camp.InitConfig();
        foreach (var band in rovingBandits) band.InitConfig();
        foreach (var refugee in refugees) refugee.InitConfig();
        foreach (var city in cities.Values) city.InitConfig();
        disaster?.Expand();
    }

    public void TimeLapse(int month, int date)
    {
        if (date is FirstOfMonth or MidMonth) RefreshContent();
        foreach (var city in cities.Values) city.TimeLapse(month, date);
        if (date != FirstOfMonth) return;

        foreach (var city in cities.Values) city.RefreshCity();
    }

    public City GetCity(string cityID) => cities.TryGetValue(cityID, out var city) ? city : cities[cityID] = new(cityID);

    public float GetAttr(string attrName)
    {
        var neutral = MathUtil.AttrInit(attrName);
        return disaster is null ? neutral : MathUtil.AttrUpdate(attrName, neutral, disaster.GetAttr(attrName));
    }

    /// <summary>Draws the disaster of the solar term that has just begun, and lets it strike.</summary>
    public void RefreshDisater()
    {
        if (Grid.userData.timer.solarterm is not { } term) return;
        if (MathUtil.GetRanId(DisasterWeights(term.conf)) is not { } disasterID) return;
        if (DisasterConf.GetDisasterConf(disasterID) is null)
        {
            DebugLog.LogError($"Prefecture {id} leans toward the unknown disaster {disasterID}.");
            return;
        }

        disaster = new(disasterID);
        disaster.OutPutEffect(this);
    }

    private Dictionary<string, int> DisasterWeights(SolartermsConf term)
    {
        var weights = term.GetDisasterToRadio();
        foreach (var (disasterID, leaning) in conf.disaster)
        {
            // A weight below 0 would eat the chances of the disasters after it.
            var shift = (int)((leaning - NeutralLeaning) * WeightPerLeaning);
            weights[disasterID] = Math.Max(0, weights.GetValueOrDefault(disasterID) + shift);
        }

        return weights;
    }
}
