/*
 * Plays the opening of a whole battle through drags and taps: deployment, the start of the first
 * round and the leader's walk. The helpers turn board coordinates into tiles and screen points, so
 * the input passes through the camera as a player's would.
 */
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Deploy;

public sealed class DeployingInBattleTests
{
    [Fact]
    public void In_the_battle_the_player_drags_a_hero_to_another_slot_starts_and_walks_the_first_of_his_team_by_taps_uninterrupted()
    {
        using var game = Deploying(Record("2:round,99;2001,1,7,0,L", friendlyhex: "0,0,R;0,1,R;0,3,R"));
        Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI");
        Assert.Equal(BattleState.Deploy, Fighting.battleState);

        var (leader, spearman) = (Tile(0, 0).GetHeroOnTile()!, Tile(0, 1).GetHeroOnTile()!);
        // Three slots are given for two heroes, which leaves (0, 3) free to drop on.
        game.Drag(ScreenOf(0, 1), ScreenOf(0, 3));
        Assert.Same(spearman, Tile(0, 3).GetHeroOnTile());

        MessageCenter.Dispatch(Fighting, "DeployOverBeginRound");
        Fighting.InfoUIClear();
        game.Settle();
        Assert.Equal([leader, spearman], Fighting.teams[0].heros);
        Assert.Same(Hero(Leader), Fighting.currentHero);

        // The wait runs before ScreenOf is worked out, so the tap uses the camera as it stands
        // after that second.
        game.Wait(1).ClickAt(ScreenOf(2, 1));
        Assert.Equal(BattlePlayerState.Moving, Hero(Leader).state);
        Fighting.EndTeamGameRound(null); // Not while he walks.
        Assert.Equal(BattleState.Battle, Fighting.battleState);
        game.WaitUntil(() => Hero(Leader).state == BattlePlayerState.TryMoveReady, 10);
        Assert.Same(Tile(2, 1), Hero(Leader).endTile);
    }

    private static LogicTile Tile(int x, int y) => Fighting.board!.GetLogicTileByConf(x, y)!;

    /// <summary>
    /// Goes from the tile's cell to its place in the world, then through the main camera to the
    /// screen.
    /// </summary>
    private static Vector2 ScreenOf(int x, int y) =>
        Shanhe.Engine.Rendering.Camera.Main!.WorldToScreen(Fighting.board!.baseLayer!.CellToWorld(Tile(x, y).LocalPos));
}
