using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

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

        fight.NewRound().TurnOf(ai).WalkUntil(ai, BattlePlayerState.NotInTurnGray);

        var after = BattleMapAStar.GetManhattanDistanceLogicTiles(ai.tile!, foe.tile!);
        Assert.Equal(Math.Max(1, before - 3), after);
        Assert.Same(ai, fight.board.At(ai.tile!.X, ai.tile.Y).GetHeroOnTile());
        Assert.Null(fight.board.At(x, y).GetHeroOnTile());
    }
}
