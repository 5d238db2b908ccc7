/*
 * Checks what a tap on the board does to the overlays and to the ClickTerrain messages. Both tests
 * build an open board of five by five with one swordsman, tap through ChooseOneTile or a
 * dispatched ClickTile, and then read the overlay manager and the listener. The first test stores
 * each reading as it goes and asserts at the end, because later taps change the same overlays.
 */
using Shanhe.Game.Battle.Screens.Tiles;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Tiles;

// Taps on the board: a tower's reach, the marker, and what the terrain panel is told.
public sealed partial class TileOverlayTests
{
    [Fact]
    public void Tapping_a_tower_shows_its_reach_the_marker_is_lit_on_a_hero_who_can_act_and_tapping_nowhere_takes_both_away()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var tower = board.At(2, 2);
        board.SetBarrierToTile(BattleBarrierType.Jianta, tower);
        var sword = board.Stand(Swordsman, 0, 0);
        var terrain = Heard.Listen("ClickTerrain");
        var overlays = board.Overlays();

        board.ChooseOneTile(tower);
        var reach = overlays.barrierRangeUITiles.Count;
        var marked = board.TileOf(overlays.clickUITile!);
        // Empties the listener, so that the next Take holds only what the second tap on the same
        // tile sends.
        terrain.Take();
        MessageCenter.Dispatch(board, "ClickTile", tower);
        var again = terrain.Take();
        board.ChooseOneTile(sword.tile);
        var lit = overlays.clickUITile?.FindDescendant("Light")?.Active;
        // The flag alone is set and he keeps his tile; the message below makes the marker look at
        // him again.
        sword.isDead = true;
        MessageCenter.Dispatch(sword, "RefreshClickTile", sword.tile);
        var litWhenFallen = overlays.clickUITile?.FindDescendant("Light")?.Active;
        // A ClickTile without a tile is the tap on nowhere.
        MessageCenter.Dispatch(board, "ClickTile");

        Assert.Equal(tower.barrier!.GetRangTiles().Count, reach);
        Assert.Equal(tower, marked);
        Assert.Equal("", again); // The marked tile tapped again changes nothing.
        Assert.Equal((true, false), (lit, litWhenFallen)); // Lit while the hero there can still act.
        Assert.Equal((null, null, 0), (overlays.clickTile, overlays.clickUITile, overlays.barrierRangeUITiles.Count));
        // Several messages may have run together since the last Take, so only the final twelve
        // characters, the length of "ClickTerrain", are compared.
        Assert.Equal("ClickTerrain", terrain.Take()[^12..]);
    }

    [Fact]
    public void Each_tap_in_battle_tells_the_terrain_panel_once_whether_or_not_the_marker_moves()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        var battle = Grid.battleSceneManager!;
        (battle.battleState, battle.currentHero, sword.state) = (BattleState.Battle, sword, BattlePlayerState.AttackAsk);
        var terrain = Heard.Listen("ClickTerrain");

        // The query is lazy: the taps run while the assertion walks through it, each followed by
        // its own Take. The second tap hits the tile already marked.
        var told = new[] { board.At(2, 2), board.At(2, 2), board.At(3, 2) }.Select(tile =>
        {
            board.ChooseOneTile(tile);
            return terrain.Take();
        });

        Assert.Equal(["ClickTerrain", "ClickTerrain", "ClickTerrain"], told);
    }
}
