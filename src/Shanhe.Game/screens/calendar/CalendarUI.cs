namespace Shanhe.Game.Screens.Calendar;

/// <summary>
/// The calendar page: a month of thirty days in three groups of ten, with today, the days on which a solar term or a
/// festival begins, and what the selected day brings. Paging never changes the year shown.
/// </summary>
public sealed partial class CalendarUI : BasePanel
{
    private const int DaysPerGroup = 10;
    private static readonly string[] Groups = ["Shangxun", "Zhongxun", "Xiaxun"];

    private List<SceneObject> dayItems = [];
    private int year;
    private int month;
    private int timerMonth;
    private int date;
    private Timer timer = null!;

    /// <summary>The month on the page, 1 to 12.</summary>
    public int ShownMonth => month;

    /// <summary>The selected day of that month.</summary>
    public int SelectedDate => date;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Btn_Close", CbBack);
        UIBag.OnClick("NextMonth", CbRightMonth);
        UIBag.OnClick("LastMonth", CbLeftMonth);

        dayItems = [];
        var cell = UIBag["Date_Sx"];
        cell.Active = false;
        for (var position = 0; position < CalendarFields.DaysInMonth; position++)
        {
            var item = cell.Clone(UIBag[Groups[position / DaysPerGroup]]);
            SetItem(item, position);
            dayItems.Add(item);
        }
    }

    /// <summary>Every opening starts at today.</summary>
    public override void Init()
    {
        base.Init();
        timer = Grid.userData.timer;
        year = timer.year;
        month = timerMonth = timer.month;
        RefreshMonth();
        RefreshYear();
    }

    public void RefreshMonth()
    {
        UIBag.SetText("Text_LastMonth", MonthText(month == 1 ? CalendarFields.MonthsInYear : month - 1));
        UIBag.SetText("Text_NextMonth", MonthText(month == CalendarFields.MonthsInYear ? 1 : month + 1));
        UIBag.SetText("Text_Month", MonthText(month));
        ResetDate();
        CbClickDate();
        for (var position = 0; position < dayItems.Count; position++) RefreshDate(dayItems[position], position + 1);
    }

    public void RefreshYear() =>
        UIBag.SetText("Text_Year", string.Format(LanguageUtil.Get("Calendar_Text_Year"), year));

    /// <summary>Today when the page shows the calendar's own month, else the first.</summary>
    public void ResetDate() => date = year == timer.year && month == timer.month ? timer.date : 1;

    public void CbLeftMonth()
    {
        month = month == 1 ? CalendarFields.MonthsInYear : month - 1;
        RefreshMonth();
    }

    public void CbRightMonth()
    {
        month = month == CalendarFields.MonthsInYear ? 1 : month + 1;
        RefreshMonth();
    }

    public void CbBack() => HeadUIManager.GetInstance.RemoveCalendarUI();

    private static string MonthText(int number) => string.Format(LanguageUtil.Get("Month"), number);
}
