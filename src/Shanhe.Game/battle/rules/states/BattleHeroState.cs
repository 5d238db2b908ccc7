using System.Globalization;

namespace Shanhe.Game.Battle.Rules.States;

/// <summary>A status effect on one hero: what it changes, how long it lasts, and who put it on him.</summary>
public sealed class BattleHeroState
{
    public readonly BattleStateConf conf;
    public readonly BattleHeroController hero;

    /// <summary>Turns of the releaser's camp left, for an effect that runs by turns.</summary>
    public int num;
    public BattleStateType type;

    /// <summary>Null for an obstacle area's effect.</summary>
    public BattleHeroController? releaserHero;

    /// <summary>Gives the holder the effect's own trigger, unless he has it already.</summary>
    public BattleHeroState(BattleStateConf conf, BattleHeroController hero, BattleStateType type, int num,
        BattleHeroController? releaserHero)
    {
        (this.conf, this.hero, this.type, this.num, this.releaserHero) = (conf, hero, type, num, releaserHero);
        hero.battleHeroData.JoinJudgment(Trigger, releaserHero, null);
    }

    /// <summary>The effect's trigger; a "0" stands for none.</summary>
    public string? Trigger => conf.determine is null or "0" ? null : conf.determine;

    /// <summary>The first argument of a key; for a key it lacks, 1 for a "Ratio" and 0 otherwise.</summary>
    public float GetAttrByState(string name)
    {
        if (!conf.effect.TryGetValue(name, out var arguments)) return MathUtil.AttrInit(name);
        var text = arguments.FirstOrDefault();
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        DebugLog.LogError($"Status {conf.id} has no number for {name}: \"{text}\"");
        return MathUtil.AttrInit(name);
    }

    /// <summary>The releaser of a taunt, while he is still on the field.</summary>
    public BattleHeroController? GetAtackTarget() =>
        conf.effect.ContainsKey(BattleStateKey.ForcedAttackTarget) && releaserHero is { IsGone: false } taunter
            ? taunter
            : null;

    /// <summary>The start: the hero's animation, the effect at his place and the floating name, together.</summary>
    public void PlayStartState(Action? callback, bool isPlay)
    {
        List<Action<Action>> steps = [];
        if (isPlay && hero.show is { } show)
        {
            if (conf.joinAction is { } animation) steps.Add(done => show.PlayOnce(animation, done));
            if (conf.joinEffect is { } effect) steps.Add(done => show.PlayEffect(effect, done));
            if (conf.piaoziAnim is { } text) steps.Add(done => show.ShowFloatingText(text, conf.name, conf.GetIcon(), done));
        }

        var queue = BattleSceneCommandManager.Of(BattleCommandType.HeroStateAnimCommandManager);
        if (steps.Count > 0) queue.AwaitAll(steps);
        queue.Now(callback).Now(() => MessageCenter.Dispatch(hero, "RefreshHeroState")).DO();
    }

    /// <summary>Whether it ends because the hero who put it on has gone.</summary>
    public bool CheckStateOver() => releaserHero is { IsGone: true } && conf.releaserHeroIsRemove == 1;

    /// <summary>One count of its kind: one of an exchange ends it, one of turns counts down in the releaser's camp.</summary>
    public void CheckStateOver(BattleStateType counted)
    {
        if (type != counted) return;
        if (type == BattleStateType.ThisBattle) StateOver();
        else if (type == BattleStateType.Round && CurrentCamp() == releaserHero?.CampID && --num <= 0) StateOver();
    }

    public void StateOver() => hero.battleHeroData.ExitState(conf.id);

    /// <summary>Runs as it is taken off: the trigger that came with it goes, with its own exit.</summary>
    public void Exit()
    {
        DebugLog.Log("退出状态：" + conf.name);
        if (Trigger is { } trigger) hero.battleHeroData.ExitJudgment(trigger);
    }

    private static int? CurrentCamp() => Grid.battleSceneManager?.currentBattleTeam?.CamID;
}
