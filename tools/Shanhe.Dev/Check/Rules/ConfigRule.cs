namespace Shanhe.Dev.Check.Rules;

/// <summary>The settings stay within what the calendar and the screens can work with.</summary>
public sealed class ConfigRule : ContentRule
{
    public override void Check()
    {
        // The sundial shows whole quarters of a day.
        Setting("dateSecond").AreAtLeast(4);
        Setting("month").AreWithin(1, 12);
        Setting("date").AreWithin(1, 30);
        Setting("festivalBuffDate").AreAtLeast(3);

        // An effect must be over before the next solar term begins.
        Setting("solartermsBuffDate").AreWithin(1, 14);

        // The screens have three skill slots.
        Setting("skillMax").AreAmong("3");
    }

    private static Selection Setting(string name)
    {
        Require("Config", name);
        return These(Table("Config")[name]);
    }
}
