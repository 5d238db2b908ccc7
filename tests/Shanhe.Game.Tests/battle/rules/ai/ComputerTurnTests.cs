/*
 * Runs whole turns of computer-played heroes, from the start of the turn until it passes on,
 * instead of asking for single decisions. AddBattleHeroAI hands a hero to the computer, NewRound
 * and TurnOf give him the turn, and WaitUntil lets the game run until the awaited state is
 * reached. The tests then compare the tiles, hp and current hero that the turn left behind.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Ai;

public sealed class ComputerTurnTests
{
    [Theory]
    [InlineData(4, 2)] // In reach after a walk: he strikes.
    [InlineData(7, 4)] // Out of reach: he only walks closer.
    public void A_computer_hero_walks_towards_his_enemy_and_confirms_his_action_by_himself(int x, int y)
    {
        using var fight = Skirmish.On(Boards.Open(8, 5));
        var foe = fight.Stand(Swordsman, 1, 2);
        var ai = fight.Stand(Swordsman, x, y, camp: 2);
        ai.AddBattleHeroAI();
        var before = BattleMapAStar.GetManhattanDistanceLogicTiles(ai.tile!, foe.tile!);

        fight.NewRound().TurnOf(ai);
        // Nothing in the test confirms the action, so the current hero changes only if the
        // computer ends the turn itself.
        fight.game.WaitUntil(() => fight.battle.currentHero != ai, 10);

        var after = BattleMapAStar.GetManhattanDistanceLogicTiles(ai.tile!, foe.tile!);
        // He has three steps and stops beside the foe at the nearest: from (4, 2) the distance
        // goes from 3 to 1, from (7, 4) from 8 to 5.
        Assert.Equal(Math.Max(1, before - 3), after);
        // The hero's tile and the board's record of who stands where are kept separately, so both
        // must agree and the tile he left must be free.
        Assert.Same(ai, fight.board.At(ai.tile!.X, ai.tile.Y).GetHeroOnTile());
        Assert.Null(fight.board.At(x, y).GetHeroOnTile());
    }

    [Fact]
    public void When_the_player_ends_his_turn_the_computers_heroes_act_in_theirs()
    {
        using var game = Fight(Record("2:round,1;2001,1,5,0,L"));
        Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI");
        Fighting.InfoUIClear();
        game.Settle();
        var bandit = Hero(Bandit);
        var from = bandit.tile;

        Fighting.EndTeamGameRound(null);
        // Round 2 begins only after the computer's side has had its turn, so this waits for the
        // bandit's action as well.
        game.WaitUntil(() => Fighting.currentRoundNum == 2, 10);

        Assert.NotSame(from, bandit.tile);
        Assert.Equal(BattleState.Battle, Fighting.battleState);
    }

    [Fact]
    public void A_computer_hero_felled_by_a_trap_on_his_walk_strikes_nobody_and_hands_the_turn_on()
    {
        // A trap on (2, 0), the only tile from which the foe on (3, 0) can be struck.
        const string trapped = "cell 1 0.5\ntile . Caoyuan\ntile Z Zhaoz\nlayer Jichu\n|.....\n|.....\n|.....\n"
            + "layer Zhangai\n|\n|  Z\n";
        using var fight = Skirmish.On(trapped,
            ("Barrier", Rows((52117, """ "enter": 1, "range": 0, "state": "0", "determine": "22101" """))),
            ("BattleJudgment", Rows((22101, """ "position": "allMoveOver", "effect": "costMaxHp:1" """))));
        var foe = fight.Stand(Swordsman, 3, 0);
        var ai = fight.Stand(Swordsman, 0, 0, camp: 2);
        ai.AddBattleHeroAI();

        // The extra wait after his death leaves time for a strike that must not come, and for the
        // turn to pass on.
        var errors = fight.game.CatchErrors(() => fight.NewRound().TurnOf(ai).game.WaitUntil(() => ai.isDead, 5).Wait(2));

        Assert.All(errors, error => Assert.Contains("no sound", error)); // The sounds of a battle are not loaded here.
        Assert.Equal(BattlePlayerState.Die, ai.state);
        Assert.NotSame(ai, fight.battle.currentHero);
        Assert.Equal(foe.battleHeroData.MaxHp, foe.battleHeroData.CurHp);
    }

    [Fact]
    public void Granted_a_move_after_his_strike_the_computer_decides_again_and_so_ends_his_action()
    {
        using var fight = Skirmish.On(Boards.Open(8, 5), ("BattleState", Rows((21301, """ "effect": "BattleOverMove:2" """))));
        var foe = fight.Stand(Swordsman, 3, 2);
        var ai = fight.Stand(Swordsman, 2, 2, camp: 2);
        ai.AddBattleHeroAI();
        ai.battleHeroData.JoinState("21301", BattleStateType.Round, 2, null, null, false);

        fight.NewRound().TurnOf(ai);
        // The state after the strike is awaited first, because it lies between the strike and the
        // end of the turn; waiting only for the next hero would not show that the extra move was
        // granted.
        fight.game.WaitUntil(() => ai.state == BattlePlayerState.SkillMoveChoose, 10);
        fight.game.WaitUntil(() => fight.battle.currentHero != ai, 10);

        Assert.True(foe.battleHeroData.CurHp < foe.battleHeroData.MaxHp);
    }
}
