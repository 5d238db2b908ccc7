using System.Diagnostics;
using System.Globalization;
using Shanhe.Dev.Battles;

namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays battles one after another, every battle of the tables in turn, from a seed that it prints, each seed naming its
/// battle: even seeds give the player's side random commands, odd ones give it to the computer. Stops at the first failure.
/// </summary>
public static class SoakCommand
{
    private const int UsualBattles = 40;

    private const float UsualYears = 1;

    public static int Run(string[] args)
    {
        if (args is ["map", .. var walk]) return RunMap(walk);
        if (args is ["game", .. var rest]) return GameSoakCommand.Run(rest);

        var count = args.ElementAtOrDefault(0) is { } written ? int.Parse(written) : UsualBattles;
        var seed = args.ElementAtOrDefault(1) is { } given ? int.Parse(given) : Environment.TickCount & 0xffff;
        Console.WriteLine($"soak: {count} battles from seed {seed}");
        List<string> combats;
        using (GamePlayer.WithoutScene()) combats = [.. AllBattles.Combats().Select(combat => combat.id)];
        var clock = Stopwatch.StartNew();
        List<SoakOutcome> ended = [];
        for (var i = 0; i < count; i++)
        {
            var each = seed + i;
            var combat = combats[each % combats.Count];
            var outcome = BattleSoak.Play(combat, each, computerPlaysBoth: each % 2 == 1);
            if (outcome.Failure is { } failure)
            {
                Console.Error.WriteLine($"The battle {combat} failed with seed {each} (./dev soak 1 {each}):\n{failure}");
                return 1;
            }

            ended.Add(outcome);
        }

        Console.WriteLine($"soak: {count} battles ended well in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{ended.Count(end => end.End == EndType.Win)} won, {ended.Count(end => end.End == EndType.Lose)} lost, "
            + $"{ended.Average(end => end.Rounds):0.#} rounds and {ended.Average(end => end.Seconds):0} game seconds each");
        return 0;
    }

    /// <summary>Walks the map for some game years from a seed that it prints.</summary>
    private static int RunMap(string[] args)
    {
        var years = args.ElementAtOrDefault(0) is { } written ? float.Parse(written, CultureInfo.InvariantCulture) : UsualYears;
        var seed = args.ElementAtOrDefault(1) is { } given ? int.Parse(given) : Environment.TickCount & 0xffff;
        Console.WriteLine($"soak: the map for {years} years from seed {seed}");
        var clock = Stopwatch.StartNew();
        var outcome = MapSoak.Play(seed, years);
        if (outcome.Failure is { } failure)
        {
            Console.Error.WriteLine($"The map failed with seed {seed} (./dev soak map {years} {seed}):\n{failure}");
            return 1;
        }

        Console.WriteLine($"soak: the map walked well for {years} years in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{outcome.Battles} battles, {outcome.Cities} cities left, {outcome.Trades} trades, {outcome.MenuVisits} visits to the menu ({outcome.MenuVisitsFromCities} from a city), {outcome.Walked:0} units walked");
        return 0;
    }
}
