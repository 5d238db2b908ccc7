/*
 * Tells DebugLog which switch, prefix and engine call a message takes.
 */
namespace Shanhe.Game.Core.Logging;

public enum OutputLevel
{
    eNone,
    eLog,
    eLogWaning,
    eLogError,
}
