/*
 * Checks the order and the waiting rules of CommandManager, using the string in ran as a trace to
 * which each step appends its letter. Commands are queued first and DO starts them; a command that
 * waits hands control back until it completes, and the queue then goes on by itself.
 */
namespace Shanhe.Game.Tests.Core.Commands;

public class CommandManagerTests
{
    private readonly CommandManager queue = new();
    private string ran = "";

    [Fact]
    public void Groups_run_in_order_within_the_call_and_each_from_last_to_first()
    {
        using var game = GamePlayer.WithoutScene();
        queue.AddCommand([new NowCommand(Note("a"), null), null, new NowCommand(Note("b"), null)]);
        queue.AddCommand([null]);
        queue.Now(() => queue.Now(Note("d"))).Now(Note("c")).DO();

        // The first group runs backwards past its null, giving "ba". The step that queues "d" runs
        // next, but "d" joins the end, so "c" comes before it.
        Assert.Equal("bacd", ran);
        Assert.True(queue.isEnd);
    }

    [Fact]
    public void A_waiting_command_holds_the_queue_and_only_its_first_timely_completion_counts()
    {
        using var game = GamePlayer.WithoutScene();
        var (first, second) = (new ActionCommand(Note("a"), queue), new ActionCommand(Note("b"), queue));
        queue.Now(Note("c")).DO();

        // The second command has not started, so this completion is dropped and not saved for
        // later.
        second.Complete();
        queue.DO();
        Assert.Equal("a", ran);

        first.Complete();
        // The repeat must not complete the second command, which is the one now waiting; otherwise
        // "c" would run here.
        first.Complete();
        Assert.Equal("ab", ran);

        second.Complete();
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void A_delay_acts_first_and_then_waits_in_game_time()
    {
        using var game = GamePlayer.OnTitle();
        game.Step();
        queue.Delay(0, Note("a")).Delay(0.1f, Note("b")).Now(Note("c")).DO();

        Stage.Time.Scale = 0;
        game.Wait(1);
        // With time stopped the zero delay still ends, and the next delay has run its action but
        // holds back "c".
        Assert.Equal("ab", ran);

        Stage.Time.Scale = 1;
        game.Wait(0.1f);
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void A_step_that_throws_or_has_nothing_to_wait_on_is_reported_and_the_queue_goes_on()
    {
        using var game = GamePlayer.WithoutScene();
        queue.Await(_ => throw new InvalidOperationException("broken")).Delay(5).Now(Note("end"));

        // One error comes from the throwing step and the other from the delay, which has no scene
        // to wait on.
        Assert.Equal(2, game.CatchErrors(queue.DO).Count);
        Assert.Equal("end", ran);
    }

    private Action Note(string step) => () => ran += step;
}
