using System.Globalization;

namespace Shanhe.Game.State.Calendar;

/// <summary>What lies on a prefecture from one solar term to the next.</summary>
public sealed class Disaster
{
    public string id = "";

    [NotSaved] public DisasterConf conf = null!;

    /// <summary>How long the enemies that it brings stay. The disaster itself lasts until the next one is drawn.</summary>
    public int day;

    public Disaster() { }

    public Disaster(string id)
    {
        this.id = id;
        day = Global.Config.solartermsBuffDate - 1;
        Expand();
    }

    public float GetAttr(string attrName) => conf.ongoingEffect.ModifierOf(attrName);

    public void TimeLapse() => day--;

    public void Expand() => conf = Saved.Link(DisasterConf.GetDisasterConf(id), id);

    /// <summary>Strikes, once. Cities that have no record yet are spared.</summary>
    public void OutPutEffect(Prefecture prefecture)
    {
        foreach (var entry in conf.effect)
        {
            if (entry is [CalendarEffects.EnemyCode, var worldNpcId, ..])
            {
                CalendarEffects.PlaceEnemy(Grid.userData.GetMapSaveData(Global.DefaultMapID), prefecture, worldNpcId, day);
            }
            else if (entry is [CalendarEffects.CityChangeCode, var name, var amount, ..])
            {
                var change = int.Parse(amount, CultureInfo.InvariantCulture);
                foreach (var city in prefecture.cities.Values) Change(city, name, change);
            }
        }
    }

    private static void Change(City city, string name, int amount)
    {
        switch (name)
        {
            case "population": city.ChangePopulation(amount); break;
            case "popular": city.ChangePopular(amount); break;
            case "agriculture": city.ChangeAgriculture(amount); break;
            case "business": city.ChangeBusiness(amount); break;
        }
    }
}
