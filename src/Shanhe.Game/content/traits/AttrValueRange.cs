namespace Shanhe.Game.Content.Traits;

/// <summary>
/// The bounds between which a value is rolled. Not a record on purpose: equal ranges are separate keys in a map of weights.
/// </summary>
public sealed class AttrValueRange(string attrName, float min, float max)
{
    /// <summary>An attribute key or, among the affixes of equipment, a word id.</summary>
    public readonly string attrName = attrName;
    public readonly float min = min;
    public readonly float max = max;
}
