/*
 * Runs the random walk over the map and checks the two helpers it relies on, MapWatch and
 * MapSlots. The watch is fed a clock by hand through Check and throws a ScriptException when the
 * player stands still, a panel holds the map or the calendar stalls for too long. The slot tests
 * pair both helpers, because the choice of a save after a defeat depends on the days the watch has
 * seen.
 */
using Shanhe.Dev.Soak;

namespace Shanhe.Game.Tests.World.Soak;

public sealed class MapSoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(77)] // once walked into a battle it could not win, on the spot that its automatic slot holds
    public void Walking_the_map_for_some_weeks_meets_what_comes_without_a_fault(int seed)
    {
        var outcome = MapSoak.Play(seed, years: 0.1f);

        Assert.Null(outcome.Failure);
        // A walk that stopped early or did nothing could also end without a failure, so some
        // distance and a visit to the menu are required as well.
        Assert.True(outcome.Walked > 50, $"The walk went {outcome.Walked} units.");
        Assert.True(outcome.MenuVisits > 0, "The menu was never visited.");
    }

    [Fact]
    public void The_watch_fails_a_player_who_stands_still_on_the_open_map_and_a_map_held_too_long()
    {
        using var game = TestGame.NewGameOutside();
        var watch = new MapWatch();
        watch.Check(TestGame.Map, 0);
        // Reaching the limit is still allowed; the failure comes one second past it.
        watch.Check(TestGame.Map, MapWatch.FrozenSeconds);
        Assert.Contains("has not moved", Assert.Throws<ScriptException>(() => watch.Check(TestGame.Map, MapWatch.FrozenSeconds + 1)).Message);

        HeadUIManager.GetInstance.ShowCalendarUI();
        // Starts the standing-still rule afresh, so that the next failure can come only from the
        // panel that holds the map.
        watch.Restart();
        watch.Check(TestGame.Map, 0);
        Assert.Contains("CalendarUI", Assert.Throws<ScriptException>(() => watch.Check(TestGame.Map, MapWatch.HeldSeconds + 1)).Message);
    }

    [Fact]
    public void The_watch_fails_a_calendar_that_does_not_pass_its_furthest_day_though_the_player_moves_and_scenes_change()
    {
        using var game = TestGame.NewGameOutside();
        var player = TestGame.Map.playerMoveController!.Owner;
        var timer = Grid.userData.timer;

        // Checks once a second up to and including the stall limit, which must pass in both modes.
        void Run(MapWatch watch, bool calendarRuns)
        {
            for (var clock = 0; clock <= MapWatch.StalledSeconds; clock++)
            {
                // A step each second keeps the frozen player's rule quiet, and a change of scene restarts that rule, not this one.
                player.Position += new Vector3(0.001f, 0, 0);
                if (calendarRuns) timer.UpdateTime(1);
                else if (clock % 40 == 0) watch.Restart();
                watch.Check(TestGame.Map, clock);
            }
        }

        Run(new MapWatch(), calendarRuns: true);

        var stalled = new MapWatch();
        Run(stalled, calendarRuns: false);
        // Notes are repeated in the failure's message in the order given, to tell what led up to
        // the stall.
        stalled.Note("the battle 50012 lost");
        stalled.Note("slot_auto loaded");
        var failure = Assert.Throws<ScriptException>(() => stalled.Check(TestGame.Map, MapWatch.StalledSeconds + 1)).Message;
        Assert.Contains("has not passed day", failure);
        Assert.Contains("the battle 50012 lost, slot_auto loaded", failure);
    }

    [Fact]
    public void After_a_defeat_the_automatic_slot_is_loaded_but_the_own_one_when_the_automatic_one_has_just_led_to_another()
    {
        // These four tables are emptied so that nothing from them turns up on the map and disturbs
        // the sequence of loads.
        using var game = TestGame.NewGameOutside(TestGame.Tables(("WorldNPC", "{}"), ("RovingBandits", "{}"), ("Refugee", "{}"), ("MilitaryCamp", "{}")));
        var watch = new MapWatch();
        var slots = new MapSlots(watch);
        watch.Check(TestGame.Map, 0);
        // The own slot is written at once and not first after five days, as the next line shows.
        // The automatic slot then follows a day later, so the two hold different days.
        slots.SaveNowAndThen(TestGame.Map, days: 5);
        Assert.True(SLGameManager.HasSave(MapSlots.OwnSlot));
        Grid.userData.timer.UpdateDate(1);
        SLGameManager.AutoSave();
        watch.Check(TestGame.Map, 0.5f);

        // Loads, lets the scene come up, and shows the watch the restored day before the next
        // choice is made.
        int LoadAfterDefeat()
        {
            var slot = slots.LoadAfterDefeat();
            game.Settle();
            watch.Restart();
            watch.Check(TestGame.Map, 1);
            return slot;
        }

        Assert.Equal(SLGameManager.AutoSlot, LoadAfterDefeat());
        // No new day has been passed since the automatic slot was loaded, so the choice falls to
        // the own slot, and after that back to the automatic one.
        Assert.Equal(MapSlots.OwnSlot, LoadAfterDefeat());
        Assert.Equal(SLGameManager.AutoSlot, LoadAfterDefeat());

        // Once the calendar has passed the day on which the automatic slot was loaded, that slot is worth another try.
        Grid.userData.timer.UpdateDate(2);
        watch.Check(TestGame.Map, 2);
        Assert.Equal(SLGameManager.AutoSlot, LoadAfterDefeat());
    }
}
