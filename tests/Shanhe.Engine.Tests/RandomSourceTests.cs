namespace Shanhe.Engine.Tests;

public class RandomSourceTests
{
    // Seeds whose first draw is the largest and the smallest number that the generator gives.
    private const long TopSeed = 3558559446808474027;
    private const long BottomSeed = 7046029254386353131;

    [Theory]
    [InlineData(TopSeed, 5, 1f)]
    [InlineData(BottomSeed, 3, -1f)]
    public void Whole_draws_stop_short_of_the_top_and_real_ones_reach_both_ends(long seed, int whole, float real)
    {
        Assert.Equal(whole, new RandomSource(seed).Range(3, 6));
        Assert.Equal(real, new RandomSource(seed).Range(-1f, 1f));
        Assert.Equal(4, new RandomSource(seed).Range(4, 4));
    }
}
