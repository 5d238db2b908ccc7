namespace Shanhe.Game.Core.Assets;

/// <summary>Whether a pooled object is resting or in use.</summary>
public enum UnitState
{
    idle,
    work,
}
