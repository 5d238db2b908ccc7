/*
 * Sorts roadside events into kinds; RandomEventConf parses its type column into these.
 */
namespace Shanhe.Game.Content.Actors;

public enum RandomEventType
{
    Box = 13001,
    Battle = 13002,
    Story = 13003,
}
