namespace Shanhe.Dev.Check.Rules;

/// <summary>
/// Every story can be started and finished: each step's trigger can be met when the step is current, and each of its
/// conditions can come true by then, through what the steps before it gave on every way there or what the world offers
/// again and again. Nothing waits on what only a later step gives.
/// </summary>
public sealed partial class StoryReachRule : ContentRule
{
    private const string DeletedOnMeeting = "1";
    private const string BattleCode = "5";

    public override void Check()
    {
        var newGame = StoryWalk.NewGame();
        var main = new StoryWalk("MainTask", step => step.Key == Global.DefaultMainTaskID ? newGame : null);
        var side = new StoryWalk("SideTask", step => StartsChain(step) ? main.HeldOncePast(MainStepAsked(step)) : null);
        Sources sources = new(main);

        foreach (var step in Table("MainTask")) CheckStep(new(step, main, sources));
        foreach (var step in Table("SideTask")) CheckStep(new(step, side, sources));
        foreach (var commission in Table("HotelTask")) CheckConditions(new(commission, null, sources), commission["status"]);
    }

    private static void CheckStep(Place place)
    {
        if (place.Held is null) return;
        var step = place.Row;
        if (StoryWalk.FigureOf(step) is { } figure) CheckFigure(place, figure);
        CheckConditions(place, step["status"]);
        foreach (var choice in step["action"].WithoutLineBreaks().Split(','))
        {
            CheckConditions(place, choice.Split(':').At(1).Split(';').At(1).Rewritten(text => text.Replace('&', ';').Replace('*', ',')));
        }
    }

    /// <summary>The figure that sets the step off stands on the map while the step is current, and stays to be met.</summary>
    private static void CheckFigure(Place place, string figure)
    {
        var step = place.Row;
        var trigger = step["condition"];
        if (Table("RovingBandits").Any(band => band["heroid"].Text() == figure)) return;
        if (!place.Held!.Contains(StoryGains.Figure + figure) && !place.Sources.KeptByMainStory(StoryGains.Figure + figure, place))
        {
            trigger.Report($"waits on the figure {figure}, who {place.Sources.WhoGives(StoryGains.Figure + figure, place)} places on the map");
        }

        if (WorldNPCConf.GetWorldNPCConf(figure) is not { } conf) return;
        if (conf.delete == DeletedOnMeeting)
        {
            // Met while a step before is current, he sets off nothing, unless that step is his too.
            var early = place.Walk!.LedFrom(step.Key).Any(from => place.Walk.HeldAt(from)!.Contains(StoryGains.Figure + figure)
                    && StoryWalk.FigureOf(Table(step.Table)[from]) != figure)
                || (place.Walk.LedFrom(step.Key).Count == 0 && step.Table == "SideTask");
            if (early) trigger.Report($"names the figure {figure}, who leaves the map once met and can be met before this step is current");
            if (!step["status"].IsNone) trigger.Report($"names the figure {figure}, who leaves the map once met, even while the step's conditions fail");
        }

        if (conf.combatId is not null && RewardCodes(step).Contains(BattleCode))
        {
            trigger.Report($"names the figure {figure}, whose own battle would follow the step's");
        }
    }

    private static IEnumerable<string> RewardCodes(TableNode step) =>
        step["rewards"].Split(';').Select(reward => reward.Split(',').At(0).Text());

    private static bool StartsChain(TableNode step) => step["leadstory"].Text() == TableNode.NoneMarker;

    /// <summary>The latest main step that a step's conditions ask to have passed; "" for none.</summary>
    private static string MainStepAsked(TableNode step) => step["status"].Split(';')
        .Select(condition => condition.List() switch
        {
            ["task", var id, ..] when Table("MainTask").Has(id) => id,
            [var id, ..] when Table("MainTask").Has(id) => id,
            _ => "",
        })
        .Max(StringComparer.Ordinal) ?? "";

    /// <summary>A step or a commission, with what is surely held as it becomes current (null for a commission).</summary>
    private sealed record Place(TableNode Row, StoryWalk? Walk, Sources Sources)
    {
        public IReadOnlySet<string>? Held => Walk?.HeldAt(Row.Key) ?? (Walk is null ? new HashSet<string>() : null);

        public bool IsMain => Row.Table == "MainTask";
    }
}
