/*
 * Draws tile overlays on the opening battle's board once PlayersTurn has brought it to the
 * player's turn with the talk read. One shot goes through the board's own choice of a tile and
 * reads the resulting move range to lay a path; the other clears the overlays and places one of
 * each listed kind by hand. Both take a hero not run by the computer, work through the
 * BattleUITileManager on the board's owner and centre the camera on his tile.
 */
using Shanhe.Game.Battle.Screens.Tiles;

namespace Shanhe.Dev.Shots;

/// <summary>
/// The overlays of the opening battle's board on its ground: a hero's range with the marks on the enemies he may
/// strike and the arrows of a walk, and beside it every other overlay, as the rules would show them.
/// </summary>
public static class BattleTileShots
{
    private const int StepsPerSecond = 30;
    private const float LongestWait = 60, Revealed = 0.6f;

    [Shot]
    public static Player BattleUITiles()
    {
        var (game, battle) = PlayersTurn();
        var hero = battle.GetAllHeroes().First(each => !each.isAIControl && each.tile is not null);
        var board = battle.board!;
        battle.currentHero = hero;
        // Choosing the tile comes before moveRangeTiles is read below, with a wait between so that
        // the range is there to be walked.
        board.ChooseOneTile(hero.tile);
        game.Wait(Revealed);
        var overlays = board.Owner.Need<BattleUITileManager>();
        var ranges = board.moveController;
        // Tiles with a hero on them are left out, since the walk must end on a free one; of the
        // rest the one with the greatest Manhattan distance gives the longest arrow line.
        var farthest = ranges.moveRangeTiles.Where(tile => tile.GetHeroOnTile() is null)
            .MaxBy(tile => BattleMapAStar.GetManhattanDistanceLogicTiles(tile, hero.tile!))!;
        overlays.ShowMoveLineTile(BattleMapAStar.FindingPath(hero.tile!, farthest, ranges.moveRangeTiles, hero, false));
        battle.cameraController?.SetForceLocation(board.GetTileWorldPos(hero.tile!), null);
        return game.Wait(Revealed);
    }

    [Shot]
    public static Player BattleUITileKinds()
    {
        var (game, battle) = PlayersTurn();
        var board = battle.board!;
        var overlays = board.Owner.Need<BattleUITileManager>();
        var hero = battle.GetAllHeroes().First(each => !each.isAIControl && each.tile is not null);
        var centre = hero.tile!;
        // Overlays already on the board go first, so that only the kinds placed below are seen.
        overlays.ClearAllUITile();
        UITileType[] kinds =
        [
            UITileType.MoveTileSelf, UITileType.MoveTileOther, UITileType.AttackTile, UITileType.AttackEnemyInTile,
            UITileType.AttackEnemyInTile_BeiKe, UITileType.AttackEnemyInTile_KeZhi, UITileType.SkillEnemyInTile,
            UITileType.SkillFriendInTile, UITileType.SkillRangeTile, UITileType.BarrierRangeTile,
            UITileType.BarrierAnimTile, UITileType.SkillFireTile, UITileType.SkillTreatTile, UITileType.CurrentHero,
            UITileType.ClickTile,
        ];
        // Nearest tiles come first, equal distances ordered by X, and occupied tiles drop out.
        // Fifteen kinds need fifteen free tiles; Zip stops at the shorter list, so with twelve
        // tiles the last three kinds would not be drawn.
        var free = ranges(board, centre).Where(tile => tile.GetHero() is null).Take(kinds.Length).ToList();
        foreach (var (tile, kind) in free.Zip(kinds)) overlays.CteateUITile(tile, kind);
        battle.cameraController?.SetForceLocation(board.GetTileWorldPos(centre), null);
        return game.Wait(Revealed);

        static IEnumerable<LogicTile> ranges(BattleBoardController board, LogicTile centre) =>
            board.AllTiles().OrderBy(tile => BattleMapAStar.GetManhattanDistanceLogicTiles(tile, centre)).ThenBy(tile => tile.X);
    }

    /// <summary>The opening battle at the player's first turn, its win condition gone and its talk over.</summary>
    private static (Player Game, BattleSceneManager Battle) PlayersTurn()
    {
        var (game, battle, _) = OpeningBattleShot.PlayUntil((_, panels) => panels.inTurn is { TeamID: 1 },
            "No turn of the player's.", LongestWait);
        // Plays at least about one second, some thirty steps, even with no dialog in sight,
        // because a talk may open a moment later. After that it goes on only while a dialog shows,
        // and gives up after sixty seconds of play.
        for (var clock = 0f; clock < LongestWait && (game.Sees("dialog") || clock < 1); clock += 1f / StepsPerSecond)
        {
            OpeningBattleShot.ClickThroughTalk(game);
            game.StepAt(StepsPerSecond);
        }

        return (game, battle);
    }
}
