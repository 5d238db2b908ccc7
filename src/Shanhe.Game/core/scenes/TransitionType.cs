/*
 * Picks TransitionUI's wipe: Narrow runs the image's Amount from 1 to 0, Enlarge the reverse.
 */
namespace Shanhe.Game.Core.Scenes;

public enum TransitionType
{
    Narrow,
    Enlarge,
    CurtainOpen,
    CurtainClose,
}
