namespace Shanhe.Game.Battle.Rules.Ai;

// A side that ends the battle its way by standing on a tile makes for it: he steps onto it when he can, strikes on his
// way only from where he loses no ground towards it, and otherwise walks on.
public sealed partial class BattleHeroAI
{
    /// <summary>Steps from each tile to his side's nearest goal, as the last decision found them; null without goals.</summary>
    private Dictionary<LogicTile, int>? stepsToGoal;

    /// <summary>
    /// Counts the steps from every tile to his side's nearest goal over the ground that can be entered, leaving heroes
    /// aside since they move. Null when his side has no goal, or while a taunt binds him to his taunter.
    /// </summary>
    private Dictionary<LogicTile, int>? MeasureGoals()
    {
        if (hero.battleHeroData.FindTarget() is not null || hero.battleSceneManager is not { board: { } board } battle) return null;
        List<LogicTile> reached = [.. battle.battleSceneData.GoalsOf(hero.CampID, isPlayersSide: !hero.IsEnemyToPlayer())
            .Select(goal => board.GetLogicTileByConf(goal.X, goal.Y)).OfType<LogicTile>().Distinct()];
        if (reached.Count == 0) return null;
        var steps = reached.ToDictionary(tile => tile, _ => 0);
        for (var i = 0; i < reached.Count; i++)
        {
            var tile = reached[i];
            foreach (var next in new[] { tile.north, tile.east, tile.south, tile.west })
            {
                if (next is null || !next.IsCanEnter() || !steps.TryAdd(next, steps[tile] + 1)) continue;
                reached.Add(next);
            }
        }

        return steps;
    }

    private int StepsToGoal(LogicTile? tile) =>
        tile is not null && stepsToGoal is not null && stepsToGoal.TryGetValue(tile, out var steps) ? steps : LogicTile.Unreached;

    /// <summary>The tiles of his move range where he can stop, where he stands first.</summary>
    private IEnumerable<LogicTile> Stops() =>
        Ranges.moveRangeTiles.Where((tile, i) => i == 0 || tile.heroOnTile is not { } standing || standing == hero);

    /// <summary>A goal he can stand on in this action.</summary>
    private LogicTile? GoalInReach() => stepsToGoal is null ? null : Stops().FirstOrDefault(tile => StepsToGoal(tile) == 0);

    /// <summary>The tile nearest the goal among some, where he stands among equals; null when each would lose ground.</summary>
    private LogicTile? Goalmost(IEnumerable<LogicTile> tiles)
    {
        var here = hero.tile;
        LogicTile? best = null;
        foreach (var tile in tiles)
        {
            if (StepsToGoal(tile) > StepsToGoal(here)) continue;
            if (best is null || StepsToGoal(tile) < StepsToGoal(best) || (tile == here && StepsToGoal(tile) == StepsToGoal(best)))
                best = tile;
        }

        return best;
    }

    /// <summary>Whether carrying out the decision would leave him farther from the goal than he stands.</summary>
    private bool LosesGround(AIDecision decision) =>
        stepsToGoal is not null && StepsToGoal(decision.moveEndTile ?? hero.tile) > StepsToGoal(hero.tile);

    /// <summary>The walk that brings him nearest the goal; null when none brings him nearer.</summary>
    private LogicTile? Goalward() =>
        stepsToGoal is not null && Goalmost(Stops()) is { } best && StepsToGoal(best) < StepsToGoal(hero.tile)
            ? best
            : null;
}
