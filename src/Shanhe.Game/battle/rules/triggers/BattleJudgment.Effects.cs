/*
 * Turns a trigger's effect record into changes on its holder, the hero in the shared `hero` field.
 * OutputEffect walks the record once: some keys act during the walk, the rest join a command queue
 * that starts only after the walk. HP losses, heals and chest awards go through Hurt, AddHp and
 * GetBoxAwards, which build queues of their own and report back through a callback.
 * PreviewOutputEffect sends only preview messages, for the three keys that alter an exchange.
 */
using System.Globalization;

namespace Shanhe.Game.Battle.Rules.Triggers;

// What a trigger does. Some effects act at once as the record is read; the others are steps that run in its order.
public sealed partial class BattleJudgment
{
    /// <summary>
    /// Used when an enterState entry has no third parameter; one that is there but unreadable
    /// counts as 0 through Integer.
    /// </summary>
    private const int DefaultCount = 1;

    /// <summary>
    /// Since the queue starts after the loop, an effect that acts at once precedes every queued
    /// one, even one listed before it: with an enterState followed by an energe, the energy changes
    /// first. Locals declared inside the loop belong to one entry, so each queued step keeps its
    /// own values.
    /// </summary>
    public void OutputEffect(Action? callback, bool isPlay, OrderedDictionary<string, List<string>> effects)
    {
        var queue = new CommandManager();
        var data = hero.battleHeroData;
        foreach (var (key, parameters) in effects)
        {
            var first = parameters.FirstOrDefault();
            switch (key)
            {
                case TriggerEffect.EnterState:
                    // The number is the position in BattleStateType: "1" with a third parameter
                    // "3" gives Round with a count of 3. A missing kind is logged and becomes
                    // None.
                    var kind = (BattleStateType)Integer(parameters, 1);
                    var count = parameters.Count > 2 ? Integer(parameters, 2) : DefaultCount;
                    queue.Await(done => data.JoinState(first, kind, count, hero, done, isPlay));
                    break;
                case TriggerEffect.JudgeEnterState:
                    queue.Await(done => JudeEnterState(parameters.ElementAtOrDefault(1), first, [.. parameters.Skip(2)], isPlay, done));
                    break;
                case TriggerEffect.ExitState:
                    DebugLog.Log("exitState:" + first);
                    data.ExitState(first);
                    break;
                case TriggerEffect.JudgeExitState:
                    JudeExitState(parameters.ElementAtOrDefault(1), first, [.. parameters.Skip(2)]);
                    break;
                case TriggerEffect.Energe:
                    data.ChangeCurEnergy(Integer(parameters, 0));
                    break;
                case TriggerEffect.CostMaxHp:
                    // The cast drops the fraction: 0.25 of 150 maximum HP costs 37. The amount is
                    // fixed here, before any queued step runs.
                    var cost = (int)(Number(parameters, 0) * data.MaxHp);
                    queue.Await(done => Hurt(cost, done));
                    break;
                // The guard is judged during the walk, so HP lost in a step still queued does not
                // count; at full HP no step is added.
                case TriggerEffect.AddHpByMaxHp when data.CurHp < data.MaxHp:
                    var heal = (int)(Number(parameters, 0) * data.MaxHp);
                    queue.Await(done => AddHp(heal, done));
                    break;
                case TriggerEffect.ReplaceInjury:
                    queue.Await(done => MessageCenter.Dispatch(hero, "ReplaceInjury", done));
                    break;
                case TriggerEffect.InterveneAttack:
                    MessageCenter.Dispatch(hero, "InterveneAttack");
                    break;
                case TriggerEffect.ChangeAttackIndex:
                    MessageCenter.Dispatch(hero, "ChangeAttackIndex", first);
                    break;
                case TriggerEffect.GetBoxAward:
                    queue.Await(GetBoxAwards);
                    break;
                case TriggerEffect.PlayTileAnim:
                    var manager = Grid.battleSceneManager;
                    // The tiles are shown first, the wait follows, then they are cleared; without
                    // a readable number the wait is 0.
                    queue.Delay(Number(parameters, 0), () => MessageCenter.Dispatch(manager, "ShowBarrierRangeAnim", releaserTile))
                        .Now(() => MessageCenter.Dispatch(manager, "ClearBarrierRangeUITiles"));
                    break;
            }
        }

        // Queued last, so the caller goes on only when each awaited step has called its done.
        queue.Now(callback).DO();
    }

