namespace Shanhe.Game.Core.Commands;

/// <summary>Writes a queue as the sequence that it is: <c>queue.Await(done => panel.Show(done)).Now(Grant).DO()</c>.</summary>
public static class CommandSteps
{
    /// <summary>Appends a <see cref="NowCommand"/>.</summary>
    public static CommandManager Now(this CommandManager queue, Action? action)
    {
        queue.AddCommand(new NowCommand(action, null));
        return queue;
    }

    /// <summary>Appends a <see cref="DelayCommand"/>: the action, then the wait.</summary>
    public static CommandManager Delay(this CommandManager queue, float seconds, Action? first = null)
    {
        queue.AddCommand(new DelayCommand(first, seconds, null));
        return queue;
    }

    /// <summary>Appends an <see cref="ActionCommand"/> whose action is handed the call that completes it.</summary>
    public static CommandManager Await(this CommandManager queue, Action<Action> step) => queue.AwaitAll([step]);

    /// <summary>Appends one group of such steps, which start last first.</summary>
    public static CommandManager AwaitAll(this CommandManager queue, IEnumerable<Action<Action>> steps)
    {
        queue.AddCommand([.. steps.Select(Awaiting)]);
        return queue;
    }

    /// <summary>Such a step in no queue yet, for a group of mixed commands.</summary>
    public static ActionCommand Awaiting(Action<Action> step)
    {
        var command = new ActionCommand();
        command.callbackAction = () => step(command.Complete);
        return command;
    }
}
