/*
 * Plays a hero's turn through taps on small open boards and follows his state from being picked,
 * through the walk, to the question whether to strike. A walk is provisional: the hero's figure
 * stands on endTile while tile and the board still hold his old place, until AttackYes or
 * ChangeTile commits it or an undo sends him back. Messages that matter are counted by a Heard
 * listener, which has to be registered before the step that sends them.
 */
using Shanhe.Game.Battle.View.Camera;
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

public sealed class HeroTurnTests
{
    [Fact]
    public void A_hero_whose_turn_begins_is_picked_walks_where_the_player_taps_and_a_tap_outside_his_range_undoes_the_walk()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var sword = fight.Stand(Swordsman, 1, 1);
        fight.Stand(Swordsman, 4, 4, camp: 2);

        fight.TurnOf(sword);
        Assert.Equal(BattlePlayerState.IdleChoose, sword.state);
        Assert.Same(sword, fight.board.moveController.chooseHero);
        // The tiles within three steps of (1, 1), his own included: on this board the columns from
        // x = 0 to 4 hold 4, 5, 4, 3 and 1 of them, 17 in all.
        Assert.Equal(17, fight.board.moveController.moveRangeTiles.Count);

        fight.Tap(3, 1);
        Assert.Equal(BattlePlayerState.Moving, sword.state);
        fight.Tap(1, 2); // Taps while he walks are not his.
        fight.WalkUntil(sword, BattlePlayerState.TryMoveReady);
        // The walk is not committed: his figure is on (3, 1), but the board still finds him on (1,
        // 1), which is what lets the next tap undo it.
        Assert.Equal((1, 1, 3, 1), (sword.tile!.X, sword.tile.Y, sword.endTile!.X, sword.endTile.Y));
        Assert.Equal(fight.CentreOf(3, 1), sword.Owner.Position);
        Assert.Same(sword, fight.board.At(1, 1).GetHeroOnTile());

        // Four steps from (1, 1), one more than he can walk.
        fight.Tap(0, 4);
        Assert.Equal(BattlePlayerState.IdleNotChoose, sword.state);
        Assert.Null(sword.endTile);
        Assert.Equal(fight.CentreOf(1, 1), sword.Owner.Position);

        // The undo left him unpicked, so the first tap picks him again and the second sends him
        // off.
        fight.Tap(1, 1).Tap(1, 3).WalkUntil(sword, BattlePlayerState.TryMoveReady);
        sword.AttackYes(null);
        Assert.Equal((1, 3), (sword.tile!.X, sword.tile.Y));
        Assert.Same(sword, fight.board.At(1, 3).GetHeroOnTile());
        Assert.Null(fight.board.At(1, 1).GetHeroOnTile());

