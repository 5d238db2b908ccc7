namespace Shanhe.Game.Content.Calendar;

/// <summary>What the calendar's tables have in common.</summary>
public static class CalendarFields
{
    public const int DaysInMonth = 30;
    public const int MonthsInYear = 12;

    public static int DayOfYear(int month, int date) => (month - 1) * DaysInMonth + date;

    /// <summary>"tag,factor;tag,factor": what the damage of skills with each tag is multiplied by.</summary>
    internal static Dictionary<int, float> SkillTagFactors(this TableNode field) =>
        field.Map(tag => tag.Int(), factor => factor.Number());

    /// <summary>"name:value;name:value". A name with "Ratio" in it multiplies; any other adds.</summary>
    internal static Dictionary<string, float> OngoingEffects(this TableNode field) => field.Map(value => value.Number(), ':');
}
