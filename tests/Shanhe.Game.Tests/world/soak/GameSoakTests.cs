/*
 * Plays the game at random through GameSoak for four minutes from each fixed seed and expects an
 * outcome without a failure.
 */
using Shanhe.Dev.Soak;

namespace Shanhe.Game.Tests.World.Soak;

public sealed class GameSoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Playing_the_whole_game_at_random_from_the_title_with_saves_loads_and_the_window_put_away_meets_no_fault(int seed)
    {
        var outcome = GameSoak.Play(seed, minutes: 4);

        Assert.Null(outcome.Failure);
    }
}
