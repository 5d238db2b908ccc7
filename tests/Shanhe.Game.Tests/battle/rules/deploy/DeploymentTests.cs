/*
 * Checks how heroes are arranged before a battle: dragging them between deploy tiles, the hero who
 * must fight, and the markers on the tiles. Deploying sets up the same scene for each test, with
 * three heroes on four deploy tiles, and BattleDeployControl then handles the input. Its rows
 * decide which tiles count and in what order the heroes are listed. The markers belong to the
 * control's BattleDeployManager and are brought up to date by the RefreshDeploy message.
 */
using Shanhe.Game.Battle.Rules.Deploy;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Deploy;

public sealed class DeploymentTests
{
    // Four deploy tiles along the bottom row; the last is held by a hero who must fight.
    private static readonly string[][] Rows = [["0", "0", "0"], ["1", "0", "0"], ["2", "0", "0"], ["3", "0", "0", "1101"]];

    [Fact]
    public void Dragging_a_hero_moves_him_to_a_free_deploy_tile_swaps_him_with_another_or_takes_him_off_the_board()
    {
        using var fight = Deploying(out var deploy, out var first, out var second, out _);

        // The finger lets go a little off the centre; the hero must still end up exactly on the
        // tile's centre, as checked below.
        fight.game.Drag(Screen(fight, 1, 0), Screen(fight, 2, 0, nudge: 0.3f));
        Assert.Equal((2, 0), (first.tile!.X, first.tile.Y));
        Assert.Same(first, fight.board.At(2, 0).GetHeroOnTile());
        Assert.Null(fight.board.At(1, 0).GetHeroOnTile());
        Assert.Equal(fight.CentreOf(2, 0), first.Owner.Position);

        // Here the goal is taken, so the two change places: the second hero gets the tile the
        // first came from.
        fight.game.Drag(Screen(fight, 2, 0), Screen(fight, 0, 0));
        Assert.Equal(((0, 0), (2, 0)), ((first.tile!.X, first.tile.Y), (second.tile!.X, second.tile.Y)));
        Assert.Equal([first, second], deploy.GetHerosSorting().Take(2)); // The rows' order, not the order of placing.

        // (2, 2) is on the board but is no deploy tile, so dropping him there takes him out of the
        // battle and frees his tile.
        fight.game.Drag(Screen(fight, 2, 0), Screen(fight, 2, 2, nudge: 0.5f));
        Assert.True(second.Owner.IsDoomed);
        Assert.Null(fight.board.At(2, 0).GetHeroOnTile());
        Assert.True(fight.touch.AllowPan);
    }

    [Fact]
    public void A_hero_who_must_fight_neither_moves_nor_gives_up_his_tile_and_a_touch_without_a_drag_moves_nobody()
    {
        using var fight = Deploying(out var deploy, out var first, out var second, out var forced);

        fight.game.Drag(Screen(fight, 3, 0), Screen(fight, 2, 2));
        Assert.Same(forced, fight.board.At(3, 0).GetHeroOnTile());

        // A drop on the forced hero's tile would need a swap, which would move him, so the dragged
        // hero goes back to (1, 0).
        fight.game.Drag(Screen(fight, 1, 0), Screen(fight, 3, 0));
        Assert.Equal(((1, 0), (3, 0)), ((first.tile!.X, first.tile.Y), (forced.tile!.X, forced.tile.Y)));

        fight.game.PressAt(Screen(fight, 0, 0));
        Assert.False(fight.touch.AllowPan); // The board does not pan under a finger on a hero who may be moved.
        fight.game.Release();
        Assert.Same(second, fight.board.At(0, 0).GetHeroOnTile());
        Assert.True(fight.touch.AllowPan);
        Assert.False(second.Owner.IsDoomed);
        Assert.Same(second, fight.board.moveController.chooseHero); // That was a tap, which shows his ranges.

        // A tap on an empty tile drops the choice made by the tap before.
        fight.Tap(4, 2);
        Assert.Null(fight.board.moveController.chooseHero);
    }

    [Fact]
    public void Each_deploy_tile_is_marked_lit_while_free_but_a_forced_heros_not_at_all_and_the_marks_go_with_the_deployment()
    {
        using var fight = Deploying(out var deploy, out _, out _, out _);
        var view = deploy.BattleDeployManager!;

        MessageCenter.Dispatch(fight.battle, "RefreshDeploy");
        Assert.Equal([true, true, true, false], view.deployUITiles.Values.Select(marker => marker.Active));
        // Tiles 0 and 1 are taken and tile 2 is free, so only the third is lit. The fourth is left
        // out, since its whole marker is off.
        Assert.Equal([false, false, true], view.deployUITiles.Values.Take(3).Select(marker => marker.FindDescendant("xuanzhongD")!.Active));
        fight.game.Drag(Screen(fight, 1, 0), Screen(fight, 2, 0));
        MessageCenter.Dispatch(fight.battle, "RefreshDeploy");
        // The hero has gone from tile 1 to tile 2, and the light has gone the other way.
        Assert.Equal([false, true, false], view.deployUITiles.Values.Take(3).Select(marker => marker.FindDescendant("xuanzhongD")!.Active));

        // Copied first, because ending the deployment empties the dictionary and the markers could
        // no longer be checked.
        var markers = view.deployUITiles.Values.ToList();
        view.DeployOverBeginRound(); // The bus reaches it once on its own and once through the controller's end.
        deploy.Destroy();
        fight.game.Step();

        Assert.All(markers, marker => Assert.False(marker.IsAlive()));
        Assert.Empty(view.deployUITiles);
        Assert.False(view.IsAlive());
    }

    /// <summary>
    /// The battle must be in its deploy state and the heroes on their tiles before Init reads the
    /// rows. The second hero is placed before the first, so that the order of placing differs from
    /// the rows' order once the two have changed places.
    /// </summary>
    private static Skirmish Deploying(out BattleDeployControl deploy, out BattleHeroController first,
        out BattleHeroController second, out BattleHeroController forced)
    {
        var fight = Skirmish.On(Boards.Open(5, 3));
        fight.battle.battleState = BattleState.Deploy;
        second = fight.Stand(Swordsman, 0, 0);
        first = fight.Stand(Swordsman, 1, 0);
        forced = fight.Stand(Swordsman, 3, 0);
        forced.SetForceBattle(true);
        deploy = fight.battle.Owner.Add<BattleDeployControl>();
        deploy.Init(Rows);
        return fight;
    }

    /// <summary>
    /// The nudge is in world units and is added before the camera turns the point into a screen
    /// position.
    /// </summary>
    private static Vector2 Screen(Skirmish fight, int x, int y, float nudge = 0) =>
        fight.eye.WorldToScreen(fight.CentreOf(x, y) + new Vector3(nudge, 0, 0));
}
