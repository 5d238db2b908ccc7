/*
 * Follows one treasure chest through its life on a bare three by three board: it blocks its tile,
 * a GetTreasure message opens it, and its goods land in the battle's drop bag.
 */
namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class ChestTests
{
    [Fact]
    public void The_chest_blocks_its_tile_until_a_trigger_opens_it_then_its_goods_are_won_and_it_is_gone()
    {
        using var game = Boards.Start(Boards.Open(3, 3));
        var board = Boards.Build();
        var chest = board.InitTreasureChest(1, 1, new Dictionary<string, int> { [Boards.Rations] = 3 })!;
        Assert.Equal(LogicTile.Unreached, board.At(1, 1).GetMoveCost(null));
        Assert.Contains("no tile (3, 3)", Assert.Single(game.CatchErrors(() => board.InitTreasureChest(3, 3, new Dictionary<string, int>()))));

        var opening = new HeroTalkMessage("1101", null);
        MessageCenter.Dispatch(board, "GetTreasure", opening);
        game.Settle();
        // Sent once the first message has settled: with the chest gone nobody answers this one, so
        // the goods are not won twice.
        var again = new HeroTalkMessage("1101", null);
        MessageCenter.Dispatch(board, "GetTreasure", again);

        Assert.True(opening.isAnswered);
        Assert.False(again.isAnswered);
        Assert.Equal(1, board.At(1, 1).GetMoveCost(null));
        Assert.Equal(3, Grid.battleSceneManager!.battleSceneData.dropBag.Stacks().Single().num);
        Assert.True(chest.Owner.IsDoomed);
    }
}
