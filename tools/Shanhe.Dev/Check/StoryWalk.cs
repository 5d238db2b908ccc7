using Shanhe.Game.Frontend;

namespace Shanhe.Dev.Check;

/// <summary>
/// Walks a story table along its links, in the order of its ids, and keeps what the player is sure to hold as each step
/// becomes current: whichever way he came, and whatever he chose, these heroes are in his team, these figures on the map
/// and these goods were given (<see cref="StoryGains"/>). Links that do not rise are passed over; the chains' own rule
/// names them.
/// </summary>
public sealed class StoryWalk
{
    private const string DeletedOnMeeting = "1";
    private const string BattleCode = "5";

    private readonly Dictionary<string, HashSet<string>> before = [];
    private readonly Dictionary<string, HashSet<string>> after = [];
    private readonly Dictionary<string, List<string>> ledFrom = [];

    /// <param name="table">"MainTask" or "SideTask".</param>
    /// <param name="startHolding">What is held when a chain starts at this step; null for a step that starts none.</param>
    public StoryWalk(string table, Func<TableNode, HashSet<string>?> startHolding)
    {
        var steps = JsonDataManager.GetData(table);
        foreach (var step in steps.OrderBy(step => step.Key, StringComparer.Ordinal))
        {
            var held = startHolding(step) ?? Common(LedFrom(step.Key).Select(from => Passing(steps[from], step)));
            if (held is null) continue;

            before[step.Key] = held;
            after[step.Key] = StoryGains.Apply(held, step["rewards"].OptionalText());
            foreach (var next in LinksOf(step).Where(next => steps.Has(next) && string.CompareOrdinal(next, step.Key) > 0))
            {
                if (!ledFrom.TryGetValue(next, out var from)) ledFrom[next] = from = [];
                if (!from.Contains(step.Key)) from.Add(step.Key);
            }
        }
    }

    /// <summary>What every player holds as the step becomes current; null for a step that is never reached.</summary>
    public IReadOnlySet<string>? HeldAt(string step) => before.GetValueOrDefault(step);

    /// <summary>What every player holds once the step is done.</summary>
    public IReadOnlySet<string>? HeldAfter(string step) => after.GetValueOrDefault(step);

    /// <summary>The reached steps that lead to this one.</summary>
    public IReadOnlyList<string> LedFrom(string step) => ledFrom.GetValueOrDefault(step) ?? [];

    public IEnumerable<string> Reached => before.Keys;

    /// <summary>What every player holds once the story has passed this step, whichever step is then current.</summary>
    public HashSet<string> HeldOncePast(string step) =>
        Common(before.Where(held => string.CompareOrdinal(held.Key, step) > 0).Select(held => held.Value))
        ?? Common(after.Values) ?? [];

    /// <summary>What every player holds once the story has ended, whichever way it went.</summary>
    public HashSet<string> HeldAtEnd() =>
        Common(after.Where(step => !ledFrom.Values.Any(from => from.Contains(step.Key))).Select(step => step.Value)) ?? [];

    /// <summary>The next ids of a step: its "nextstory" and those of its choices.</summary>
    public static IEnumerable<string> LinksOf(TableNode step) =>
    [
        step["nextstory"].Text(),
        .. step["action"].WithoutLineBreaks().Split(',').Select(choice => choice.Split(':').At(1).Split(';').At(0).Text()),
    ];

    /// <summary>What is on the map and in the team as a new game begins: the opening gives its companion.</summary>
    public static HashSet<string> NewGame() =>
    [
        .. JsonDataManager.GetData("WorldNPC").Where(figure => figure["condition"].OptionalText() == "1" && figure.Has("spot"))
            .Select(figure => StoryGains.Figure + figure.Key),
        .. StoryGains.OfScenario(BirthRoleUI.OpeningScenario, []),
    ];

    /// <summary>The figure that sets a step off, if it is one.</summary>
    public static string? FigureOf(TableNode step) =>
        step["condition"].List() is [BaseTaskConf.WorldNpcTrigger, var figure, ..] ? figure : null;

    /// <summary>
    /// A meeting plays every step that the figure sets off, one after another, and then a figure that leaves once met
    /// is gone; a step's battle breaks the meeting off, and the figure stays.
    /// </summary>
    private HashSet<string> Passing(TableNode from, TableNode to)
    {
        var held = after[from.Key];
        if (FigureOf(from) is not { } figure || figure == FigureOf(to)) return held;
        if (WorldNPCConf.GetWorldNPCConf(figure)?.delete != DeletedOnMeeting || StartsBattle(from)) return held;
        return [.. held.Where(token => token != StoryGains.Figure + figure)];
    }

    private static bool StartsBattle(TableNode step) =>
        step["rewards"].Split(';').Any(reward => reward.Split(',').At(0).Text() == BattleCode);

    /// <summary>What all of these hold; null when there are none.</summary>
    public static HashSet<string>? Common(IEnumerable<IReadOnlySet<string>> sets)
    {
        HashSet<string>? common = null;
        foreach (var set in sets)
        {
            if (common is null) common = [.. set];
            else common.IntersectWith(set);
        }

        return common;
    }
}
