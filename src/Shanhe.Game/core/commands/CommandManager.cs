namespace Shanhe.Game.Core.Commands;

/// <summary>
/// Runs groups of commands one after another. A group's commands start together, last first; the next group starts
/// inside the call that completes the last of them. Nothing times out.
/// </summary>
public sealed class CommandManager
{
    private readonly List<List<BaseCommand?>> mCommands = [];
    private List<BaseCommand?> commanding = [];

    /// <summary>Whether it is idle: never started, or through with its last group.</summary>
    public bool isEnd = true;

    public bool isPause;

    /// <summary>Appends a group. The list itself becomes the group, and loses its commands as they complete.</summary>
    public void AddCommand(List<BaseCommand?> group)
    {
        if (group.Count == 0) return;
        foreach (var command in group) command?.CommandManager = this;
        mCommands.Add(group);
    }

    public void AddCommand(BaseCommand? command)
    {
        if (command is not null) AddCommand([command]);
    }

    /// <summary>Starts the queue unless it is running already.</summary>
    public void DO()
    {
        if (isEnd) ExecuteCommand();
        else Log.Info("命令 未执行完毕");
    }

    public void ExecuteCommand()
    {
        if (isPause) return;
        isEnd = mCommands.Count == 0;
        if (isEnd) return;

        var group = commanding = mCommands[0];
        foreach (var command in Enumerable.Reverse(group.ToArray()))
        {
            if (command is null) CompleteCommand(null);
            else if (group.Contains(command)) Execute(command);
        }
    }

    public void CompleteCommand(BaseCommand? command)
    {
        if (!commanding.Remove(command) || commanding.Count > 0) return;
        RemoveCommand();
        ExecuteCommand();
    }

    /// <summary>Drops the head group.</summary>
    public void RemoveCommand()
    {
        if (mCommands.Count > 0) mCommands.RemoveAt(0);
    }

    public void PauseCommand() => isPause = true;

    /// <summary>Starts the head group again, with whatever commands it still holds.</summary>
    public void ContinueCommand()
    {
        isPause = false;
        if (!GetIsEnd()) ExecuteCommand();
    }

    public bool GetIsEnd() => mCommands.Count == 0;

    /// <summary>Despite its name, empties the queue and runs nothing.</summary>
    public void ExecuteAllCommand() => mCommands.Clear();

    public List<BaseCommand?>? GetCommandings() => mCommands.FirstOrDefault();

    /// <summary>A step that throws is given up, so that the player is not left waiting for it.</summary>
    private static void Execute(BaseCommand command)
    {
        try
        {
            command.Execute();
        }
        catch (Exception exception)
        {
            Log.Failure(exception, command);
            command.Complete();
        }
    }
}
