namespace Shanhe.Game.Frontend.Platform;

/// <summary>How a share ended, in the service's numbers.</summary>
public enum ShareState
{
    Success = 1,
    Failure = 2,
    Cancelled = 3,
}
