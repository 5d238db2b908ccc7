namespace Shanhe.Game.Battle.Rules;

/// <summary>The battle's persistent queues. Kinds that nothing uses still get theirs.</summary>
public sealed class BattleSceneCommandManager
{
    public readonly Dictionary<BattleCommandType, CommandManager> allCommandManager =
        Enum.GetValues<BattleCommandType>().ToDictionary(type => type, _ => new CommandManager());

    public CommandManager GetCommandManager(BattleCommandType type) => allCommandManager[type];

    /// <summary>The running battle's queue; outside a battle a fresh one, so that a sequence still runs to its end.</summary>
    public static CommandManager Of(BattleCommandType type) =>
        Grid.battleSceneManager?.commandManager.GetCommandManager(type) ?? new CommandManager();
}
