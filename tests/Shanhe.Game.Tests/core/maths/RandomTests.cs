/*
 * Checks the random helpers of MathUtil: evenness, repeatable seeds, rounding and weighted picks.
 * Start makes a player with a fixed seed, so even the statistical checks give the same result on
 * each run. Draw collects many results at once without stepping the game, which keeps them within
 * a single frame.
 */
namespace Shanhe.Game.Tests.Core.Maths;

public class RandomTests
{
    [Fact]
    public void A_long_run_of_draws_in_one_frame_is_even_and_never_cycles()
    {
        using var game = Start();

        var draws = Draw(200_000, () => MathUtil.RandInt(0, 100));

        Assert.Equal(Enumerable.Range(0, 100), draws.Distinct().Order());
        // Each of the 100 values is expected 2000 times, and the bounds allow a tenth either way.
        Assert.All(draws.CountBy(draw => draw), tally => Assert.InRange(tally.Value, 1800, 2200));
        // There are 25,000 runs of eight among 100^8 possible ones, so a repeated run would point
        // to a cycle and not to chance.
        Assert.Distinct(draws.Chunk(8).Select(run => string.Join(',', run)));
    }

    [Fact]
    public void A_run_repeats_from_its_seed()
    {
        static int[] Run(int seed)
        {
            // The player is disposed before the next run starts, so the two runs share nothing but
            // the seed.
            using var game = Start(seed);
            return Draw(20, () => MathUtil.RandInt(0, 1000));
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void Keeping_the_seed_repeats_the_draw_and_a_fixed_stream_restarts_with_each_new_seed()
    {
        using var game = Start();
        int[] Fixed() => Draw(5, () => MathUtil.GetIntRandomWithRegularSeed(3, 0, 1000));

        // Arguments are evaluated from left to right, so the second draw is the one that keeps the
        // seed and repeats the first.
        Assert.Equal(MathUtil.RandInt(0, 1_000_000), MathUtil.GetIntRandom(0, 1_000_000, changeSeed: false));

        var first = Fixed();
        Assert.NotEqual(first, Fixed());
        MathUtil.ChangeSeed();
        // The stream moves on with each draw, and a change of seed sends it back to the same
        // beginning, whatever the new seed is.
        Assert.Equal(first, Fixed());
    }

    [Fact]
    public void Real_draws_are_rounded_and_reach_both_ends()
    {
        using var game = Start();

        Assert.Equal([-0.1f, 0, 0.1f, 0.2f], Draw(200, () => MathUtil.GetFloatRandom(-0.1f, 0.2f, 1)).Distinct().Order());
    }

    [Fact]
    public void The_first_key_of_a_weighted_pick_has_one_extra_chance()
    {
        using var game = Start();
        // The order of keys matters, since the extra chance goes to the first. The weights give 0
        // + 1, 0 and 5 chances, so "first" should take a sixth of 6000 picks, about 1000.
        OrderedDictionary<string, int> weights = new() { ["first"] = 0, ["never"] = 0, ["heavy"] = 5 };

        var picks = Draw(6000, () => MathUtil.GetRanId(weights));

        Assert.InRange(picks.Count(pick => pick == "first"), 900, 1100);
        Assert.DoesNotContain("never", picks);
    }

    [Fact]
    public void An_empty_map_gives_none_which_differs_from_the_key_zero()
    {
        using var game = Start();

        Assert.Equal(0, MathUtil.GetRanId(new Dictionary<int, int> { [0] = 1 }));
        // The result is nullable, so callers must test for null and not for 0, which is a valid
        // key.
        var errors = game.CatchErrors(() => Assert.Null(MathUtil.GetRanId(new Dictionary<int, int>())));
        Assert.Contains("没有随机到，随机数为：0", Assert.Single(errors));
    }

    private static Player Start(int seed = 0) => new(new() { Seed = seed }, Stage.Start);

    private static T[] Draw<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];
}
