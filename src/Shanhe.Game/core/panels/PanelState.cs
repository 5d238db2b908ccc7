namespace Shanhe.Game.Core.Panels;

public enum PanelState
{
    /// <summary>Entering.</summary>
    InitAnim,

    /// <summary>Shown and at rest.</summary>
    Init,

    /// <summary>Leaving.</summary>
    ExitAnim,

    /// <summary>Closed, or never shown.</summary>
    Exit,
}
