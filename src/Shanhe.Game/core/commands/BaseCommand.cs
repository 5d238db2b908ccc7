namespace Shanhe.Game.Core.Commands;

/// <summary>A step in a queue, which it holds until it calls <see cref="Complete"/>.</summary>
public abstract class BaseCommand
{
    /// <summary>A label for whoever debugs a queue.</summary>
    public string? name;

    public CommandManager? CommandManager;

    public abstract void Execute();

    /// <summary>Ignored unless the command's group is running, and ignored the second time.</summary>
    public void Complete() => CommandManager?.CompleteCommand(this);

    public override string ToString() => $"{GetType().Name} {name}";

    /// <summary>Takes a place at the end of a queue, as a group of its own.</summary>
    protected void Join(CommandManager? manager, string? label)
    {
        name = label;
        manager?.AddCommand(this);
    }
}
