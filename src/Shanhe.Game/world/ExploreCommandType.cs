namespace Shanhe.Game.World;

/// <summary>The queues of the world map.</summary>
public enum ExploreCommandType
{
    /// <summary>Stories and chats begun on the map, played one after another.</summary>
    CheckChatCommand = 0,
}
