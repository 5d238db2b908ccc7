using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Skills;

// A cast's effects on those it reaches: states, heals, energy, cleansing, displacements and the HP change of each hit.
public sealed partial class BattleSkill
{
    private const string ProbabilityWord = "probability";

    /// <summary>
    /// Applies a worked-out cast, all hits together: the shake of a critical hit, then for each hit the effects of the
    /// record's words and its HP change. A hero moves at most once, and no two onto one tile.
    /// </summary>
    public void FireSkillSelectOne(List<FireHurtData> hits, Action? callback)
    {
        List<BaseCommand?> group = [];
        if (hits.Any(hit => hit.attackResult == AttackResult.baoji && hit.hurt < 0)) group.Add(hero.BaojiShockScreen());
        if (Conf.effectHex == 0)
        {
            displacements = new();
            foreach (var (unit, hurt, result) in hits)
            {
                if (unit is null) continue;
                foreach (var (key, parameters) in Conf.effect) group.Add(FireEffectHurt(key, parameters, unit, result));
                group.Add(ChangeHp(unit, hurt, result));
            }

            displacements = null;
        }

        var queue = BattleSceneCommandManager.Of(BattleCommandType.FireDataCommandManager);
        group.RemoveAll(step => step is null);
        queue.AddCommand(group);
        queue.Now(callback).DO();
    }

    /// <summary>What one word of the record does to one hero reached: a step, something done at once, or nothing.</summary>
    public BaseCommand? FireEffectHurt(string key, List<string> parameters, BattleHeroController target, AttackResult attackResult)
    {
        switch (key)
        {
            case SkillKey.EnterState or SkillKey.AtkEnterState:
                return EnterState(parameters.FirstOrDefault(), Integer(parameters, 1), target);
            case SkillKey.JudgeEnterState:
                return JudgeEnterState(target, parameters);
            case SkillKey.RecoverHp:
                return target.ShowPiaoziAnim(hero, AttackResult.mingzhong, GetRecoverHp(parameters, target), Conf.type);
            case SkillKey.RecoverEnergy:
                target.battleHeroData.ChangeCurEnergy(Integer(parameters, 0));
                return null;
            case SkillKey.ExitAllState:
                target.battleHeroData.ExitAllState();
                return null;
            case SkillKey.PassEnemy:
                return PassEnemy(target, Integer(parameters, 0));
            case SkillKey.RepelEnemyBack:
                return RepelEnemyBack(target, Integer(parameters, 0));
            case SkillKey.DragEnemyBack:
                // Planned now, so that the cast's other moves see what it claims.
                var slides = PlanDrag(target, Integer(parameters, 0));
                return CommandSteps.Awaiting(done =>
                {
                    var queue = new CommandManager();
                    if (slides is not null) queue.AddCommand(slides);
                    queue.Now(done).DO();
                });
            case SkillKey.ChangeHp:
                return ChangeHp(target, Integer(parameters, 0), attackResult);
            default:
                return null;
        }
    }

    /// <summary>The target's bearer gains the state, for this exchange when no turns are given, released by the caster.</summary>
    public BaseCommand EnterState(string? id, int rounds, BattleHeroController target) => CommandSteps.Awaiting(done =>
    {
        var bearer = target.GetBearHurtHero();
        var kind = rounds <= 0 ? BattleStateType.ThisBattle : BattleStateType.Round;
        bearer.battleHeroData.JoinState(id, kind, rounds, hero, done, true);
    });

    /// <summary>"probability", p, state, turns: the state with the chance 1 - p.</summary>
    public BaseCommand? JudgeEnterState(BattleHeroController target, List<string> parameters)
    {
        if (parameters.FirstOrDefault() != ProbabilityWord) return null;
        var passes = MathUtil.RandInt(0, 100) / 100f >= Number(parameters, 1);
        return passes ? EnterState(parameters.ElementAtOrDefault(2), Integer(parameters, 3), target) : null;
    }

    /// <summary>The caster's strategy times the factor, and the target's own share of what heals him.</summary>
    public int GetRecoverHp(List<string> parameters, BattleHeroController target) =>
        (int)(target.battleHeroData.hero.GetAttr(BattleAttr.RecoverHpRatio) * hero.battleHeroData.GetAddHp(Number(parameters, 0)));

    private BaseCommand? ChangeHp(BattleHeroController target, int value, AttackResult attackResult) =>
        target.ShowPiaoziAnim(hero, attackResult, value, Conf.type);

    private int Integer(List<string> parameters, int index)
    {
        var text = parameters.ElementAtOrDefault(index);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        DebugLog.LogError($"Skill {Conf.id} lacks a whole number at place {index + 1}: \"{text}\"");
        return 0;
    }
}
