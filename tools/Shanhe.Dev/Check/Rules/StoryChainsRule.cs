namespace Shanhe.Dev.Check.Rules;

/// <summary>Every story runs from its start through rising ids to an end, and the quest log has words for each step.</summary>
public sealed class StoryChainsRule : ContentRule
{
    private const string MainStart = "37001";
    private const string None = TableNode.NoneMarker;

    public override void Check()
    {
        Keys("MainTask").AreWithin(37001, 38990);
        Require("MainTask", MainStart);
        CheckChains("MainTask", _ => MainStart);

        Keys("SideTask").AreWithin(SideStoryConf.FirstId, 37000).Must(
            id => new SideStoryConf(id.Text()).leadstory == None || Table("SideTask").Has($"{id.Int() - 1}"),
            "neither starts a chain nor follows the id before it");
        CheckChains("SideTask", id => new SideStoryConf(id).GetStartID());
    }

    private static void CheckChains(string table, Func<string, string> startOf)
    {
        // As ids rise along every link, a step that something leads to is reached from its start, and no chain loops.
        HashSet<string> ledTo = [];
        foreach (var step in Table(table))
        {
            var links = LinksOf(step).Except(None).ReferTo(table).Where(next => Table(table).Has(next.Text()));
            links.Must(next => string.CompareOrdinal(next.Text(), step.Key) > 0, "should be above the step's own id")
                .Must(next => startOf(next.Text()) == startOf(step.Key), "belongs to another chain");
            ledTo.UnionWith(links.Values.Select(next => next.Text()));
            CheckShownRecord(step, isStart: startOf(step.Key) == step.Key);
        }

        Keys(table).Must(id => ledTo.Contains(id.Text()) || startOf(id.Text()) == id.Text(), "is never reached");
        if (table != "MainTask") return;

        // Once the main story has ended nothing brings it back, so only its last step may lead to "0".
        foreach (var step in Table(table).Where(step => step["nextstory"].Text() != None))
        {
            LinksOf(step).Where(next => next.Text() == None)
                .Must(_ => false, "is a choice that ends the main story before its end");
        }
    }

    private static Selection LinksOf(TableNode step)
    {
        if (!step.Has("nextstory")) step["nextstory"].Report("is missing; write \"0\" at the end of a chain");
        var chosen = These(step["action"]).WithoutLineBreaks().Split().Item(1, ':').Item(0, ';');
        return These([step["nextstory"], .. chosen.Values]);
    }

    private static void CheckShownRecord(TableNode step, bool isStart)
    {
        var lead = step["leadstory"];
        if (!lead.Exists) lead.Report("is missing; write \"0\" at the start of a chain");
        else if (isStart) These(lead).AreAmong(None);
        else These(lead).Must(id => HasLogTexts(Table(step.Table).Find(id.Text())), "names no step with texts to show");
    }

    private static bool HasLogTexts(TableNode? step) =>
        step is not null && step.Has("title") && step.Has("description") && step.Has("target");
}
