using System.Diagnostics;
using Shanhe.Dev.Battles;

namespace Shanhe.Dev.Bench;

/// <summary>
/// Times a computer hero's decision on the largest board of all battles, with the battle's own armies on it: every
/// enemy decides again and again, and the slowest hundredth of the decisions is reported. A first round, which also
/// pays for compiling the code, is not counted, as a game pays for that once.
/// </summary>
public static class DecisionMeter
{
    private const int Rounds = 100;
    private const int WarmUpRounds = 1;
    private const double Percentile = 0.99;

    public static IEnumerable<Reading> Measure()
    {
        using var player = GamePlayer.WithoutScene();
        var (combat, board) = LargestBoard();
        var minds = BenchBattle.Armies(combat, board).Where(hero => hero.isAIControl).Select(hero => hero.ai!).ToList();
        List<double> times = [];
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            foreach (var mind in minds)
            {
                Grid.battleSceneManager!.currentHero = mind.hero;
                var start = Stopwatch.GetTimestamp();
                mind.Decide();
                if (round >= WarmUpRounds) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        times.Sort();
        var slowest = times[Math.Min(times.Count - 1, (int)Math.Ceiling(times.Count * Percentile) - 1)];
        return [new("decision", slowest, "ms"), new("decision.board", board.AllTiles().Count(), "tiles")];
    }

    /// <summary>The battle whose board has the most tiles, with that board built.</summary>
    private static (CombatConf Combat, BattleBoardController Board) LargestBoard()
    {
        BenchBattle.LoadPacks();
        var combats = AllBattles.Combats().ToList();
        var sizes = combats.Select(combat => combat.battlefield).Distinct()
            .ToDictionary(name => name, name => BenchBattle.Board(name).AllTiles().Count());
        var largest = combats.MaxBy(combat => sizes[combat.battlefield])!;
        return (largest, BenchBattle.Board(largest.battlefield));
    }
}
