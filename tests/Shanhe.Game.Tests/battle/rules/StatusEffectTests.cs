/*
 * Follows status effects on a hero from JoinState to their end: how they start, are renewed, count
 * down, are cleansed or go with an obstacle area, and what they change meanwhile. The effects and
 * their trigger are rows of BattleTables, and the tests mostly read the hero's states and
 * judgments, both keyed by id. Turns pass by messages, with TurnOf setting the current team for
 * them. Where the display matters, a HeldShow keeps each start open until the test finishes it.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules;

public sealed class StatusEffectTests
{
    [Fact]
    public void An_effect_without_an_id_or_a_record_is_skipped_and_its_caller_goes_on()
    {
        using var game = Start();
        var data = Unit(Swordsman).battleHeroData;
        var calls = 0;

        // Both null and "0" mean no effect and pass in silence, while 29999 has no row and is
        // reported once. The callback runs in all three cases, or a caller waiting on it would
        // stop there.
        data.JoinState(null, BattleStateType.Round, 1, null, () => calls++, true);
        data.JoinState("0", BattleStateType.Round, 1, null, () => calls++, true);
        Assert.Single(game.CatchErrors(() => data.JoinState("29999", BattleStateType.Round, 1, null, () => calls++, true)));

        Assert.Equal((3, 0), (calls, data.states.Count));
    }

    [Fact]
    public void Renewing_an_effect_replaces_its_count_and_only_a_renewal_by_turns_starts_it_again()
    {
        using var game = Start();
        TurnOf(1);
        var unit = Unit(Swordsman);
        var show = new HeldShow();
        unit.show = show;
        var data = unit.battleHeroData;
        var calls = 0;

        // Each start shows two things and ends only when both are finished, so no callback has run
        // yet after these two calls. The count is the renewal's 1, not 3 + 1.
        data.JoinState(Weakened, BattleStateType.Round, 3, unit, () => calls++, true);
        data.JoinState(Weakened, BattleStateType.Round, 1, unit, () => calls++, true);
        Assert.Equal((0, 1), (calls, data.states[Weakened].num)); // The renewal's start waits for the first one's.

        // Finish ends only what was waiting when it was called. The first callback runs, and the
        // second start then puts up its own two, which need a Finish of their own.
        show.Finish();
        Assert.Equal((1, 4), (calls, show.shown.Count));
        show.Finish();
        // This renewal takes its new type and calls back within the call but shows nothing, so the
        // list below stays at four.
        data.JoinState(Weakened, BattleStateType.ThisBattle, 1, unit, () => calls++, true);
        Assert.Equal((3, BattleStateType.ThisBattle), (calls, data.states[Weakened].type));
        Assert.Equal(["Battlestate", "Jiliu", "Battlestate", "Jiliu"], show.shown); // A group starts last first.
    }

    [Fact]
    public void An_effect_by_turns_counts_only_the_turns_of_its_releasers_camp()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        var data = sword.battleHeroData;
        // All four come from the foe, of camp 2. Weakened and Taunt have one turn and Cleansable
        // two, while Guarded lasts for the battle and has no turns to count.
        data.JoinState(Weakened, BattleStateType.Round, 1, foe, null, false);
        data.JoinState(Cleansable, BattleStateType.Round, 2, foe, null, false);
        data.JoinState(Guarded, BattleStateType.ThisBattle, 1, foe, null, false);
        data.JoinState(Taunt, BattleStateType.Round, 1, foe, null, false);
        // TurnOf runs before Dispatch, as its argument, so whoever receives the message finds the
        // new team in place.
        void TurnBegins(int camp) => MessageCenter.Dispatch(TurnOf(camp), "ChangeCurrentTeam");

        TurnBegins(1);
        Assert.Equal([Weakened, Cleansable, Guarded, Taunt], data.states.Keys);
        TurnBegins(2); // Both that reach 0 end together.
        Assert.Equal([Cleansable, Guarded], data.states.Keys);
        // This ends Guarded alone. The next turn of camp 2 takes Cleansable from 1 to 0.
        MessageCenter.Dispatch(TurnOf(2), "ExitThisBattleState");
        TurnBegins(2);
        Assert.Empty(data.states);
    }

    [Fact]
    public void Effects_that_end_with_their_releaser_end_when_he_falls_and_the_rest_go_on()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        var data = sword.battleHeroData;
        // The row of Weakened has releaserHeroIsRemove and that of Taunt has not, which decides
        // what is left below.
        data.JoinState(Weakened, BattleStateType.Called, 1, foe, null, false);
        data.JoinState(Taunt, BattleStateType.Called, 1, foe, null, false);
        Assert.Equal(foe, data.FindTarget());

        foe.isDead = true;
        // Called on the one who fell, with the heroes on whom his effects are to be ended.
        foe.battleHeroData.Die([sword]);

        Assert.Equal([Taunt], data.states.Keys); // Held, but a fallen taunter forces nobody.
        Assert.Null(data.FindTarget());
    }

    [Fact]
    public void Cleansing_takes_off_what_may_be_taken_off_and_the_trigger_that_came_with_it()
    {
        using var game = Start();
        var data = Unit(Swordsman).battleHeroData;
        // Burning brings trigger 22001 and, like Cleansable, has skillRemove 1. Guarded has no
        // skillRemove, so cleansing leaves it.
        data.JoinState(Burning, BattleStateType.Round, 2, null, null, false);
        data.JoinState(Guarded, BattleStateType.Round, 2, null, null, false);
        data.JoinState(Cleansable, BattleStateType.Round, 2, null, null, false);
        Assert.Equal(["22001"], data.judgments.Keys); // "0" is no trigger.

        data.ExitAllState();

        Assert.Equal([Guarded], data.states.Keys);
        Assert.Empty(data.judgments);
    }

    [Fact]
    public void Effects_keep_the_order_they_came_in_after_one_is_taken_off_and_put_back()
    {
        using var game = Start();
        var data = Unit(Swordsman).battleHeroData;
        foreach (var id in new[] { Weakened, Guarded, Cleansable, Burning })
            data.JoinState(id, BattleStateType.Called, 1, null, null, false);

        // Two are taken off because a plain Dictionary reuses the slot freed last: Guarded would
        // come back in the place of Weakened, ahead of the two that stayed.
        data.ExitState(Guarded);
        data.ExitState(Weakened);
        data.JoinState(Guarded, BattleStateType.Called, 1, null, null, false);

        Assert.Equal([Cleansable, Burning, Guarded], data.states.Keys);
    }

    [Fact]
    public void Effects_forbid_skills_counters_and_guardians_widen_the_reach_and_set_the_move()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        var data = sword.battleHeroData;
        // Whether he may use skills, strike back and be guarded, in this order.
        bool[] Rules() => [data.IsCanSkill(), data.GetIsBeatFight(), data.GetIsGuard()];
        Assert.Equal([true, true, true], Rules());
        Assert.Equal((ScopeType.move_1, 4), (data.GetDist(null), data.GetMovePower()));

        data.JoinState(Taunt, BattleStateType.Round, 1, foe, null, false);
        data.JoinState(Guarded, BattleStateType.Round, 1, foe, null, false);
        data.JoinState(Cleansable, BattleStateType.Round, 1, foe, null, false);

        // Cleansable forbids the skills, Guarded the other two.
        Assert.Equal([false, false, false], Rules());
        // Taunt's atkRange:1 widens the reach that GetDist works out from 1 to 2, while attackType
        // keeps the troop's own. Its BattleOverMove:2 takes the place of the move of 4.
        Assert.Equal((ScopeType.move_2, ScopeType.move_1, 2), (data.GetDist(null), data.attackType, data.GetMovePower()));
    }

    [Fact]
    public void An_obstacle_area_gives_its_effect_to_the_troops_it_names_and_leaving_any_of_its_tiles_takes_it_off()
    {
        using var game = Start(("Barrier", Rows(
            (52107, """ "range": 1, "soliderType": "5012", "state": "21001" """),
            (52110, """ "range": 1, "state": "21001", "determine": "22001" """),
            (52114, """ "range": 1, "state": "0" """))));
        BattleHeroController sword = Unit(Swordsman), spear = Unit(Spearman);
        LogicTile cavalryOnly = new(), both = new(), none = new();
        BattleBarrier Barrier(BattleBarrierType type) => new(BarrierConf.GetBarrierConf(type)!, new());
        // Juma names troop type 5012, here the spearmen. Jianta names no troops, so it acts on
        // anyone, and it brings trigger 22001 as well.
        cavalryOnly.AddBarrierDetermine(Barrier(BattleBarrierType.Juma));
        both.AddBarrierDetermine(Barrier(BattleBarrierType.Juma));
        both.AddBarrierDetermine(Barrier(BattleBarrierType.Jianta));
        none.AddBarrierDetermine(Barrier(BattleBarrierType.ShunHuaiJianTa));

        cavalryOnly.HeroInTile(sword);
        cavalryOnly.HeroInTile(spear);
        none.HeroInTile(sword); // "0" is no status, so nothing is looked up.
        Assert.Equal((0, 1), (sword.battleHeroData.states.Count, spear.battleHeroData.states.Count));

        // Two areas cover this tile, but only Jianta acts on a swordsman.
        both.HeroInTile(sword);
        var data = sword.battleHeroData;
        Assert.Equal([Weakened], data.states.Keys);
        Assert.Equal(["22001"], data.judgments.Keys);
        Assert.Equal(BattleStateType.Called, sword.battleHeroData.states[Weakened].type);
        // Leaving goes by the id of the effect and not by the area that gave it; Juma and Jianta
        // both name 21001.
        cavalryOnly.HeroLeaveTile(sword); // An area that never acted on him still takes its effect off.
        Assert.Empty(sword.battleHeroData.states);

        // A skill's effect of the same id takes the area's place, and leaving the area still ends it.
        both.HeroInTile(spear);
        spear.battleHeroData.JoinState(Weakened, BattleStateType.Round, 2, sword, null, false);
        Assert.Equal((BattleStateType.Round, sword), (spear.battleHeroData.states[Weakened].type,
            spear.battleHeroData.states[Weakened].releaserHero));
        both.HeroLeaveTile(spear);
        Assert.Empty(spear.battleHeroData.states);
    }
}
