namespace Shanhe.Game.Battle.Rules.Ai;

// Where he walks to.
public sealed partial class BattleHeroAI
{
    /// <summary>
    /// The tile of his move range nearest, by straight distance, to the nearest of the heroes; walls between are not
    /// weighed. Without heroes he stays.
    /// </summary>
    public LogicTile? FindMoveEndTile(List<BattleHeroController> allTargetHeroes)
    {
        if (hero.tile is not { } here) return null;
        LogicTile? nearest = null;
        foreach (var other in allTargetHeroes)
        {
            if (other.tile is { } there && (nearest is null || Distance(here, there) < Distance(here, nearest))) nearest = there;
        }

        if (nearest is null) return here;
        var tiles = Ranges.moveRangeTiles;
        LogicTile? best = null;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            if (i > 0 && tile.heroOnTile is { } standing && standing != hero) continue;
            if (best is null || Distance(tile, nearest) < Distance(best, nearest)) best = tile;
        }

        return best ?? here;
    }

    /// <summary>
    /// A tile from which to strike the target: where he stands if he can, else one of them at random. With a goal to
    /// make for, the one nearest it, and none that would lose ground.
    /// </summary>
    public LogicTile? FindMoveEndTile(BattleHeroController target)
    {
        if (target.tile?.canAttackFromTiles is not { Count: > 0 } from) return null;
        if (stepsToGoal is not null) return Goalmost(from);
        if (hero.GetLocationTile() is { } here && from.Contains(here)) return here;
        return from[MathUtil.GetIntRandom(0, from.Count)];
    }

    /// <summary>
    /// The tile to cast from, by the skill's way: the nearest or the farthest by path among those in reach of the target,
    /// or simply towards the nearest enemy or friend.
    /// </summary>
    public LogicTile? FindSkillMoveEndTile(BattleSkill skill, BattleHeroController target) => skill.Conf.aiway switch
    {
        "A" => ByPathLength(skill, target, longest: false),
        "B" => ByPathLength(skill, target, longest: true),
        "C" => FindMoveEndTile(hero.GetAllEnemyHeroes()),
        "D" => FindMoveEndTile([.. hero.GetAllFriendHeroes().Where(friend => friend != hero)]),
        _ => null,
    };

    private LogicTile? ByPathLength(BattleSkill skill, BattleHeroController target, bool longest)
    {
        if (hero.tile is not { } here || target.GetLocationTile() is not { } aimed) return null;
        LogicTile? best = null;
        var bestLength = 0;
        foreach (var stand in Ranges.FindSkillCanAttackTiles(hero, skill, aimed))
        {
            if (stand.heroOnTile is { } other && other != hero) continue;
            var length = BattleMapAStar.FindingPath(here, stand, null, hero, predict: true).Count;
            if (length == 0) continue;
            if (best is null || (longest ? length > bestLength : length < bestLength)) (best, bestLength) = (stand, length);
        }

        return best;
    }

    private static int Distance(LogicTile a, LogicTile b) => BattleMapAStar.GetManhattanDistanceLogicTiles(a, b);
}
