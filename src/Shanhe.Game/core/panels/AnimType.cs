/*
 * Tells position, rotation and scale animations apart; Position is the default.
 */
namespace Shanhe.Game.Core.Panels;

public enum AnimType
{
    Position,
    Rotate,
    Scale,
}
