namespace Shanhe.Game.Battle.Rules.Ai;

/// <summary>
/// Decides for a hero of a computer team: a usable skill or a normal attack by weighted chance, a target, and the tile
/// to walk to; then walks, shows its aim and confirms, as a player would.
/// </summary>
public sealed partial class BattleHeroAI : Component
{
    /// <summary>The key of the normal attack among the skills of one decision's weights.</summary>
    public const string PutongAttack = "putongAttack";

    public BattleHeroController hero = null!;

    private BattleMoveController Ranges => hero.battleSceneManager!.board!.moveController;

    public void Init(BattleHeroController unit) => hero = unit;

    /// <summary>
    /// Decides the hero's action from his ranges as they are now. A drawn choice that cannot be carried out (a skill left
    /// without target or tile to cast from, or one that would lose ground towards his side's goal) is struck from the
    /// draw, which is made again among the rest. A goal he can stand on now comes before any strike.
    /// </summary>
    public AIDecision Decide()
    {
        Ranges.ChangeHero(hero);
        (stepsToGoal, stepsToFoesGoal) = (MeasureGoals(), MeasureFoesGoals());
        if (GoalInReach() is { } goal) return new(goal, null, null, null);
        var placements = GetAllSkillAttackHeros();
        List<KeyValuePair<object, int>> weights = [.. placements.Keys.Select(skill => Weight(skill, skill.Conf.aiweight))];
        if (hero.battleHeroData.energyNum >= Global.BattleEnergy && GetPTAttack().Count > 0)
            weights.Add(Weight(PutongAttack, hero.battleHeroData.hero.soldier.TypeConf.pgweight));

        while (weights.Count > 0)
        {
            var choice = MathUtil.GetRanId(weights);
            var decision = choice switch
            {
                BattleSkill skill => PlanSkill(skill, placements[skill]),
                _ => PlanNormalAttack(),
            };
            if (decision is { } made && !LosesGround(made)) return made;
            weights.RemoveAll(entry => entry.Key == choice);
        }

        return Approach();
    }

    private static KeyValuePair<object, int> Weight(object choice, int weight) => new(choice, weight);

    /// <summary>
    /// Nothing to strike or cast: towards his side's goal, else before the goal of those against him, else to the nearest
    /// enemy; or to the taunter who binds him.
    /// </summary>
    private AIDecision Approach()
    {
        var taunter = hero.battleHeroData.FindTarget();
        if (Goalward() is { } nearer) return new(nearer, null, null, null);
        if (taunter is null && Guard() is { } guard) return new(guard, null, null, null);
        List<BattleHeroController> towards = taunter is not null ? [taunter] : hero.GetAllEnemyHeroes();
        var end = FindMoveEndTile(towards);
        DebugLog.Log("不可以释放技能And普通攻击" + end?.X + "," + end?.Y);
        return new(end, null, null, null);
    }

    /// <summary>
    /// A strike at the drawn target from a tile that reaches him. A taunter out of reach is approached without a strike;
    /// no target at all strikes the choice from the draw.
    /// </summary>
    private AIDecision? PlanNormalAttack()
    {
        List<BattleHeroController> inReach = [.. GetPTAttack().Where(enemy => stepsToGoal is null || FindMoveEndTile(enemy) is not null)];
        if (FindAttackTarget(null, inReach) is not { } target) return null;
        if (FindMoveEndTile(target) is { } end) return new(end, target, null, null);
        return new(FindMoveEndTile([target]), null, null, null);
    }
}
