namespace Shanhe.Game.State.Saves;

/// <summary>A save in which this number lies outside the bounds is damaged. Play must never be able to pass them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedRangeAttribute(double least, double most = double.MaxValue) : Attribute
{
    /// <summary>No map reaches this far from its origin, in world units.</summary>
    public const double WorldEdge = 10_000;

    public bool Holds(double value) => value >= least && value <= most;
}
