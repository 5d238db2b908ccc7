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
        fight.game.WaitUntil(() => fight.battle.currentHero != ai, 10);

        var after = BattleMapAStar.GetManhattanDistanceLogicTiles(ai.tile!, foe.tile!);
        Assert.Equal(Math.Max(1, before - 3), after);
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
        game.WaitUntil(() => Fighting.currentRoundNum == 2, 10);

        Assert.NotSame(from, bandit.tile);
        Assert.Equal(BattleState.Battle, Fighting.battleState);
    }
}
