using static Shanhe.Game.Content.Calendar.CalendarFields;

namespace Shanhe.Game.State.Calendar;

/// <summary>The game's calendar. Time passes only when it is fed, and each new day runs the whole game's daily update.</summary>
public sealed partial class Timer
{
    private const int MonthsInSeason = 3;
    private const int LongestDaySeconds = 3600;

    [SavedRange(0)] public int year;

    /// <summary>The day of the month.</summary>
    [SavedRange(1, DaysInMonth)] public int date;

    [SavedRange(1, MonthsInYear)] public int month;

    /// <summary>The seconds of play gathered toward the next day.</summary>
    [SavedRange(0, LongestDaySeconds)] public float timeFrame;

    public string? weatherID;
    public string? windID;

    /// <summary>For how many more days <see cref="weatherType"/> holds.</summary>
    public int wearthDay;

    /// <summary>The type that was last drawn. A solar term's weather does not change it.</summary>
    public WeatherType weatherType;

    public Solarterm? solarterm;

    /// <summary>The running festivals, oldest first.</summary>
    public List<Festival> festivals = [];

    public int GetDay() => date;

    public int GetMonth() => month;

    /// <summary>1 for spring to 4 for winter.</summary>
    public int GetSeason() => (month + MonthsInSeason - 1) / MonthsInSeason;

    /// <summary>Sets the starting date and runs it as a complete day.</summary>
    public void InitBeginGame()
    {
        year = Global.Config.year;
        month = Global.Config.month;
        RefreshDate(Global.Config.date);
    }

    public void UpdateDate(float days) => UpdateTime(days * Global.Config.dateSecond);

    /// <summary>Starts as many days as the seconds complete.</summary>
    public void UpdateTime(float seconds)
    {
        var dayLength = Global.Config.dateSecond;
        if (dayLength <= 0)
        {
            Log.Error($"Time cannot pass, because dateSecond is {dayLength}.");
            return;
        }

        timeFrame += seconds;
        while (timeFrame >= dayLength)
        {
            timeFrame -= dayLength;
            RefreshDate(date + 1);
        }

        Grid.Announce("RefreshTimeFrame");
    }

    public void RefreshYear(int newYear) => year = newYear;

    public void RefreshMonth(int newMonth)
    {
        month = newMonth;
        if (month <= MonthsInYear) return;

        month -= MonthsInYear;
        RefreshYear(year + 1);
    }

    /// <summary>Runs a new day. The weather comes first, so a term that begins today sets it only from tomorrow.</summary>
    public void RefreshDate(int newDate)
    {
        date = newDate;
        if (date > DaysInMonth)
        {
            date -= DaysInMonth;
            RefreshMonth(month + 1);
        }

        RefreshWeather();
        Grid.userData.TimeLapse();
        Grid.Announce("RefreshTime");
    }

    /// <summary>The calendar's own share of the daily update.</summary>
    public void TimeLapse()
    {
        solarterm?.TimeLapse();
        if (solarterm is { day: < 0 }) solarterm = null;

        foreach (var festival in festivals) festival.TimeLapse();
        festivals.RemoveAll(festival => festival.day < 0);

        if (SolartermsConf.GetSolarterm(month, date) is { } newTerm) BeginTerm(newTerm);
        if (FestivalConf.GetFestival(month, date) is { } newFestival) BeginFestival(newFestival);
    }

    /// <summary>An attribute, folded over the active term and every running festival.</summary>
    public float GetAttr(string attrName)
    {
        var value = solarterm?.GetAttr(attrName) ?? MathUtil.AttrInit(attrName);
        foreach (var festival in festivals) value = MathUtil.AttrUpdate(attrName, value, festival.GetAttr(attrName));
        return value;
    }

    public void Expand()
    {
        if (weatherID is not null) Saved.Link(WeatherConf.GetWeather(weatherID), weatherID);
        if (windID is not null) Saved.Link(WindConf.GetWindConf(windID), windID);
        solarterm?.Expand();
        foreach (var festival in festivals) festival.Expand();
    }

    private void BeginTerm(SolartermsConf conf)
    {
        PopBoxUICanvas.GetInstance.ShowFestivalDay(conf.name);
        solarterm = new Solarterm(conf);

        // A copy, because a disaster that places an enemy may add the default map's state.
        foreach (var prefecture in Grid.userData.mapDataDictionary.Values.SelectMany(map => map.prefectures).ToList())
        {
            prefecture.RefreshDisater();
        }
    }

    private void BeginFestival(FestivalConf conf)
    {
        PopBoxUICanvas.GetInstance.ShowFestivalDay(conf.name);
        var festival = new Festival(conf);
        festival.SetRewards();
        festivals.Add(festival);
    }
}
