namespace Shanhe.Game.Tests.Battle.Screens;

/// <summary>What a player does in a battle by clicks alone: the way into the opening one, fighting or giving in, and out.</summary>
public static class BattleByClicks
{
    private const string Talk = "dialog", Confirm = "Button_Confirm", StandBy = "Button_Standby", EndTurn = "Button_Finsh",
        Start = "StartButton";

    /// <summary>What leads on from the closing talk and the victory banner to the loot store, in the order they come.</summary>
    private static readonly string[] VictoryButtons = [Talk, "Button_Background", "NextBtn", "Image_Close", "Btn_Close"];

    /// <summary>What leads from the defeat's banner back to the title.</summary>
    private static readonly string[] DefeatButtons = [Talk, Confirm, "Button_Close"];

    /// <summary>Clicks enough for every round of the battle; a battle that needs more has hung.</summary>
    private const int MostClicks = 4000;

    private static BattleSceneManager Fighting => Grid.battleSceneManager!;

    /// <summary>New game, the birth screens, the opening talk and its choice to fight, until the battle has begun.</summary>
    public static TestGame IntoTheOpeningBattle(this TestGame game)
    {
        game.Click("btn_Newgame").Step(2).Wait(1.1f).Click("NextButton").Settle();
        game.Click("Button_Next").Settle();
        game.Click("BeginGame").Settle();
        game.WaitUntil(() => game.Sees("Btn_Exit")).Settle().Click("Btn_Exit").WaitUntil(() => game.Sees("Subtitle"));
        game.ReadUntil(() => game.Sees("拔剑相助，去救村人"));
        game.Click("拔剑相助，去救村人").ReadUntil(() => game.Sees("Button_CLose"));
        game.CloseUntil(() => SceneLoadController.curSceneName == SceneNames.Battle);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Each of the player's heroes in turn is tapped, strikes the weakest enemy within his reach, or else walks towards
    /// him and stands by; talks are read, confirmations confirmed; until the battle ends, won or lost.
    /// </summary>
    public static TestGame Fight(this TestGame game)
    {
        for (var clicks = 0; Fighting.battleState != BattleState.End; clicks++)
        {
            Assert.True(clicks < MostClicks, $"The battle has not ended after {MostClicks} clicks.");
            if (game.Sees(Talk) && game.CanClick(Talk)) game.Click(Talk);
            else if (Deploying(game)) game.Click(Start);
            else if (game.CanClick(Confirm)) game.Click(Confirm);
            else if (Acting() is { } hero && !Act(game, hero)) game.Wait(0.1f);
            else if (Acting() is null) game.Wait(0.1f);
        }

        return game;
    }

    /// <summary>Reads the talks and ends each of the player's turns untouched, until the enemy has won.</summary>
    public static TestGame GiveIn(this TestGame game)
    {
        for (var clicks = 0; Fighting.battleState != BattleState.End; clicks++)
        {
            Assert.True(clicks < MostClicks, $"The battle has not ended after {MostClicks} clicks.");
            if (game.Sees(Talk) && game.CanClick(Talk)) game.Click(Talk);
            else if (Deploying(game)) game.Click(Start);
            else if (game.CanClick(Confirm)) game.Click(Confirm);
            else if (Acting() is not null && game.CanClick(EndTurn)) game.Click(EndTurn).Wait(0.2f);
            else game.Wait(0.2f);
        }

        return game;
    }

    /// <summary>A battle with tiles to choose begins once the party stands as the battle placed it.</summary>
    private static bool Deploying(TestGame game) => Fighting.battleState == BattleState.Deploy && game.CanClick(Start);

    /// <summary>Clicks through the defeat until the title is back.</summary>
    public static TestGame LeaveDefeat(this TestGame game) => LeaveBy(game, DefeatButtons);

    /// <summary>Clicks through the victory's talk, banner, rewards and loot until the battle's scene has gone.</summary>
    public static TestGame LeaveVictory(this TestGame game) => LeaveBy(game, VictoryButtons);

    private static TestGame LeaveBy(TestGame game, string[] buttons)
    {
        for (var clicks = 0; SceneLoadController.curSceneName == SceneNames.Battle; clicks++)
        {
            Assert.True(clicks < MostClicks, "The battle's end does not lead out of it.");
            if (buttons.FirstOrDefault(game.CanClick) is { } next) game.Click(next).Wait(0.2f);
            else game.Wait(0.2f);
            if (SceneLoadController.IsInLoading()) game.Settle();
        }

        game.Settle();
        return game;
    }

    private static BattleHeroController? Acting() =>
        Fighting is { battleState: BattleState.Battle, currentHero: { isAIControl: false, CampID: 1, IsGone: false } hero }
            ? hero
            : null;

    private static bool Act(TestGame game, BattleHeroController hero)
    {
        var ranges = Fighting.board!.moveController;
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
        var point = Shanhe.Engine.Rendering.Camera.Main!.WorldToScreen(Fighting.board!.GetTileWorldPos(tile));
        game.ClickAt(point).Wait(0.2f);
        return true;
    }
}
