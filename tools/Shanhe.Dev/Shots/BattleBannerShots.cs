using Shanhe.Game.Battle.Screens;

namespace Shanhe.Dev.Shots;

/// <summary>The banners, the terrain, start and information panels and the two bars over the opening battle.</summary>
public static class BattleBannerShots
{

    [Shot]
    public static Player BattleExplainUI()
    {
        var (game, _) = Battle();
        game.WaitUntil(() => Screens.battleExplainUI is { IsShown: true }, what: "the win condition");
        return game.Wait(1);
    }

    [Shot]
    public static Player BattleNewTurnUI()
    {
        var game = AtFirstTurn();
        Screens.GameRoundBegin(new MessageData(null, Screens, "GameRoundBegin", "", null));
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player EnemyTurnUI()
    {
        var game = AtFirstTurn();
        Screens.ShowEnemyTurnUI(new MessageData(null, Screens, "ShowEnemyTurnUI", "", null));
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player BattleTerrainUI()
    {
        var game = AtFirstTurn();
        var hero = Grid.battleSceneManager!.currentHero!;
        MessageCenter.Dispatch(hero, "ClickTerrain", hero.tile);
        return game.Wait(0.5f);
    }

    [Shot]
    public static Player BattleInfoUI()
    {
        var game = AtFirstTurn();
        Screens.ShowInfoUI();
        return game.Wait(0.5f);
    }

    /// <summary>Both bars, with the term and festival buttons and the streak running along the weather bar's foot.</summary>
    [Shot]
    public static Player BattleHeadUI()
    {
        var game = AtFirstTurn();
        Screens.BirdePlayAnim();
        return game.Wait(0.5f);
    }

    /// <summary>The weather bar with the tip that a tap on the weather tells.</summary>
    [Shot]
    public static Player BattleWeatherUI()
    {
        var game = AtFirstTurn();
        return game.Click("Image_Weather_Bg").Wait(0.5f);
    }

    private static BattleSceneUIManager Screens => Grid.battleSceneManager!.uiManager!;

    private static (Player, BattleSceneManager) Battle()
    {
        var (game, battle) = OpeningBattleShot.Load();
        MessageCenter.Dispatch(battle, "DeployOverBeginRound");
        return (game, battle);
    }

    private static Player AtFirstTurn()
    {
        var (game, battle) = Battle();
        game.WaitUntil(() =>
        {
            if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
            return battle.currentHero is not null && battle.uiManager?.newTurnUI is null;
        }, what: "the first hero's turn");
        return game.Wait(0.5f);
    }
}