        // His action over, the turn has passed to the other side, and he waits for his own.
        Assert.Equal(BattlePlayerState.Idle, sword.state);
        Assert.Same(fight.enemies, fight.battle.currentBattleTeam);
    }

    [Fact]
    public void Taps_count_only_while_the_players_hero_acts_and_a_drag_is_no_tap()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var sword = fight.Stand(Swordsman, 1, 1);
        var foe = fight.Stand(Swordsman, 4, 4, camp: 2);
        fight.TurnOf(sword);

        // Both ends of the drag lie in his range, so a plain tap on either would have counted.
        fight.game.Drag(fight.eye.WorldToScreen(fight.CentreOf(1, 1)), fight.eye.WorldToScreen(fight.CentreOf(2, 2)));
        Assert.Null(sword.endTile);

        fight.battle.battleState = BattleState.EndRoundIng;
        fight.Tap(2, 1);
        Assert.Null(sword.endTile);

        (fight.battle.battleState, foe.isAIControl, fight.battle.currentHero) = (BattleState.Battle, true, foe);
        // A foe run by the AI now holds the turn. The tap must neither throw nor disturb the hero
        // who is still picked from before.
        var errors = fight.game.CatchErrors(() => fight.Tap(2, 1));
        Assert.Empty(errors);
        Assert.Null(sword.endTile);
        Assert.Equal(BattlePlayerState.IdleChoose, sword.state);
    }

    [Fact]
    public void Tapping_an_enemy_in_reach_walks_up_to_him_and_asks_to_strike_unless_a_taunt_binds_the_hero_to_another()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var screens = Heard.Listen("AttackAsk");
        var sword = fight.Stand(Swordsman, 0, 0);
        var near = fight.Stand(Swordsman, 2, 1, camp: 2);
        var far = fight.Stand(Swordsman, 4, 4, camp: 2);

        fight.TurnOf(sword).Tap(2, 1);
        fight.WalkUntil(sword, BattlePlayerState.AttackAsk);
        fight.game.WaitUntil(() => screens.Count("AttackAsk") == 1, 5);
        Assert.Same(near, sword.target);
        // He stops beside the foe and not on his tile: (2, 1) is three steps off, so he walks two.
        Assert.Equal(1, BattleMapAStar.GetManhattanDistanceLogicTiles(sword.endTile!, near.tile!));

        var standing = sword.endTile;
        // Declining drops the target but keeps the walk, so he can still choose another aim from
        // where he stands.
        sword.AttackNo();
        Assert.Equal((BattlePlayerState.TryMoveReady, (BattleHeroController?)null), (sword.state, sword.target));
        Assert.Same(standing, sword.endTile);

        // The walk is undone first, so that the same two taps can be tried again from (0, 0), now
        // with the taunt binding him to the far foe.
        sword.CancelChoose();
        sword.battleHeroData.JoinState(Boards.Taunted, BattleStateType.Round, 1, far, null, false);
        fight.Tap(0, 0).Tap(2, 1);
        Assert.Equal(BattlePlayerState.IdleNotChoose, sword.state);
        Assert.Null(sword.endTile);
        Assert.Same(near, fight.board.moveController.chooseHero); // Only the enemy's ranges are shown.
    }

    [Fact]
    public void The_move_granted_after_an_attack_is_drawn_from_where_he_struck_and_may_lead_to_another_strike()
    {
        using var fight = Skirmish.On(Boards.Open(6, 3));
        var screens = Heard.Listen("ShowChooseHeroUITile");
        var sword = fight.Stand(Swordsman, 0, 0);
        var foe = fight.Stand(Swordsman, 5, 1, camp: 2);
        fight.TurnOf(sword).Tap(2, 0).WalkUntil(sword, BattlePlayerState.TryMoveReady);
        screens.Take();

        sword.ChangeTile(); // The blow has landed, and the exchange grants a move from here.
        sword.SetState(BattlePlayerState.SkillMoveChoose);
        Assert.Equal("ShowChooseHeroUITile", screens.Take());
        // The range starts with the tile it is drawn from, so its first entry shows that the
        // committed tile (2, 0) is used and not (0, 0).
        Assert.Same(fight.board.At(2, 0), fight.board.moveController.moveRangeTiles[0]);

        // The nearest tile beside this foe is three steps from (2, 0) but five from (0, 0), so he
        // can be reached from the new place alone.
        fight.Tap(5, 1).WalkUntil(sword, BattlePlayerState.AttackAsk);
        Assert.Same(foe, sword.target);
        sword.AttackNo();
        // Declining leads back to the granted move, where in an ordinary turn it leads to
        // TryMoveReady.
        Assert.Equal(BattlePlayerState.SkillMoveChoose, sword.state);
    }

    [Fact]
    public void Picking_a_teammate_who_has_not_acted_hands_him_the_turn_and_puts_the_first_back_where_he_stood()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var first = fight.Stand(Swordsman, 0, 0);
        var second = fight.Stand(Swordsman, 4, 0);
        var done = fight.Stand(Swordsman, 0, 4);
        fight.NewRound();
        done.SetState(BattlePlayerState.NotInTurnGray);

        fight.TurnOf(first).Tap(1, 1).WalkUntil(first, BattlePlayerState.TryMoveReady);
        // This teammate has already acted: tapping him undoes the first hero's walk and shows the
        // teammate, but the turn stays where it was.
        fight.Tap(0, 4);
        Assert.Equal(BattlePlayerState.IdleNotChoose, first.state);
        Assert.Same(done, fight.board.moveController.chooseHero);
        Assert.Same(first, fight.battle.currentHero);

        fight.Tap(0, 0).Tap(1, 1).WalkUntil(first, BattlePlayerState.TryMoveReady);
        // The second teammate has yet to act, so the same kind of tap also hands over the turn.
        fight.Tap(4, 0);
        Assert.Same(second, fight.battle.currentHero);
        Assert.Equal(BattlePlayerState.IdleChoose, second.state);
        Assert.Equal((BattlePlayerState.IdleNotChoose, (LogicTile?)null), (first.state, first.endTile));
        Assert.Equal(fight.CentreOf(0, 0), first.Owner.Position);
    }

    [Fact]
    public void Taps_while_the_camera_glides_to_the_next_hero_are_not_his_and_his_turn_then_walks_as_tapped()
    {
        using var fight = Skirmish.On(Boards.Open(7, 7));
        var first = fight.Stand(Swordsman, 0, 0);
        var second = fight.Stand(Swordsman, 6, 6);
        fight.Stand(Swordsman, 0, 6, camp: 2);
        fight.players.isCanAction = true;
        fight.eye.Owner.Get<BattleCameraController>()!.moveSpeed = 0.5f; // A glide of about 90 frames.
        var screens = Heard.Listen("HeroInTurn");
        fight.NewRound().TurnOf(first);
        // Clears what was noted when the first hero's turn began, so that the counts below concern
        // the second hero alone.
        screens.Take();

        // The player taps the next hero and a tile while the camera still glides; his walk would outlast the glide.
        first.AttackYes(null);
        Assert.Same(second, fight.battle.currentHero);
        fight.Tap(6, 6);
        // Stops short of the glide's end. A walk of three tiles wrongly begun by the next tap
        // would then still be running when the turn starts, and would show.
        for (var frame = 0; frame < 80; frame++) fight.game.Step();
        fight.Tap(6, 3);
        Assert.Equal(0, screens.Count("HeroInTurn"));
        Assert.NotEqual(BattlePlayerState.Moving, second.state);

        fight.game.WaitUntil(() => screens.Count("HeroInTurn") == 1, 5);
        fight.WalkUntil(second, BattlePlayerState.IdleChoose);
        fight.Tap(5, 6).WalkUntil(second, BattlePlayerState.TryMoveReady);
        Assert.Same(fight.board.At(5, 6), second.endTile);
        Assert.Equal(fight.CentreOf(5, 6), second.Owner.Position);
    }

    [Fact]
    public void Entering_a_state_runs_its_entry_once_and_a_fallen_hero_stays_fallen()
    {
        using var fight = Skirmish.On(Boards.Open(3, 3));
        var sword = fight.Stand(Swordsman, 1, 1);
        var foe = fight.Stand(Swordsman, 1, 2, camp: 2);
        var screens = Heard.Listen("SkillTileChoose");

        sword.SetState(BattlePlayerState.SkillTileChoose);
        sword.SetState(BattlePlayerState.SkillTileChoose);
        Assert.Equal(1, screens.Count("SkillTileChoose"));
        // Had the second call run as a fresh entry, the old state would now be SkillTileChoose
        // itself.
        Assert.Equal(BattlePlayerState.NotInTurnLight, sword.oldState);

        foe.SetState(BattlePlayerState.Die);
        // Tries each state in turn, and then a new round, as ways back from death.
        foreach (var state in Enum.GetValues<BattlePlayerState>()) foe.SetState(state);
        foe.BeginGameNewRound();
        Assert.Equal(BattlePlayerState.Die, foe.state);
        Assert.True(foe.isDead);
        Assert.Null(fight.board.At(1, 2).GetHeroOnTile());
    }
}
