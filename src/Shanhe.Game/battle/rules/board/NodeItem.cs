namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>A tile as the path finder looks at it. Two nodes of one tile are the same node.</summary>
public sealed class NodeItem(LogicTile tile) : IEquatable<NodeItem>
{
    public readonly LogicTile tile = tile;

    /// <summary>The cost from the start along the parents.</summary>
    public int gCost;

    /// <summary>The straight distance left to the goal.</summary>
    public int hCost;

    /// <summary>Its place in its parent's list of neighbours.</summary>
    public int direction;
    public NodeItem? parent;

    public int fCost => gCost + hCost;

    public bool Equals(NodeItem? other) => other is not null && other.tile == tile;

    public override bool Equals(object? obj) => obj is NodeItem other && Equals(other);

    public override int GetHashCode() => tile.GetHashCode();
}
