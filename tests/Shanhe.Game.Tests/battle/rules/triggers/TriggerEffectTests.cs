/*
 * Checks what triggers do once they fire: change states, hp and energy, send messages to the
 * exchange, show an area, open a chest and run an exit effect. Most tests load trigger rows into a
 * `TriggerField`, fire one by naming its position, and check both the result and the moment of the
 * callback. That callback lets the battle continue, so it matters whether it comes at once, after
 * a delay or when another party releases it. Where messages are the result, an `Ear` records them.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Triggers.TriggerField;

namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

public sealed class TriggerEffectTests
{
    /// <summary>An effect, what stands before it fires, and what must be true after.</summary>
    private static readonly (string Effect, Action<TriggerField> Before, Func<TriggerField, bool> After)[] Cases =
    [
        ("enterState:21001,1,3", _ => { }, s => Held(s.holder, Steady) is { type: BattleStateType.Round, num: 3 } held
            && held.releaserHero == s.holder),
        ("enterState:21001,1", _ => { }, s => Held(s.holder, Steady)?.num == 1),
        ("enterState:21001,3", _ => { }, s => Held(s.holder, Steady)?.type == BattleStateType.Called),
        ("judgeEnterState:21002,allEnemy,curhp,0,0.5", s => s.foe.battleHeroData.CurHp = 100,
            s => Held(s.foe, Shaken) is { type: BattleStateType.Called } held && held.releaserHero == s.holder
                && Held(s.farFoe, Shaken) is null && Held(s.holder, Shaken) is null),
        ("judgeEnterState:21002,own", _ => { }, s => Held(s.holder, Shaken) is not null),
        ("judgeEnterState:21002,nobody", _ => { }, s => Held(s.holder, Shaken) is null),
        ("exitState:21001", s => Enter(s.holder, Steady), s => Held(s.holder, Steady) is null),
        ("judgeExitState:21002,allEnemy,range,move_1,1", s => { Enter(s.foe, Shaken); Enter(s.farFoe, Shaken); },
            s => Held(s.foe, Shaken) is null && Held(s.farFoe, Shaken) is not null),
        ("judgeExitState:21002,allEnemy,range,move_1,0", s => { Enter(s.foe, Shaken); Enter(s.farFoe, Shaken); },
            s => Held(s.foe, Shaken) is not null && Held(s.farFoe, Shaken) is null),
        ("judgeExitState:21002,own,energeLower,5", s => Enter(s.holder, Shaken), s => Held(s.holder, Shaken) is null),
        ("judgeExitState:21002,own,energeLower,4", s => Enter(s.holder, Shaken), s => Held(s.holder, Shaken) is not null),
        ("energe:-2", _ => { }, s => s.holder.battleHeroData.energyNum == 3),
        ("energe:9", _ => { }, s => s.holder.battleHeroData.energyNum == 5),
        ("costMaxHp:0.1", _ => { }, s => s.holder.battleHeroData.CurHp == 180),
        ("AddHpByMaxHp:0.1", s => s.holder.battleHeroData.CurHp = 195, s => s.holder.battleHeroData.CurHp == 200),
        ("AddHpByMaxHp:0.1", _ => { }, s => s.holder.battleHeroData.CurHp == 200),
        ("unknownWord:1", _ => { }, _ => true),
    ];

    [Fact]
    public void Each_effect_does_what_it_says_to_the_holder_or_his_enemies_and_the_trigger_goes_on()
    {
        // Ids count up from 22001 in the order of `Cases`, and the loop finds each trigger by the
        // same index. The rows share the position that the loop fires.
        var rows = Cases.Select((entry, i) => (22001 + i, $$""" "position": "beforeRoundOver", "effect": "{{entry.Effect}}" """));
        using var field = new TriggerField(BattleTables.Rows(rows));
        List<string> wrong = [];
        for (var i = 0; i < Cases.Length; i++)
        {
            var (effect, before, after) = Cases[i];
            field.Reset();
            // The holder starts with 200 hp and 5 energy, which are also his limits:
            // `AddHpByMaxHp:0.1` lifts 195 to 200, not 215, and `energe:9` leaves 5. In
            // `judgeExitState` an equal value counts as lower, so `energeLower,5` removes the
            // state at 5 energy and `energeLower,4` keeps it; the trigger condition of the same
            // name is strict.
            before(field);
            var done = false;
            field.Trigger($"{22001 + i}")
                .ChekcPassiveTrigger("beforeRoundOver", () => done = true, true);
            // An effect that works but never calls back is still a failure, since the battle would
            // wait for it forever.
            if (!done || !after(field)) wrong.Add(effect + (done ? "" : " never called back"));
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void The_exchange_hears_of_the_effects_that_concern_it_and_a_stand_in_waits_for_his_blow()
    {
        // The three effects run in the order written, and the messages are compared in that order.
        using var field = new TriggerField(BattleTables.Rows(
            (22001, """ "position": "ownHitBefore", "effect": "InterveneAttack;ChangeAttackIndex:BA;replaceInjury" """)));
        var ear = Ear.Listening();
        var done = 0;

        field.Trigger("22001").ChekcPassiveTrigger("ownHitBefore", () => done++, true);
        Assert.Equal(["InterveneAttack", "ChangeAttackIndex BA", "ReplaceInjury"], ear.heard);
        // All three messages are out, but the trigger has not reported back: `InterveneAttack`
        // passed its callback along in the message.
        Assert.Equal(0, done);
        // `Single` also proves that the other two messages carried no callback. Running it stands
        // for the end of the blow.
        ear.handedOver.Single()();
        Assert.Equal(1, done);
    }

    [Fact]
    public void An_obstacles_trigger_shows_its_area_for_the_seconds_it_names()
    {
        using var field = new TriggerField(BattleTables.Rows((22001, """ "position": "beforeRoundOver", "effect": "PlayTileAnim:0.5" """)));
        var ear = Ear.Listening();
        var done = false;

        field.Trigger("22001").ChekcPassiveTrigger("beforeRoundOver", () => done = true, true);
        // At 0.3 of the 0.5 seconds the area is still shown; the second wait brings the total to
        // 0.6, past the end.
        field.game.Wait(0.3f);
        Assert.Equal(["ShowBarrierRangeAnim"], ear.heard);
        Assert.False(done);
        field.game.Wait(0.3f);
        Assert.Equal(["ShowBarrierRangeAnim", "ClearBarrierRangeUITiles"], ear.heard);
        Assert.True(done);
    }

    [Fact]
    public void A_trigger_opens_the_chest_for_its_holder_and_goes_on_at_once_when_the_chest_is_gone()
    {
        using var field = new TriggerField(BattleTables.Rows((22001, """ "position": "beforeRoundOver", "effect": "GetBoxAward" """)));
        field.board.InitTreasureChest(0, 0, new Dictionary<string, int> { [Boards.Rations] = 2 });
        var opened = 0;

        field.Trigger("22001").ChekcPassiveTrigger("beforeRoundOver", () => opened++, true);
        field.game.Settle();
        // The two rations are in the bag before the wait below, so the award does not depend on
        // the opening having finished.
        Assert.Equal(2, Grid.battleSceneManager!.battleSceneData.dropBag.Stacks().Single().num);
        field.game.Wait(4);
        Assert.Equal(1, opened);

        // The chest was used up above. The callback must now come within the call itself, as no
        // wait follows before the count is read.
        field.Trigger("22001").ChekcPassiveTrigger("beforeRoundOver", () => opened++, true);
        Assert.Equal(2, opened);
    }

    [Fact]
    public void A_trigger_that_heals_or_hurts_at_a_change_of_hp_fires_once_and_not_again_through_its_own_hp_check()
    {
        using var field = new TriggerField(BattleTables.Rows(
            (22001, """ "position": "changeHp", "effect": "AddHpByMaxHp:0.001", "piaoziAnim": "Battlepassive" """),
            (22002, """ "position": "changeHp", "effect": "costMaxHp:0.1", "piaoziAnim": "Battlepassive" """)));
        // The two heroes cover both directions, a heal and a loss, because either changes hp and
        // could set off its own `changeHp` trigger again.
        var (healed, hurt) = (field.holder, field.friend);
        healed.battleHeroData.CurHp = 199; // A heal of a thousandth truncates to nothing.
        healed.battleHeroData.JoinJudgment("22001", null, null);
        hurt.battleHeroData.JoinJudgment("22002", null, null);
        // These views call back immediately, so the whole chain ends inside `CheckHerosHp`.
        CountingShow healedShow = new(), hurtShow = new();
        (healed.show, hurt.show) = (healedShow, hurtShow);
        var done = false;

        healed.CheckHerosHp([healed, hurt], () => done = true);

        Assert.True(done);
        Assert.Equal((1, 1), (healedShow.floated, hurtShow.floated));
        // The loss is a tenth of 150, so one firing leaves 135 and a second would leave 120. The
        // heal is 200 * 0.001 = 0.2, cut to 0, which is why its firing has to be counted by the
        // floating text.
        Assert.Equal((199, 135), (healed.battleHeroData.CurHp, hurt.battleHeroData.CurHp));
    }

    [Fact]
    public void Losing_a_status_effect_takes_its_trigger_and_runs_the_triggers_exit()
    {
        // The row has only an exit effect, so a change in energy can come only from losing the
        // trigger.
        using var field = new TriggerField(BattleTables.Rows((22005, """ "exitEffect": "energe:-1" """)));
        var holder = field.holder.battleHeroData;
        holder.JoinJudgment("22005", null, null);

        holder.ExitJudgment("22005");
        // The second call finds nothing to remove and must not charge again: energy ends at 5 - 1
        // = 4, not 3.
        holder.ExitJudgment("22005");

        Assert.Equal(4, holder.energyNum);
        Assert.Empty(holder.judgments);
    }

    private sealed class CountingShow : IBattleHeroShow
    {
        /// <summary>
        /// Counts floating texts, which here stand for firings of the trigger.
        /// </summary>
        public int floated;

        public void PlayOnce(string animation, Action done) => done();
        public void PlayEffect(string effect, Action done) => done();

        public void ShowFloatingText(string template, string text, Sprite? icon, Action done)
        {
            floated++;
            done();
        }
    }
}
