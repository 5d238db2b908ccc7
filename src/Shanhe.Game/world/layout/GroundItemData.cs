namespace Shanhe.Game.World.Layouts;

/// <summary>Something placed on a map. Many share a name, so each is told from the others by reference.</summary>
public sealed class GroundItemData(string name, float x, float y)
{
    /// <summary>An item's id or a point's name.</summary>
    public readonly string name = name;

    public readonly float x = x;
    public readonly float y = y;

    public Vector3 Position => new(x, y, 0);
}
