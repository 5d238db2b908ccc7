/*
 * Timer counts the term down daily and drops it once day falls below 0. After a load, Expand must
 * restore the unsaved conf before GetAttr reads it.
 */
namespace Shanhe.Game.State.Calendar;

/// <summary>The solar term that is active.</summary>
public sealed class Solarterm
{
    public string id = "";

    /// <summary>The days left after today.</summary>
    public int day;

    [NotSaved] public SolartermsConf conf = null!;

    public Solarterm() { }

    public Solarterm(SolartermsConf conf)
    {
        this.conf = conf;
        id = conf.id;
        // Today counts as one: a setting of 3 starts at 2 and lasts three days.
        day = Global.Config.solartermsBuffDate - 1;
    }

    public float GetAttr(string attrName) => conf.ongoingEffect.ModifierOf(attrName);

    public void TimeLapse() => day--;

    public void Expand() => conf = Saved.Link(SolartermsConf.GetSolarterm(id), id);
}
