/*
 * Checks at which moments a hero's triggers run and what running them does. Each test builds a
 * TriggerField from its own BattleJudgment rows, then either joins triggers to the holder and
 * calls CheckBattleJudgments with a position, or runs one trigger directly through
 * ChekcPassiveTrigger. The effect energe:-1 serves as the counter: the energy lost tells how many
 * triggers ran, and the callback tells that the check came to its end.
 */
namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

public sealed class TriggerPositionTests
{
    private static readonly string[] Positions =
    [
        "bigRoundBegin", "launchAttack", "anyUnitDamage", "ownHitBefore", "changeHp", "allMoveOver", "attackOver",
        "beforeRoundOver",
    ];

    [Fact]
    public void A_trigger_fires_only_at_the_moments_it_lists_and_not_for_a_hero_who_has_fallen()
    {
        // Each costs a point of energy at its own moment; the last is listed for two.
        var rows = Positions.Select((position, i) => (22001 + i, $$""" "position": "{{position}}", "effect": "energe:-1" """));
        using var field = new TriggerField(BattleTables.Rows([.. rows, (22009, """ "position": "launchAttack;attackOver", "effect": "energe:-1" """)]));
        var data = field.holder.battleHeroData;
        foreach (var id in Enumerable.Range(22001, 9)) data.JoinJudgment($"{id}", null, null);
        List<(string, int)> spent = [];

        foreach (var position in Positions)
        {
            // Refilled for each position, so that what is spent belongs to this moment alone.
            data.energyNum = 5;
            var done = false;
            data.CheckBattleJudgments(position, () => done = true, true);
            Assert.True(done);
            spent.Add((position, 5 - data.energyNum));
        }

        // At launchAttack both 22002 and 22009 run, so 5 falls to 3 and 2 is spent; at attackOver
        // it is 22007 and 22009. The other six positions have one row each.
        Assert.Equal(Positions.Select(position => (position, position is "launchAttack" or "attackOver" ? 2 : 1)), spent);
        data.energyNum = 5;
        // Alive, he would lose 2 at attackOver, as in the loop above.
        field.holder.isDead = true;
        data.CheckBattleJudgments("attackOver", null, true);
        Assert.Equal(5, data.energyNum);
    }

    [Fact]
    public void A_trigger_that_an_earlier_one_takes_away_is_not_tested_afterwards()
    {
        using var field = new TriggerField(BattleTables.Rows(
            (22001, """ "position": "beforeRoundOver", "effect": "exitState:21005" """),
            (22002, """ "position": "beforeRoundOver", "effect": "energe:-1" """)));
        var data = field.holder.battleHeroData;
        // Joined before the state that carries 22002, so that 22001 runs first and takes the
        // state, and 22002 with it, away.
        data.JoinJudgment("22001", null, null);
        data.JoinState(TriggerField.Watchful, BattleStateType.Called, 1, null, null, false);
        var done = false;

        data.CheckBattleJudgments("beforeRoundOver", () => done = true, true);

        Assert.True(done);
        // Had 22002 still run, the energy would be 4. Only 22001 is left among the judgments.
        Assert.Equal((5, 1), (data.energyNum, data.judgments.Count));

        // A trigger that the table lacks is reported and not given; "0" is none.
        Assert.Single(field.game.CatchErrors(() => data.JoinJudgment("22999", null, null)));
        data.JoinJudgment("0", null, null);
        Assert.Equal(["22001"], data.judgments.Keys);
    }

    [Fact]
    public void At_a_confirmation_a_trigger_only_announces_how_it_would_change_the_exchange()
    {
        using var field = new TriggerField(BattleTables.Rows((22001, """
            "position": "preview;ownHitBefore", "effect": "energe:-1;ChangeAttackIndex:BA;replaceInjury;InterveneAttack",
            "piaoziAnim": "Battlepassive"
            """)));
        var ear = Ear.Listening();
        var done = false;

        field.Trigger("22001").ChekcPassiveTrigger("preview", () => done = true, true);

        Assert.True(done);
        Assert.Equal(["ChangeAttackIndexPreview BA", "ReplaceInjuryPreview", "InterveneAttackPreview"], ear.heard);
        // The row costs a point of energy at ownHitBefore, but the preview leaves all 5.
        Assert.Equal(5, field.holder.battleHeroData.energyNum);
    }

    [Fact]
    public void Its_show_plays_the_animation_effect_and_name_together_and_a_camera_move_does_not_hold_it()
    {
        using var field = new TriggerField(BattleTables.Rows((22001, """
            "position": "beforeRoundOver", "cameraMove": 1, "joinAction": "Attack", "joinEffect": "Zhiliao",
            "piaoziAnim": "Battlepassive", "effect": "energe:-1"
            """)));
        var show = new HeldShow();
        field.holder.show = show;
        var done = false;

        field.Trigger("22001").ChekcPassiveTrigger("beforeRoundOver", () => done = true, true);
        Assert.Equal(["Battlepassive", "Zhiliao", "Attack"], show.shown); // A group starts last first.
        Assert.False(done);
        show.Finish();
        Assert.True(done);
        Assert.Equal(4, field.holder.battleHeroData.energyNum);

        // The callback now sets done to false, so the change from true proves that it ran without
        // any Finish from the held show.
        field.Trigger("22001").ChekcPassiveTrigger("beforeRoundOver", () => done = false, false);
        Assert.False(done); // Unseen, at once.
    }
}