    /// <summary>At a confirmation only the changes to the exchange are announced; nothing is applied.</summary>
    public void PreviewOutputEffect(Action? callback)
    {
        var effects = conf.effect;
        if (effects.TryGetValue(TriggerEffect.ChangeAttackIndex, out var order))
            MessageCenter.Dispatch(hero, "ChangeAttackIndexPreview", order.FirstOrDefault());
        if (effects.ContainsKey(TriggerEffect.ReplaceInjury)) MessageCenter.Dispatch(hero, "ReplaceInjuryPreview");
        if (effects.ContainsKey(TriggerEffect.InterveneAttack)) MessageCenter.Dispatch(hero, "InterveneAttackPreview");
        callback?.Invoke();
    }

    /// <summary>The holder regains HP, which is then checked.</summary>
    public void AddHp(int hp, Action? callback) => new CommandManager()
        .Await(done => Run(hero.ShowPiaoziAnim(releaseHero, AttackResult.mingzhong, hp, AttackHurtType.wugong), done))
        .Await(done => hero.CheckHerosHp([hero], done))
        .Now(callback)
        .DO();

    /// <summary>The holder flinches, or falls if the loss takes all his HP; then the loss, then the check.</summary>
    public void Hurt(int hp, Action? callback) => new CommandManager()
        .Await(done =>
        {
            // CurHp is read when the step runs, before this loss is taken. A loss equal to it is
            // fatal: at 30 HP, 29 makes him flinch and 30 makes him fall.
            if (hp < hero.battleHeroData.CurHp) BeHurt(done);
            else hero.PlayDieAnimAndAudio(done);
        })
        .Await(done => Run(hero.ShowPiaoziAnim(releaseHero, AttackResult.mingzhong, -hp, AttackHurtType.wugong), done))
        .Await(done => hero.CheckHerosHp([hero], done))
        .Now(callback)
        .DO();

    /// <summary>The chest's talk, then the chest. Without a chest on the board the trigger goes on at once.</summary>
    public void GetBoxAwards(Action? callback)
    {
        var heroId = hero.battleHeroData.hero.heroId;
        new CommandManager()
            .Await(done =>
            {
                DebugLog.Log("talkCommand////");
                var manager = Grid.battleSceneManager;
                var talk = manager?.battleSceneData.CheckBattleTalk(BattleSceneData.ChestTalk);
                if (manager is null) done();
                else manager.PlayBattleTalk(talk, new() { ["0"] = heroId }, done);
            })
            .Await(done =>
            {
                DebugLog.Log("GetTreasureCommand////");
                var request = new HeroTalkMessage(heroId, done);
                MessageCenter.Dispatch(hero, "GetTreasure", request);
                // Whoever answers the request takes over calling done, and must have marked it
                // answered by the time Dispatch returns; otherwise the step ends here, so the
                // queue cannot stall.
                if (!request.isAnswered) done();
            })
            .Now(callback)
            .DO();
    }

    private void BeHurt(Action done)
    {
        // Without a figure to animate, done is still called, or the rest of Hurt would never run.
        if (hero.show is { } show) show.BeHurt(AttackResult.mingzhong, done);
        else done();
    }

    /// <summary>Runs a step on a queue of its own and reports its end; no step is over at once.</summary>
    private static void Run(BaseCommand? step, Action done)
    {
        if (step is null)
        {
            done();
            return;
        }

        var queue = new CommandManager();
        queue.AddCommand(step);
        queue.Now(done).DO();
    }

    /// <summary>
    /// Index counts from 0, the logged place from 1. Signs are accepted, so "-2" lowers energy, but
    /// "2.5" is logged and read as 0.
    /// </summary>
    private int Integer(List<string> parameters, int index)
    {
        var text = parameters.ElementAtOrDefault(index);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        DebugLog.LogError($"Trigger {conf.id} lacks a whole number at place {index + 1}: \"{text}\"");
        return 0;
    }
}
