namespace Shanhe.Engine.Ui;

/// <summary>What scrolled content does at its ends.</summary>
public enum ScrollMovement
{
    /// <summary>It can be pulled past them, and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>It has none.</summary>
    Free,
}
