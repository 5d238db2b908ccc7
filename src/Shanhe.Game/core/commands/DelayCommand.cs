namespace Shanhe.Game.Core.Commands;

/// <summary>Runs its action first and then holds the queue for some game time. The wait ends with the scene.</summary>
public sealed class DelayCommand : BaseCommand
{
    public Action? callbackAction;
    public float DelayedTime = 1;

    public DelayCommand() { }

    public DelayCommand(Action? action, float seconds, CommandManager? manager, string? name = null) =>
        Init(action, seconds, manager, name, isAutoAdd: true);

    public static DelayCommand SetDelayCommand(Action? action, float seconds, CommandManager? manager, string? name = null) =>
        new(action, seconds, manager, name);

    /// <param name="isAutoAdd">False leaves it to the caller to put the command into a group.</param>
    public void Init(Action? action, float seconds, CommandManager? manager, string? name, bool isAutoAdd)
    {
        (callbackAction, DelayedTime, CommandManager) = (action, seconds, manager);
        Join(isAutoAdd ? manager : null, name);
    }

    public override void Execute()
    {
        callbackAction?.Invoke();
        DelayToInvoke.OnSceneManager(DelayedTime, Complete);
    }
}
