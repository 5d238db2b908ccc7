/*
 * Plays whole exchanges of blows and checks who strikes, in what order and at what cost:
 * follow-ups, guards, first strikes, the move after attacking and repeated confirmations. A test
 * places heroes, gives them triggers or states, then runs the attack to its end or confirms it
 * step by step with AttackYes. Numbers lists the damage in the order shown, each entry led by the
 * id of the hero who lost the HP. A blow costs 40 and an answer 20, so the amounts tell the two
 * apart.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Exchange.Exchanges;

namespace Shanhe.Game.Tests.Battle.Rules.Exchange;

public sealed class ExchangeTests
{
    [Fact]
    public void A_teammate_whose_trigger_calls_him_in_follows_up_from_afar_and_is_answered_only_within_reach()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var ally = battle.Put(Ally, 5, 2);
        ally.battleHeroData.JoinJudgment(Joining, null, null);

        game.Attacks(sword, foe);

        // The sword strikes, the foe answers, then the ally follows up. From (5, 2) he is four
        // steps from the foe, too far to be answered, so there is no fourth number.
        Assert.Equal(["1202: -40", "1201: -20", "1202: -40"], Numbers);
        Assert.Equal((FullHp - 2 * Strike, FullHp), (foe.Hp(), ally.Hp()));
        Assert.Equal((4, 4), (ally.Energy(), foe.Energy()));
        Assert.Equal(BattlePlayerState.Attack, ally.state); // A follow-up keeps him in his blow until the turn passes.
    }

    [Fact]
    public void Teammates_of_short_reach_who_could_strike_the_aim_follow_up_a_skill_that_calls_them()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var beside = battle.Put(Ally, 2, 2);
        var afar = battle.Put(Ally, 5, 2);

        game.Casts(sword, Rally, foe.tile!);

        // The cast is answered, and so is the teammate who follows it up beside the foe.
        Assert.Equal(["1202: -40", "1201: -20", "1202: -40", "1205: -20"], Numbers);
        // The teammate afar takes no part and keeps 5. Against that, the skill cost its caster
        // two, the follow-up cost one, and the foe paid one for each of his two answers.
        Assert.Equal((3, 4, 3, 5), (sword.Energy(), beside.Energy(), foe.Energy(), afar.Energy()));
    }

    [Fact]
    public void A_guard_stands_in_takes_the_blow_and_answers_it_then_walks_back_and_his_charge_is_himself_again()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var guard = battle.Put(Ally, 3, 1, 2);
        guard.battleHeroData.JoinJudgment(Guarding, null, null);

        game.Attacks(sword, foe);

        // Both numbers involve the guard: he loses the 40 meant for the foe, and the 20 is his
        // answer to the sword.
        Assert.Equal(["1205: -40", "1201: -20"], Numbers);
        Assert.Equal((FullHp, FullHp - Strike), (foe.Hp(), guard.Hp()));
        Assert.Equal(["grey", "own colours"], foe.Shown());
        Assert.Null(foe.guardian);
        var home = battle.board!.At(3, 1);
        // While he stands in, his location is his charge's tile; the two agree again only once he
        // has walked back.
        Assert.Equal((home, home), (guard.tile, guard.GetLocationTile()));
        Assert.Same(foe, battle.board!.At(2, 1).GetHero());
    }

    [Fact]
    public void A_guard_who_falls_standing_in_leaves_his_charge_uncovered_and_in_his_own_colours()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var guard = battle.Put(Recruit, 3, 1, 2);
        guard.battleHeroData.JoinJudgment(Guarding, null, null);

        game.Attacks(sword, foe);

        Assert.True(guard.isDead);
        // The blow fells the guard before he can answer, and his charge does not answer for him,
        // so neither the foe nor the sword is hurt.
        Assert.Equal((FullHp, FullHp), (foe.Hp(), sword.Hp()));
        Assert.Equal(["grey", "own colours"], foe.Shown());
        Assert.Null(foe.guardian);
        Assert.Same(foe, battle.board!.At(2, 1).GetHero());
    }

    [Fact]
    public void A_struck_hero_whose_trigger_forestalls_strikes_first()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        foe.battleHeroData.JoinJudgment(Forestalling, null, null);

        game.Attacks(sword, foe);

        // The early blow takes the place of his answer: he does not strike a second time after the
        // sword's.
        Assert.Equal(["1201: -20", "1202: -40"], Numbers);
    }

    [Fact]
    public void The_move_after_attacking_is_drawn_from_where_he_struck_and_standing_by_then_closes_the_exchange()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 0, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var guard = battle.Put(Ally, 3, 1, 2);
        guard.battleHeroData.JoinJudgment(Guarding, null, null);
        sword.battleHeroData.JoinState(Swift, BattleStateType.Round, 1, null, null, false);
        var board = battle.board!;
        Act(sword);
        board.moveController.ChangeHero(sword);
        // He first walks from (0, 1) to (1, 1), so that the tile he struck from differs from the
        // one he started on.
        sword.MoveTo(board.At(1, 1), null);
        game.WaitUntil(() => sword.state == BattlePlayerState.IdleChoose || sword.state == BattlePlayerState.Moving, 5);
        game.Settle();

        sword.target = foe;
        sword.AttackYes(() => sword.Shown().Add("ended"));
        game.WaitUntil(() => sword.state == BattlePlayerState.SkillMoveChoose, 5);

        var exchange = battle.heroAtkModelController;
        // The blows are over but the exchange stays open until he has used or passed up his move,
        // which is why the guard is not home yet.
        Assert.True(exchange.isBattleOver);
        Assert.Equal(board.At(1, 1), sword.tile);
        Assert.Same(sword, board.moveController.chooseHero);
        Assert.Contains(board.At(2, 0), board.moveController.moveRangeTiles); // Two tiles from where he struck.
        Assert.Equal(board.At(2, 1), guard.GetLocationTile()); // The guard still stands in.

        // This second confirmation is his standing by. It closes the exchange, sends the guard
        // home and uncovers the foe.
        sword.AttackYes(null);
        game.ActionEnds(sword);

        Assert.False(exchange.isBattleOver);
        Assert.Equal(board.At(3, 1), guard.GetLocationTile());
        Assert.Null(foe.guardian);
        Assert.Equal("ended", sword.Shown()[^1]); // What the first confirmation asked, at the end of his action.
    }

    [Fact]
    public void Attacking_again_after_the_granted_move_first_sends_the_last_guard_home_and_uncovers_his_charge()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        var guard = battle.Put(Ally, 3, 1, 2);
        var other = battle.Put(Foe, 1, 2, 2);
        guard.battleHeroData.JoinJudgment(Guarding, null, null);
        sword.battleHeroData.JoinState(Swift, BattleStateType.Round, 1, null, null, false);
        Act(sword);
        sword.target = foe;
        sword.AttackYes(null);
        game.WaitUntil(() => sword.state == BattlePlayerState.SkillMoveChoose, 5);
        // Without this the guard could step in again, and the second blow would not land on the
        // other foe.
        guard.battleHeroData.ExitJudgment(Guarding); // He stands in once.

        sword.target = other;
        sword.AttackYes(null);
        game.ActionEnds(sword);

        Assert.Equal(["grey", "own colours"], foe.Shown());
        Assert.Null(foe.guardian);
        Assert.Equal(battle.board!.At(3, 1), guard.GetLocationTile());
        // One blow each: the guard took the first, the other foe the second.
        Assert.Equal((FullHp - Strike, FullHp - Strike), (guard.Hp(), other.Hp()));
    }

    [Fact]
    public void A_confirmation_that_comes_again_while_the_blows_run_or_for_another_hero_changes_nothing()
    {
        using var game = Start();
        var battle = Field();
        var sword = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, 2);
        // Holds up the showing of the blow on the foe, so that the exchange is still running when
        // the next confirmations come.
        var held = foe.Held();
        Act(sword);
        sword.target = foe;

        sword.AttackYes(null);
        game.Settle();
        var calls = 0;
        sword.AttackYes(() => calls++); // Stand-by, pressed while his blow is shown.
        // It is the sword's turn to act, so the foe's confirmation starts nothing and only calls
        // back.
        foe.AttackYes(() => calls++);
        held.Release();
        game.ActionEnds(sword);

        Assert.Equal(2, calls); // Their callers are not kept waiting.
        // The losses and the energy spent are those of a single exchange, so the extra
        // confirmations added no blow.
        Assert.Equal((FullHp - Strike, FullHp - Counter), (foe.Hp(), sword.Hp()));
        Assert.Equal((4, 4), (sword.Energy(), foe.Energy()));
        Assert.Equal(BattlePlayerState.Attack, foe.state);
    }
}
