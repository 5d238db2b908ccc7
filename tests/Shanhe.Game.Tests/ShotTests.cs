/*
 * Opens each screen registered in ShotsCommand.All and samples 70 points along a diagonal, from
 * (18, 10) to (1260, 700), which must show at least two colours.
 */
using Shanhe.Dev.Shots;

namespace Shanhe.Game.Tests;

public class ShotTests
{
    public static TheoryData<string> Names => [.. ShotsCommand.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_comes_up_and_draws_without_an_error(string name)
    {
        using var player = ShotsCommand.All[name]();
        var diagonal = Enumerable.Range(1, 70).Select(step => new Vector2(18, 10) * step);

        Assert.True(player.ColorsAt([.. diagonal]).Distinct().Count() > 1, "The screen is blank.");
    }
}
