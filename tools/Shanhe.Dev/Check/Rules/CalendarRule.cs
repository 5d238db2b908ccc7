/*
 * Checks the tables behind the calendar: weather and wind, solar terms, festivals, disasters, and
 * the texts that dates are shown with. Some checks read the raw tables, while others ask the
 * game's own lookups, such as WeatherConf and FestivalConf, whether they find a record. TermIds
 * ties two tables together, as the same ids are the keys of Solarterms and the field names in each
 * Disaster row. Festivals and disasters write their effects alike, so they share Modifiers,
 * Effects and CheckEnemies.
 */
using System.Globalization;
using static Shanhe.Game.State.Calendar.CalendarEffects;

namespace Shanhe.Dev.Check.Rules;

/// <summary>Every day finds a weather and a wind, and every solar term a disaster to draw.</summary>
public sealed class CalendarRule : ContentRule
{
    private const string CalmWind = "11310";
    private const int Terms = 24;
    private const int GreatestStrength = 2;

    /// <summary>
    /// The last id is the first plus 23, since both ends belong to the 24 terms.
    /// </summary>
    private static readonly string[] TermIds = [.. Ids(SolartermsConf.MinID, SolartermsConf.MinID + Terms - 1)];

    /// <summary>The formats in which the calendar shows its dates and terms.</summary>
    private static readonly string[] Texts =
        ["Month", "Calendar_Text_Year", "Tip_Calendar_Date", "Calendar_Text_ShuyuJieqi", "Calendar_Text_Jieqi"];

    public override void Check()
    {
        CheckWeather();
        CheckTerms();
        CheckFestivals();
        CheckDisasters();
        foreach (var key in Texts.Where(key => !LanguageUtil.Has(key))) Table("Time_Tid_zh").Report($"lacks the text {key}");
    }

    private static void CheckWeather()
    {
        // Only the greatest strength is looked up. Counted from 0, strength 2 is the third record
        // that the message asks for.
        foreach (var type in Enum.GetValues<WeatherType>().Where(type => WeatherConf.GetWeather(type, GreatestStrength) is null))
        {
            Table("Weather").Report($"{type} needs three records");
        }

        Require("Wind", CalmWind);
        Field("Wind", "probability").AreWithin(0, 1);
    }

    private static void CheckTerms()
    {
        // Together with the next line this makes the keys exactly the 24 term ids: none missing
        // and none besides.
        Require("Solarterms", TermIds);
        Keys("Solarterms").AreAmong(TermIds);
        Field("Solarterms", "weathertype").AreNeverZero().ReferTo("Weather");
        Modifiers("Solarterms").AreAmong("priceRatio", "expRatio", "coinRatio");
    }

    private static void CheckFestivals()
    {
        Field("Festival", "month").AreWithin(1, CalendarFields.MonthsInYear);
        Field("Festival", "date").AreWithin(1, CalendarFields.DaysInMonth);
        // The game's lookup is asked for each id, because a shared day does not show in either
        // range check above.
        Keys("Festival").Must(id => FestivalConf.GetFestival(id.Text()) is not null, "shares its day with a later festival");
        Field("Festival", "letter").ReferTo("Lettle");
        Modifiers("Festival").AreAmong("priceRatio", "expRatio", "coinRatio");
        // Unknown codes must be caught here, since Effects only picks out entries of the code it
        // is given and passes over the rest.
        Field("Festival", "effect").Split(';').Item(0).AreAmong(EnemyCode, VisitorCode);
        CheckEnemies("Festival");
        Effects("Festival", VisitorCode).Item(1).ReferTo("BulidingNpc");
    }

    private static void CheckDisasters()
    {
        Keys("Disaster").AreWithin(11701, 11799);
        // The negated pattern covers two cases: a table without records, where the first is null,
        // and a first record that has a name.
        if (DisasterConf.GetAllDisasterConfs().Values.FirstOrDefault() is not { name: null })
        {
            Table("Disaster").Report("the first record should be the nameless one of a quiet term");
        }

        foreach (var row in Table("Disaster"))
        {
            // Each term id is a field of the row, so a disaster needs all 24 of them.
            foreach (var term in TermIds.Where(term => !row.Has(term))) row[term].Report("is missing");
        }

        Modifiers("Disaster").AreAmong("priceRatio");
        Field("Disaster", "effect").Split(';').Item(0).AreAmong(EnemyCode, CityChangeCode);
        CheckEnemies("Disaster");
        var changes = Effects("Disaster", CityChangeCode);
        changes.Item(1).AreAmong("population", "popular", "agriculture", "business");
        // A leading sign is allowed, so "-5" passes, while "2.5" and "abc" do not.
        changes.Item(2).Must(amount => int.TryParse(amount.Text(), CultureInfo.InvariantCulture, out _), "is not a whole number");
    }

    // A spot of his own would keep the enemy out of the prefecture that he is sent to.
    private static void CheckEnemies(string table) =>
        Effects(table, EnemyCode).Item(1).ReferTo("WorldNPC").Must(
            id => WorldNPCConf.GetWorldNPCConf(id.Text()) is null or { spot: null, combatId: not null },
            "needs a battle and no fixed spot");

    /// <summary>
    /// Gives the names before the colons: "priceRatio:1.2;expRatio:2" yields priceRatio and
    /// expRatio.
    /// </summary>
    private static Selection Modifiers(string table) => Field(table, "ongoingEffect").Split(';').Item(0, ':');

    /// <summary>
    /// Keeps the entries whose first part is the code, so that Item(1) on the result is that code's
    /// own argument and not another's.
    /// </summary>
    private static Selection Effects(string table, string code) =>
        Field(table, "effect").Split(';').Where(entry => entry.List()[0] == code);
}
