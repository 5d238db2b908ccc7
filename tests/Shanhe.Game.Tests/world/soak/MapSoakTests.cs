using Shanhe.Dev.Soak;

namespace Shanhe.Game.Tests.World.Soak;

public sealed class MapSoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Walking_the_map_for_some_weeks_meets_what_comes_without_a_fault(int seed)
    {
        var outcome = MapSoak.Play(seed, years: 0.1f);

        Assert.Null(outcome.Failure);
        Assert.True(outcome.Walked > 50, $"The walk went {outcome.Walked} units.");
    }

    [Fact]
    public void The_watch_fails_a_player_who_stands_still_on_the_open_map_and_a_map_held_too_long()
    {
        using var game = TestGame.NewGameOutside();
        var watch = new MapWatch();
        watch.Check(TestGame.Map, 0);
        watch.Check(TestGame.Map, MapWatch.FrozenSeconds);
        Assert.Contains("has not moved", Assert.Throws<ScriptException>(() => watch.Check(TestGame.Map, MapWatch.FrozenSeconds + 1)).Message);

        HeadUIManager.GetInstance.ShowCalendarUI();
        watch.Restart();
        watch.Check(TestGame.Map, 0);
        Assert.Contains("CalendarUI", Assert.Throws<ScriptException>(() => watch.Check(TestGame.Map, MapWatch.HeldSeconds + 1)).Message);
    }
}
