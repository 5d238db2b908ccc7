/*
 * Binds the day cells to their taps and redraws their marks for the month on the page. A tap or a
 * page change sets the shared date field and then runs CbClickDate, which moves the highlight and
 * fills the details. The tap handlers read the month only when they run, so the same cells are
 * reused across months.
 */
namespace Shanhe.Game.Screens.Calendar;

// The day cells and the details of the selected day.
public sealed partial class CalendarUI
{
    /// <summary>
    /// Position counts from 0 and days from 1, so position 2 shows and selects day 3.
    /// </summary>
    public void SetItem(SceneObject item, int position)
    {
        var cell = UIHelper.BuildDecendantsBagAndReplaceTextByTid(item);
        cell.SetText("Text_Date", position + 1);
        item.Need<Button>().Clicked.Set(() =>
        {
            date = position + 1;
            CbClickDate();
        });
        item.Active = true;
    }

    public void CbClickDate()
    {
        ClearDateAllSelect();
        // Day 3 is dayItems[2]; a date beyond the cells gets no highlight, though its details are
        // still drawn.
        if (dayItems.Count >= date) dayItems[date - 1].FindDescendant("xuanzhongDate")!.Active = true;
        RefreshDate(date);
    }

    public void ClearDateAllSelect()
    {
        foreach (var item in dayItems) item.FindDescendant("xuanzhongDate")!.Active = false;
    }

    /// <summary>The details: the date, the solar term and the festival that begin on it, if any.</summary>
    public void RefreshDate(int day)
    {
        UIBag.SetText("Text_Day", string.Format(LanguageUtil.Get("Tip_Calendar_Date"), month, day));

        var term = SolartermsConf.GetSolarterm(month, day);
        UIBag.SetText("Text_ShuyuJieqi", TermText("Calendar_Text_ShuyuJieqi", term));
        UIBag.SetText("Text_shici", "");
        UIBag.SetText("Text_chuChu", term?.desc);
        UIBag.SetText("Text_Jieqi", TermText("Calendar_Text_Jieqi", term));
        UIBag.SetText("Text_Jieqi_Desc", term?.desc);

        var festival = FestivalConf.GetFestival(month, day);
        UIBag.SetText("Text_Jieri", festival?.name);
        UIBag.SetText("Text_Jieri_Desc", festival?.desc);
    }

    /// <summary>
    /// No term gives an empty text, which wipes the name left by the day selected before.
    /// </summary>
    private static string TermText(string key, SolartermsConf? term) =>
        term is null ? "" : string.Format(LanguageUtil.Get(key), term.name);

    public void RefreshDate(SceneObject item, int day)
    {
        var cell = UIHelper.BuildDecendantsBagAndReplaceTextByTid(item);
        // Paging keeps the year, so it is the month, compared with the one taken in Init, that
        // clears this mark on other pages.
        cell.Show("Today", year == timer.year && month == timerMonth && day == timer.date);
        Log.Info(string.Join("////", year, timer.year, month, timerMonth, day, timer.date));
        cell.Show("Img_Jieqi", SolartermsConf.GetSolarterm(month, day) is not null);
        cell.Show("Img_Festival", FestivalConf.GetFestival(month, day) is not null);
    }
}
