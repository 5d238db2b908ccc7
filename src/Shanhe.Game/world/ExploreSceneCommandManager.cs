namespace Shanhe.Game.World;

/// <summary>Holds the world map's queues, made afresh each time the map is built.</summary>
public sealed class ExploreSceneCommandManager : Component
{
    [NotCloned] public Dictionary<ExploreCommandType, CommandManager> allCommandManager = [];

    public void InitCommandManager() =>
        allCommandManager = Enum.GetValues<ExploreCommandType>().ToDictionary(type => type, _ => new CommandManager());

    public CommandManager? GetCommandManager(ExploreCommandType type) => allCommandManager.GetValueOrDefault(type);
}
