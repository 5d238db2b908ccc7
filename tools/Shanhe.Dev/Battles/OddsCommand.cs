/*
 * Measures how a party fares in given battles. Run reads all the arguments into one setup, has
 * OddsTry.Fight play each try, and sums up the records that come back. Missing or malformed values
 * throw a ScriptException before the first battle, whereas a ScriptException within a try comes
 * back as a record with its Failure set, so the remaining tries still run.
 */
using System.Globalization;
using Shanhe.Dev.Playthrough;

namespace Shanhe.Dev.Battles;

/// <summary>
/// Fights battles again and again with no display, each try in a new game from a birthplace in turn, the party at a
/// level in the dearest shop gear of a rank that fits, without talents; played by clicks as the playthrough plays, or
/// by a player who only ends his turns. Prints each try and each battle's tally.
/// </summary>
public static class OddsCommand
{
    private const int UsualTries = 6, UsualRank = 2;
    private static readonly string[] Birthplaces = ["12001", "12002", "12003", "12004", "12005", "12006"];

    public static int Run(string[] args)
    {
        List<string> combats = [];
        var (level, tries, rank, idle, seed) = (0, UsualTries, UsualRank, false, 1);
        string[] companions = ["1101"];
        var birthplaces = Birthplaces;
        // An option that takes a value moves the index on to it, so the loop's own step then
        // passes over both.
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--level": level = Whole(args, ++i); break;
                case "--tries": tries = Whole(args, ++i); break;
                case "--rank": rank = Whole(args, ++i); break;
                case "--seed": seed = Whole(args, ++i); break;
                // An empty or missing list leaves the leading hero to fight alone.
                case "--with": companions = args.ElementAtOrDefault(++i) is { Length: > 0 } list ? list.Split(',') : []; break;
                case "--birthplace": birthplaces = [args.ElementAtOrDefault(++i) ?? throw Refusal("a birthplace's id")]; break;
                case "--idle": idle = true; break;
                default: combats.Add(args[i]); break;
            }
        }

        // A level of 0 stands for one not given, since there is no usual level.
        if (combats.Count == 0 || level <= 0) throw Refusal("battle ids and --level N");
        foreach (var combat in combats)
        {
            List<OddsTry> fought = [];
            for (var each = 0; each < tries; each++)
            {
                // Birthplaces come round again after the last: with six, the seventh try starts
                // from the first. With the usual seed of 1, try 4 has seed 4 and birthplace 12004,
                // so --seed 4 --birthplace 12004 --tries 1 sets up that try alone.
                var birthplace = birthplaces[each % birthplaces.Length];
                var outcome = OddsTry.Fight(combat, seed + each, birthplace, companions, level, rank, idle);
                Console.WriteLine($"odds: {combat} try {each + 1} from {birthplace}: {outcome}");
                fought.Add(outcome);
            }

            // Rounds, fallen and HP are taken from wins only. Failed tries count as fought but not
            // won, and the check for no wins below keeps Min, Max and Average from throwing on an
            // empty list.
            var won = fought.Where(outcome => outcome.Won).ToList();
            Console.WriteLine($"odds: {combat} at level {level}, {1 + companions.Length} heroes{(idle ? ", only ending turns" : "")}: "
                + $"won {won.Count} of {fought.Count}"
                + (won.Count == 0 ? "" : $", at rounds {won.Min(outcome => outcome.Rounds)}-{won.Max(outcome => outcome.Rounds)}, "
                    + $"{won.Average(outcome => outcome.Fallen):0.#} fallen and {won.Average(outcome => outcome.Health.Left):P0} of the HP left on average")
                + (fought.Count(outcome => outcome.Failure is not null) is var failed and > 0 ? $"; {failed} failed" : ""));
        }

        return 0;
    }

    /// <summary>
    /// Takes digits only, without sign or spaces; a value past the end of the arguments is refused
    /// too, naming the option before it.
    /// </summary>
    private static int Whole(string[] args, int index) =>
        int.TryParse(args.ElementAtOrDefault(index), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal($"a number after {args[index - 1]}");

    private static ScriptException Refusal(string what) =>
        new($"./dev odds BATTLE... --level N [--with HERO[:LV],HERO[:LV]] [--birthplace ID] [--tries N] [--rank Q] [--seed N] [--idle]: {what} is missing.");
}
