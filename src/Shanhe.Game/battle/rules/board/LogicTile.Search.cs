namespace Shanhe.Game.Battle.Rules.Board;

// The scratch values of the range searches: how far a search has come, and what it has left to spend.
public sealed partial class LogicTile
{
    /// <summary>How a search grows from a tile to its neighbours.</summary>
    public enum GrowMode
    {
        /// <summary>Spends movement, and stops at enemies and at what cannot be entered.</summary>
        Move = 0,

        /// <summary>Spends radius, and passes everything.</summary>
        Scope = 1,
    }

    /// <summary>Movement left on reaching the cell.</summary>
    public int leftCost;

    /// <summary>Steps from the search's start; <see cref="Unreached"/> until it gets here.</summary>
    public int distance = Unreached;

    /// <summary>The tiles from which the chosen hero could attack the hero standing here.</summary>
    public List<LogicTile> canAttackFromTiles = [];

    /// <summary>Movement left in a skill's own search, which no range uses now.</summary>
    public int skillLeftCost;

    /// <summary>Radius left in a shape's search.</summary>
    public int scopeCost;

    public bool HasPath() => distance != Unreached;

    public void ClearFindWayVariable()
    {
        leftCost = 0;
        distance = Unreached;
        canAttackFromTiles.Clear();
    }

    public void InitFindWayBeginPos(int movement) => (leftCost, distance) = (movement, 0);

    public void ClearFindScopeWayVariable() => scopeCost = 0;

    public void ClearFindSkillWayVariable() => skillLeftCost = 0;

    public void InitFindSkillWayBeginPos(int movement) => skillLeftCost = movement;

    public void InitFindScopeWayVariable(int radius) => scopeCost = radius;

    public LogicTile? GrowNorth(BattleHeroController? hero, GrowMode mode) => GrowPathto(north, hero, mode);

    public LogicTile? GrowEast(BattleHeroController? hero, GrowMode mode) => GrowPathto(east, hero, mode);

    public LogicTile? GrowSouth(BattleHeroController? hero, GrowMode mode) => GrowPathto(south, hero, mode);

    public LogicTile? GrowWest(BattleHeroController? hero, GrowMode mode) => GrowPathto(west, hero, mode);

    /// <summary>
    /// One step of a search into a neighbour; the neighbour when it is taken. A tile once reached by a move is never
    /// revisited with more movement left.
    /// </summary>
    public LogicTile? GrowPathto(LogicTile? neighbour, BattleHeroController? hero, GrowMode mode)
    {
        if (neighbour is null) return null;
        if (mode != GrowMode.Move)
        {
            if (scopeCost <= 0) return null;
            neighbour.scopeCost = scopeCost - 1;
            return neighbour;
        }

        if (!HasPath() || neighbour.HasPath()) return null;
        var cost = neighbour.GetMoveCost(hero);
        if (leftCost < cost) return null;
        if (neighbour.heroOnTile is { } standing && standing.CampID != hero?.CampID) return null;
        neighbour.distance = distance + 1;
        neighbour.leftCost = leftCost - cost;
        return neighbour;
    }
}
