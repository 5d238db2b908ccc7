namespace Shanhe.Game.Battle.Rules.Skills;

/// <summary>Who a cast moves and where to, so that an area moves each hero once and puts no two on one tile.</summary>
public sealed class CastDisplacements
{
    private readonly Dictionary<BattleHeroController, LogicTile> moves = [];

    public bool HasMoved(BattleHeroController mover) => moves.ContainsKey(mover);

    public bool Claimed(params LogicTile[] places) => places.Any(moves.ContainsValue);

    /// <summary>False, and nothing taken, when he moves already or another is bound for the place.</summary>
    public bool Claim(BattleHeroController mover, LogicTile place)
    {
        if (HasMoved(mover) || moves.ContainsValue(place)) return false;
        moves[mover] = place;
        return true;
    }
}
