namespace Shanhe.Dev.Check.Rules;

/// <summary>Each news item can break, and what it sends, gives or bars exists.</summary>
public sealed class NewsRule : ContentRule
{
    private const string GiveCode = "6";
    private const string BattleCode = "5";

    public override void Check()
    {
        Field("History", "date").Item(0).AreAtLeast(Global.Config.year);
        Field("History", "date").Item(1).AreWithin(1, CalendarFields.MonthsInYear);
        Field("History", "time").AreAtLeast(1);
        Field("History", "lettleId").ReferTo("Lettle");
        Field("History", "condition").Split(';').Item(0, ':').AreAmong("task", "teammate");
        Effects(GiveCode).Item(1).ReferTo("ValueItem", "Item", "Prop", "weapon", "Armor", "Treasure");
        CheckBars();

        // The calendar runs during a battle, so news would start one inside another.
        Effects(BattleCode).Must(_ => false, "starts a battle");
    }

    private static void CheckBars()
    {
        // The calendar runs freely beside the story, so a bar could fall on any of its steps.
        var storyCities = Field("MainTask", "condition").Values.SelectMany(trigger => trigger.List()).ToHashSet();

        var bars = Effects(IntelligenceConf.BarCityCode).Must(bar => bar.List().Count == 3, "is not \"9,city,talk\"");
        bars.Item(1).ReferTo("City").Must(city => !storyCities.Contains(city.Text()), "is a city that the main story needs");
        bars.Item(2).AreTalks();
    }

    private static Selection Effects(string code) =>
        Field("History", "effect").Split(';').Where(entry => entry.List()[0] == code);
}
