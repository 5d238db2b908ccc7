/*
 * Checks that unique numbers differ within one game and come out the same in the next, by drawing
 * three in each of two fresh games.
 */
namespace Shanhe.Game.Tests.Core;

public sealed class UniqueNumberTests
{
    [Fact]
    public void Numbers_repeat_from_run_to_run_but_not_within_one_even_if_the_generator_does()
    {
        var first = Run();

        Assert.Distinct(first);
        Assert.Equal(first, Run());

        static string[] Run()
        {
            using var game = TestGame.WithTables();
            return [Draw(), Draw(), Draw()];
        }

        static string Draw()
        {
            // Reseeding before each draw makes the generator repeat itself, so the numbers can
            // differ only through something besides it.
            Stage.Random.Reseed(1);
            return UniqueNumber.UniqueGuidNumber();
        }
    }
}
