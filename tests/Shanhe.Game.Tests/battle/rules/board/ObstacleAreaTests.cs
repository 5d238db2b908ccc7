/*
 * Checks what an obstacle does to the heroes on its tile when they enter, when they leave and when
 * it is removed. Each test starts the game before it builds the board, because the board is read
 * from that game's pack. Entering is a step of its own here: Stand places a hero, then HeroInTile
 * gives him the obstacle's state and trigger, and HeroLeaveTile takes both back.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Board;

public sealed class ObstacleAreaTests
{
    private const string Mire = """
        cell 1 0.5
        tile . Caoyuan
        tile Z Zhaoze
        layer Jichu
        |...
        layer Zhangai
        | ZZ
        """;

    [Fact]
    public void Swordsmen_in_the_mire_are_slowed_while_they_stand_there_and_spearmen_are_not()
    {
        using var game = Boards.Start(Mire);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 1, 0);
        var spear = board.Stand(Spearman, 2, 0);

        // The mire's row names soldier type 5011, so it gives state 21101 and trigger 22101 to the
        // swordsman alone.
        board.At(1, 0).HeroInTile(sword);
        board.At(2, 0).HeroInTile(spear);

        Assert.Equal([Boards.Mired], sword.battleHeroData.states.Keys);
        Assert.Equal([Boards.MireTrigger], sword.battleHeroData.judgments.Keys);
        Assert.Equal(BattleStateType.Called, sword.battleHeroData.states[Boards.Mired].type);
        Assert.Empty(spear.battleHeroData.states);

        board.At(1, 0).HeroLeaveTile(sword);
        Assert.Empty(sword.battleHeroData.states);
        Assert.Empty(sword.battleHeroData.judgments);
    }

    [Fact]
    public void Draining_the_mire_frees_the_hero_standing_in_it_and_the_one_whose_chosen_move_ends_there()
    {
        using var game = Boards.Start(Mire);
        var board = Boards.Build();
        var standing = board.Stand(Swordsman, 1, 0);
        var walking = board.Stand(Swordsman, 0, 0);
        Grid.battleSceneManager!.currentHero = walking;
        // His own tile is still (0, 0); being the current hero with this end tile is what ties him
        // to the mire at (2, 0).
        walking.endTile = board.At(2, 0);
        board.At(1, 0).HeroInTile(standing);
        board.At(2, 0).HeroInTile(walking);

        board.SetBarrierToTile(BattleBarrierType.None, board.At(1, 0));
        board.SetBarrierToTile(BattleBarrierType.None, board.At(2, 0));

        Assert.Empty(standing.battleHeroData.states);
        Assert.Empty(walking.battleHeroData.states);
        Assert.Empty(walking.battleHeroData.judgments);
        Assert.Empty(board.At(2, 0).barrierDetermine);
    }

    [Fact]
    public void An_obstacle_without_a_record_is_reported_and_blocks_nobody()
    {
        using var game = Boards.Start(Boards.Open(2, 1));
        var board = Boards.Build();

        // The obstacle table has no row 52107, so the call reports an error and the tile keeps its
        // cost of 1.
        var errors = game.CatchErrors(() => board.SetBarrierToTile(BattleBarrierType.Juma, board.At(0, 0)));

        Assert.Contains("No obstacle 52107", Assert.Single(errors));
        Assert.Equal(1, board.At(0, 0).GetMoveCost(null));
        Assert.Empty(board.At(0, 0).barrierDetermine);
    }
}
