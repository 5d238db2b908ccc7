/*
 * Checks the RandomEvent table, first by whole columns and then row by row. The column pass also
 * gathers in ledTo the ids that choices lead to. In the row pass, an event without a leadstory
 * must meet the rules for being placed, while any other must be in ledTo, and CheckReward tests
 * each reward.
 */
namespace Shanhe.Dev.Check.Rules;

/// <summary>Every event can be found and ended, and its rewards are of the kinds that the event screen gives.</summary>
public sealed class RandomEventsRule : ContentRule
{
    private const int ChoiceButtons = 4;

    public override void Check()
    {
        Keys("RandomEvent").AreWithin(13001, 13999);
        Field("RandomEvent", "site").AreNeverZero().ReferTo("State");
        Field("RandomEvent", "chatId").AreTalks();
        Field("RandomEvent", "leadstory").ReferTo("RandomEvent");
        Field("RandomEvent", "condition").Split(';').Item(0).AreAmong("initfame", "level");

        var choices = Field("RandomEvent", "action")
            .Must(action => action.Split(';').Count <= ChoiceButtons, $"has more than {ChoiceButtons} choices").Split(';');
        choices.Item(0, ':').AreTextKeys();
        // Complete before the loop over the rows begins, since a choice may lead to an earlier or
        // a later row. A choice "key:13002" adds 13002.
        var ledTo = choices.Item(1, ':').ReferTo("RandomEvent", "Combat").Values.Select(next => next.Text()).ToHashSet();

        foreach (var row in Table("RandomEvent"))
        {
            if (row["leadstory"].IsNone) CheckPlaced(row);
            else if (!ledTo.Contains(row.Key)) row["leadstory"].Report("keeps the event off the map, and no choice leads to it");

            // Rewards close the screen at once.
            if (row["action"].IsNone == row["rewards"].IsNone) row.Report("should have either choices or rewards");
            foreach (var reward in row["rewards"].Rows(1)) CheckReward(reward);
        }
    }

    // Events are placed once, as a new game begins.
    private static void CheckPlaced(TableNode row)
    {
        Demand([row], "name", "des", "icon");
        These(row["probability"]).AreWithin(0, 98);
        These(row["condition"]).Split(';').Where(condition => condition.List()[0] == "level").Item(1).AreWithin(0, 1);
    }

    private static void CheckReward(TableNode reward)
    {
        const string anyItem = "102";
        var id = reward[0].Text();
        // A battle needs neither count nor quality, so its id is enough.
        if (Table("Combat").Has(id)) return;

        // A missing count is read as 1 and passes; zero or less passes only for an id in
        // ValueItem.
        These(reward[1]).Must(count => count.Int(missing: 1) > 0 || Table("ValueItem").Has(id), "is no count");
        if (id is "103" or "104" or "105") These(reward[2]).ReferTo("Quality");
        else These(reward[0]).Except(anyItem).ReferTo("ValueItem", "Prop", "Combat");
    }
}
