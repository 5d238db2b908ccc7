namespace Shanhe.Game.Core.Commands;

/// <summary>Runs its action and then waits until other code completes it: a panel's close callback, as a rule.</summary>
public sealed class ActionCommand : BaseCommand
{
    public Action? callbackAction;

    public ActionCommand() { }

    public ActionCommand(Action? action, CommandManager? manager, string? name = null) => Init(action, manager, name);

    public void Init(Action? action, CommandManager? manager, string? name = null)
    {
        callbackAction = action;
        Join(manager, name);
    }

    public override void Execute() => callbackAction?.Invoke();
}
