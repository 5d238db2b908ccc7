/*
 * Checks the arrow pieces that show a walk. The theory hands fixed walks straight to
 * ShowMoveLineTile and compares the names and tiles of the pieces; the other test lets a hero walk
 * and reads the same list, moveLineUITiles, during and after his way. The order of that list
 * matters, since it runs from the start piece to the head.
 */
using Shanhe.Game.Battle.Screens.Tiles;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Tiles;

// The arrows of a walk: their pieces, and how they follow a hero who walks.
public sealed partial class TileOverlayTests
{
    /// <summary>
    /// The head's name tells the last step: y+1 is Left_Up, y-1 Right_Down, x+1 Right_Up and x-1
    /// Left_Down. A turn is named by the two neighbours it joins, not by the direction walked:
    /// (1,0) between (0,0) and (1,1) joins x-1 with y+1 and is Round_Left, as is (3,0) between
    /// (3,1) and (2,0). A walk of one tile draws nothing.
    /// </summary>
    public static TheoryData<(int, int)[], string[]> Walks => new()
    {
        { [(0, 0)], [] },
        { [(0, 0), (0, 1)], ["MoveLine_Begin", "MoveEndLine_Left_Up"] },
        {
            [(0, 0), (1, 0), (1, 1), (1, 2), (0, 2)],
            ["MoveLine_Begin", "MoveLineRound_Left", "MoveLine_Right", "MoveLineRound_Down", "MoveEndLine_Left_Down"]
        },
        {
            [(2, 2), (2, 1), (3, 1), (3, 0), (2, 0)],
            ["MoveLine_Begin", "MoveLineRound_Up", "MoveLineRound_Down", "MoveLineRound_Left", "MoveEndLine_Left_Down"]
        },
        { [(0, 3), (1, 3), (2, 3), (2, 2)], ["MoveLine_Begin", "MoveLine_Left", "MoveLineRound_Down", "MoveEndLine_Right_Down"] },
        {
            [(3, 3), (3, 2), (2, 2), (2, 3), (3, 3)],
            ["MoveLine_Begin", "MoveLineRound_Left", "MoveLineRound_Up", "MoveLineRound_Right", "MoveEndLine_Right_Up"]
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_is_drawn_as_a_start_a_piece_for_each_turn_and_a_head_pointing_its_last_step((int, int)[] walk, string[] pieces)
    {
        using var game = Boards.Start(Boards.Open(4, 4));
        var board = Boards.Build();
        var overlays = board.Overlays();
        // An earlier walk is drawn first, so the assertions also show that a new one replaces its
        // pieces instead of adding to them.
        overlays.ShowMoveLineTile([board.At(0, 0), board.At(1, 0), board.At(2, 0)]);

        overlays.ShowMoveLineTile([.. walk.Select(at => board.At(at.Item1, at.Item2))]);

        Assert.Equal(pieces, overlays.moveLineUITiles.Select(piece => piece.Name));
        Assert.Equal(walk.Take(pieces.Length), overlays.moveLineUITiles.Select(piece => board.TileOf(piece)!).Coordinates());
    }

    [Fact]
    public void The_arrows_follow_a_players_hero_as_he_walks()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        Grid.battleSceneManager!.currentHero = sword;
        var overlays = board.Overlays();
        board.moveController.ChangeHero(sword);

        sword.MoveTo(board.At(0, 3), null);
        game.Step();
        // Copied to a list now, because the pieces change as he walks on: after one step there are
        // only the start and a head, at the end four pieces for (0,0) to (0,3).
        var first = overlays.moveLineUITiles.Select(piece => piece.Name).ToList();
        game.Wait(2);

        Assert.Equal(["MoveLine_Begin", "MoveEndLine_Left_Up"], first);
        Assert.Equal(["MoveLine_Begin", "MoveLine_Right", "MoveLine_Right", "MoveEndLine_Left_Up"],
            overlays.moveLineUITiles.Select(piece => piece.Name));

        // Walking on from where he stopped, uncommitted: the arrows still start from his own tile.
        sword.MoveTo(board.At(1, 2), null);
        game.Wait(2);
        var drawn = overlays.moveLineUITiles.Select(piece => board.TileOf(piece)!).Coordinates().ToList();
        // Only the two ends are compared; the way between them is left open.
        Assert.Equal(((0, 0), (1, 2)), (drawn[0], drawn[^1]));
    }
}
