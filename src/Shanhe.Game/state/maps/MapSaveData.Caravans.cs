/*
 * Sends caravans out by the calendar. TimeLapse calls RefreshCaravan, which adds a record for each
 * due caravan that has none, and RemoveCaravan frees the id for another journey.
 */
using System.Globalization;

namespace Shanhe.Game.State.Maps;

public sealed partial class MapSaveData
{
    public void AddCaravan(CaravanConf conf)
    {
        var caravan = new Caravan(conf.id);
        if (caravan.CanTravel()) caravans[conf.id] = caravan;
    }

    public void RemoveCaravan(string id) => caravans.Remove(id);

    /// <summary>Sends out the caravans that are due today and not still on the road.</summary>
    public void RefreshCaravan(int month, int date)
    {
        foreach (var conf in CaravanConf.GetAllCaravanConfs().Values)
        {
            if (!caravans.ContainsKey(conf.id) && SetsOut(conf, month, date)) AddCaravan(conf);
        }
    }

    /// <summary>
    /// The first word picks the rule: ["everymonth", "5", "20"] is due on the 5th and the 20th,
    /// ["always", "3", "5"] on day 5 of month 3.
    /// </summary>
    private static bool SetsOut(CaravanConf conf, int month, int date) => conf.time switch
    {
        ["everyday", ..] => true,
        ["everymonth", ..] => conf.time.Skip(1).Select(Number).Contains(date),
        ["always", var dueMonth, var dueDate, ..] => Number(dueMonth) == month && Number(dueDate) == date,
        _ => false,
    };

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
