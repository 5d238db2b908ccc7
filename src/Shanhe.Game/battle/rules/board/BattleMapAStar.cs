namespace Shanhe.Game.Battle.Rules.Board;

/// <summary>
/// Finds the tiles a hero walks from one tile to another. It keeps heading the way it last went before weighing costs,
/// so a path leads over enterable tiles to the goal but may wander, even on open ground.
/// </summary>
public static class BattleMapAStar
{
    /// <param name="allowedTiles">When given, the path keeps to them.</param>
    /// <param name="predict">
    /// False for a move the hero is making: the path then keeps to the tiles that his latest move range reached.
    /// </param>
    /// <returns>From start to goal, both included; empty when the goal cannot be reached.</returns>
    public static List<LogicTile> FindingPath(LogicTile start, LogicTile goal, ICollection<LogicTile>? allowedTiles,
        BattleHeroController? hero, bool predict)
    {
        var startNode = new NodeItem(start);
        List<NodeItem> open = [startNode];
        HashSet<LogicTile> closed = [];
        NodeItem? last = null;
        while (open.Count > 0)
        {
            var chosen = Choose(open, last);
            open.Remove(chosen);
            closed.Add(chosen.tile);
            if (chosen.tile == goal) return GeneratePath(startNode, chosen);

            var neighbours = GetNeighbors(chosen);
            for (var i = 0; i < neighbours.Count; i++)
            {
                var next = neighbours[i];
                if (!predict && !next.tile.HasPath()) continue;
                var cost = next.tile.GetMoveCost(hero);
                if (cost == LogicTile.Unreached || closed.Contains(next.tile)) continue;
                if (allowedTiles is not null && !allowedTiles.Contains(next.tile)) continue;

                // A tile already waiting keeps its first parent: the fresh node's cost of 0 is never beaten.
                var isOpen = open.Contains(next);
                var newCost = chosen.gCost + cost;
                if (newCost >= next.gCost && isOpen) continue;
                (next.gCost, next.hCost, next.direction, next.parent) =
                    (newCost, GetManhattanDistanceLogicTiles(next.tile, goal), i, chosen);
                if (!isOpen) open.Add(next);
            }

            last = chosen;
        }

        return [];
    }

    /// <summary>The first waiting node that goes the way the last one went; else the cheapest that is nearer the goal.</summary>
    private static NodeItem Choose(List<NodeItem> open, NodeItem? last)
    {
        var best = open[0];
        foreach (var node in open)
        {
            if (node.fCost <= best.fCost && node.hCost < best.hCost) best = node;
            if (last is not null && node.direction == last.direction) return node;
        }

        return best;
    }

    public static List<LogicTile> GeneratePath(NodeItem start, NodeItem? end)
    {
        if (end is null) return [];
        List<LogicTile> path = [];
        for (var node = end; node is not null && node.tile != start.tile; node = node.parent) path.Add(node.tile);
        path.Add(start.tile);
        path.Reverse();
        return path;
    }

    /// <summary>Nodes for the neighbours that exist: north, south, west, east.</summary>
    public static List<NodeItem> GetNeighbors(NodeItem node)
    {
        var tile = node.tile;
        return [.. new[] { tile.north, tile.south, tile.west, tile.east }.OfType<LogicTile>().Select(n => new NodeItem(n))];
    }

    public static int GetDistanceNodes(NodeItem a, NodeItem b) => GetManhattanDistanceLogicTiles(a.tile, b.tile);

    public static int GetManhattanDistanceLogicTiles(LogicTile a, LogicTile b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
}
