namespace Shanhe.Game.Battle.Rules.Ai;

// A side that ends the battle its way by standing on a tile makes for it: he steps onto it when he can, strikes on his
// way only from where he loses no ground towards it, and otherwise walks on. The other side guards it: it strikes first
// at a foe who could reach it in his next move, and with nothing to strike goes to stand before it.
public sealed partial class BattleHeroAI
{
    /// <summary>Steps from each tile to his side's nearest goal, as the last decision found them; null without goals.</summary>
    private Dictionary<LogicTile, int>? stepsToGoal;

    /// <summary>Steps from each tile to the nearest goal of those against him; null when they have none.</summary>
    private Dictionary<LogicTile, int>? stepsToFoesGoal;

    /// <summary>The weight of a foe who could reach his goal in his next move, as much as of a weakened one.</summary>
    private const int BreachingWeight = WeakenedWeight;

    /// <summary>
    /// Counts the steps from every tile to his side's nearest goal over the ground that can be entered, leaving heroes
    /// aside since they move. Null when his side has no goal, or while a taunt binds him to his taunter.
    /// </summary>
    private Dictionary<LogicTile, int>? MeasureGoals() =>
        hero.battleHeroData.FindTarget() is null ? Measure([(hero.CampID, !hero.IsEnemyToPlayer())]) : null;

    /// <summary>The same for the goals of the camps against him.</summary>
    private Dictionary<LogicTile, int>? MeasureFoesGoals() =>
        Measure([.. hero.GetAllEnemyHeroes().Select(foe => (foe.CampID, !foe.IsEnemyToPlayer())).Distinct()]);

    private Dictionary<LogicTile, int>? Measure(List<(int Camp, bool IsPlayersSide)> sides)
    {
        if (hero.battleSceneManager is not { board: { } board } battle) return null;
        List<LogicTile> reached = [.. sides.SelectMany(side => battle.battleSceneData.GoalsOf(side.Camp, side.IsPlayersSide))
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

    private int StepsToGoal(LogicTile? tile) => Steps(stepsToGoal, tile);

    private static int Steps(Dictionary<LogicTile, int>? field, LogicTile? tile) =>
        tile is not null && field is not null && field.TryGetValue(tile, out var steps) ? steps : LogicTile.Unreached;

    private int BreachWeight(BattleHeroController foe) =>
        Steps(stepsToFoesGoal, foe.tile) <= foe.battleHeroData.GetMovePower() ? BreachingWeight : 0;

    /// <summary>The walk that brings him nearest the goal of those against him; null when they have none.</summary>
    private LogicTile? Guard()
    {
        if (stepsToFoesGoal is null) return null;
        LogicTile? best = null;
        foreach (var tile in Stops())
        {
            if (best is null || Steps(stepsToFoesGoal, tile) < Steps(stepsToFoesGoal, best)) best = tile;
        }

        return best;
    }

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
