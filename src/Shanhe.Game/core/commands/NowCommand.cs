/*
 * Completes itself within Execute, so the queue's next group can start before Execute returns.
 */
namespace Shanhe.Game.Core.Commands;

/// <summary>Runs its action and is complete.</summary>
public sealed class NowCommand : BaseCommand
{
    public Action? action;

    public NowCommand(Action? action, CommandManager? manager, string? name = null)
    {
        this.action = action;
        Join(manager, name);
    }

    public static NowCommand SetExecuteNowCommand(Action? action, CommandManager? manager, string? name = null) =>
        new(action, manager, name);

    public override void Execute()
    {
        action?.Invoke();
        // Skipped if the action throws; CommandManager then logs the exception and completes the
        // command.
        Complete();
    }
}
