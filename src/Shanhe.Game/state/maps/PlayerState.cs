namespace Shanhe.Game.State.Maps;

/// <summary>How a traveller on the world map is moving: the player, a refugee or a caravan.</summary>
public enum PlayerState
{
    MOVE = 0,
    REST = 1,
    CONTROLLED_MOVE = 2,
    CONTROLLED_IDLE = 3,
    IDLE = 4,
}
