/*
 * Runs the decision meter once and looks up two readings by name: a positive "decision" and a
 * "decision.board" of at least 100.
 */
using Shanhe.Dev.Bench;

namespace Shanhe.Game.Tests.Battle.Soak;

public sealed class DecisionBenchTests
{
    [Fact]
    public void The_bench_times_the_computers_decisions_on_the_largest_board_with_its_armies()
    {
        var readings = DecisionMeter.Measure().ToDictionary(reading => reading.Name);

        Assert.True(readings["decision"].Value > 0);
        Assert.True(readings["decision.board"].Value >= 100);
    }
}
