namespace Shanhe.Game.Battle.Rules;

/// <summary>The battle's persistent queues. Kinds that nothing uses still get theirs.</summary>
public sealed class BattleSceneCommandManager
{
    public Dictionary<BattleCommandType, CommandManager> allCommandManager = NewQueues();

    /// <summary>A fresh queue of every kind, for a battle that begins.</summary>
    public void InitCommandManager() => allCommandManager = NewQueues();

    public CommandManager? GetCommandManager(BattleCommandType type) => allCommandManager.GetValueOrDefault(type);

    /// <summary>The running battle's queue; outside a battle a fresh one, so that a sequence still runs to its end.</summary>
    public static CommandManager Of(BattleCommandType type) =>
        Grid.battleSceneManager?.commandManager.GetCommandManager(type) ?? new CommandManager();

    private static Dictionary<BattleCommandType, CommandManager> NewQueues() =>
        Enum.GetValues<BattleCommandType>().ToDictionary(type => type, _ => new CommandManager());
}
