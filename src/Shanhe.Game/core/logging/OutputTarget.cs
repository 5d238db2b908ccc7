namespace Shanhe.Game.Core.Logging;

public enum OutputTarget
{
    /// <summary>Switching this on silences every other target.</summary>
    eNone,
    eConsole,
    eFile,
}
