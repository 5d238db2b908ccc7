namespace Shanhe.Game.Tests.Battle.Screens;

public sealed class OpeningBattleTests
{
    private const string Talk = "dialog", Confirm = "Button_Confirm", StandBy = "Button_Standby", EndTurn = "Button_Finsh";

    /// <summary>What leads on from the closing talk and the victory banner to the loot store, in the order they come.</summary>
    private static readonly string[] VictoryButtons = [Talk, "Button_Background", "NextBtn", "Image_Close", "Btn_Close"];

    /// <summary>Clicks enough for every round of the battle; a battle that needs more has hung.</summary>
    private const int MostClicks = 4000;

    private static BattleSceneManager Fighting => Grid.battleSceneManager!;

    [Fact]
    public void A_player_goes_from_the_title_through_the_opening_battle_to_victory_by_clicks_alone()
    {
        using var game = TestGame.OnTitleMenu();
        game.Click("btn_Newgame").Step(2).Wait(1.1f).Click("NextButton").Settle();
        game.Click("Button_Next").Settle();
        game.Click("BeginGame").Settle();
        game.WaitUntil(() => game.Sees("Btn_Exit")).Settle().Click("Btn_Exit").WaitUntil(() => game.Sees("Subtitle"));
        game.ReadUntil(() => game.Sees("拔剑相助，去救村人"));
        game.Click("拔剑相助，去救村人").ReadUntil(() => game.Sees("Button_CLose"));
        game.CloseUntil(() => SceneLoadController.curSceneName == SceneNames.Battle);
        game.Settle();

        Fight(game);
        Assert.Equal(EndType.Win, Fighting.endType);
        var coins = Grid.userData.coin;
        LeaveVictory(game);

        Assert.Equal(SceneNames.Explore, SceneLoadController.curSceneName);
        Assert.True(Grid.userData.coin > coins, "The victory's coins are credited.");
    }

    /// <summary>
    /// Each of the player's heroes in turn is tapped, strikes the weakest enemy within his reach, or else walks towards
    /// him and stands by; talks are read, confirmations confirmed.
    /// </summary>
    private static void Fight(TestGame game)
    {
        for (var clicks = 0; Fighting.battleState != BattleState.End; clicks++)
        {
            Assert.True(clicks < MostClicks, $"The battle has not ended after {MostClicks} clicks.");
            if (game.Sees(Talk) && game.CanClick(Talk)) game.Click(Talk);
            else if (game.CanClick(Confirm)) game.Click(Confirm);
            else if (Acting() is { } hero && !Act(game, hero)) game.Wait(0.1f);
            else if (Acting() is null) game.Wait(0.1f);
        }
    }

    private static BattleHeroController? Acting() =>
        Fighting is { battleState: BattleState.Battle, currentHero: { isAIControl: false, CampID: 1, IsGone: false } hero }
            ? hero
            : null;

    private static bool Act(TestGame game, BattleHeroController hero)
    {
        var board = Fighting.board!;
        var ranges = board.moveController;
        switch (hero.state)
        {
            case BattlePlayerState.IdleNotChoose:
                return Tap(game, hero.GetLocationTile());
            case BattlePlayerState.IdleChoose or BattlePlayerState.TryMoveReady:
                if (ranges.attackRangeTiles.Where(tile => hero.IsEnemyToHero(tile.GetHero()))
                        .MinBy(tile => tile.GetHero()!.battleHeroData.CurHp) is { } foe) return Tap(game, foe);
                if (hero.state == BattlePlayerState.IdleChoose && Nearest(hero, ranges.moveRangeTiles) is { } step && step != hero.tile)
                    return Tap(game, step);
                if (game.CanClick(StandBy)) return game.Click(StandBy) is not null;
                return game.CanClick(EndTurn) && game.Click(EndTurn) is not null;
            default:
                return false;
        }
    }

    /// <summary>The free tile of the range nearest the nearest living enemy.</summary>
    private static LogicTile? Nearest(BattleHeroController hero, IEnumerable<LogicTile> tiles)
    {
        var enemies = Fighting.GetAllHeroes().Where(other => !other.IsGone && hero.IsEnemyToHero(other) && other.tile is not null).ToList();
        if (enemies.Count == 0) return null;
        return tiles.Where(tile => tile.heroOnTile is null || tile.heroOnTile == hero)
            .MinBy(tile => enemies.Min(enemy => Math.Abs(enemy.tile!.X - tile.X) + Math.Abs(enemy.tile.Y - tile.Y)));
    }

    private static bool Tap(TestGame game, LogicTile? tile)
    {
        if (tile is null) return false;
        var board = Fighting.board!;
        var point = Shanhe.Engine.Rendering.Camera.Main!.WorldToScreen(board.GetTileWorldPos(tile));
        game.ClickAt(point).Wait(0.2f);
        return true;
    }

    private static void LeaveVictory(TestGame game)
    {
        for (var clicks = 0; SceneLoadController.curSceneName == SceneNames.Battle; clicks++)
        {
            Assert.True(clicks < MostClicks, "The victory does not lead back to the world map.");
            if (VictoryButtons.FirstOrDefault(game.CanClick) is { } next) game.Click(next).Wait(0.2f);
            else game.Wait(0.2f);
            if (SceneLoadController.IsInLoading()) game.Settle();
        }
    }
}
