using Shanhe.Engine.Tiles;

namespace Shanhe.Game.Battle.Rules.Ranges;

/// <summary>
/// Works out and keeps the tiles of the hero being looked at or acting: where he can move, what he can attack from
/// there, where a skill reaches and what a cast covers. It also holds the shapes that the whole battle measures by.
/// </summary>
public sealed partial class BattleMoveController : Component
{
    public BattleBoardController board = null!;

    public List<LogicTile> moveRangeTiles = [];
    public List<LogicTile> attackRangeTiles = [];

    // The tiles in a skill's reach that hold a friend or an enemy it may be aimed at, and all the tiles in its reach.
    public List<LogicTile> skillHeroRangeTiles = [];
    public List<LogicTile> skillEnemyRangeTiles = [];
    public List<LogicTile> skillRangeTiles = [];

    // The area of a cast about to be made: against other camps, or for the caster's own camp alone.
    public List<LogicTile> skillFireTiles = [];
    public List<LogicTile> skillTreatTiles = [];

    /// <summary>The hero whose ranges the lists hold.</summary>
    public BattleHeroController? chooseHero;

    /// <summary>
    /// The shape's tiles on the board, in the shape's order: missing cells are left out and repeated ones stay. The line
    /// shapes run away from the source.
    /// </summary>
    public List<LogicTile> GetTilesFromOneTile(LogicTile? source, LogicTile? centre, ScopeType scope)
    {
        if (centre is null) return [];
        var steps = scope switch
        {
            >= ScopeType.move_0 and <= ScopeType.move_4 => (int)scope - (int)ScopeType.move_0,
            ScopeType.rangen_1 or ScopeType.rangen_4 => 1,
            ScopeType.rangen_2 => 2,
            _ => -1,
        };
        List<LogicTile> tiles = steps < 0 ? [] : FineMoveScope(centre, steps);
        if (scope is ScopeType.rangen_1 or ScopeType.rangen_2 or ScopeType.rangen_4) tiles.Remove(centre);
        var offsets = scope == ScopeType.rangen_4
            ? ScopeShapes.RingThree
            : ScopeShapes.Offsets(scope, ScopeShapes.LineStep(source?.LocalPos, centre.LocalPos));
        foreach (var offset in offsets ?? [])
        {
            if (board.GetLogicTileByXY(centre.LocalPos + offset) is { } tile) tiles.Add(tile);
        }

        return tiles;
    }

    public List<LogicTile> GetAttackTilesFromOneTile(LogicTile? source, LogicTile? centre, ScopeType scope) =>
        GetTilesFromOneTile(source, centre, scope);

    /// <summary>What his normal attack reaches from a tile.</summary>
    public List<LogicTile> GetCanAttackTilesFromOneTile(LogicTile tile, BattleHeroController hero) =>
        GetTilesFromOneTile(tile, tile, hero.battleHeroData.attackType);

    /// <summary>Every tile within some steps along the board, whatever stands there, nearest first.</summary>
    public static List<LogicTile> FineMoveScope(LogicTile start, int steps)
    {
        List<LogicTile> reached = [start];
        Dictionary<LogicTile, int> depth = new() { [start] = 0 };
        for (var i = 0; i < reached.Count; i++)
        {
            var tile = reached[i];
            if (depth[tile] == steps) continue;
            foreach (var next in new[] { tile.north, tile.east, tile.south, tile.west })
            {
                if (next is null || !depth.TryAdd(next, depth[tile] + 1)) continue;
                reached.Add(next);
            }
        }

        return reached;
    }
}
