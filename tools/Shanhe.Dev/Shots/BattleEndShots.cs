using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Ending;

namespace Shanhe.Dev.Shots;

/// <summary>The end of the opening battle, with its own heroes.</summary>
public static class BattleEndShots
{

    [Shot]
    public static Player BattleWinAnimation()
    {
        var (game, battle) = Battle();
        battle.uiManager!.GameWin();
        return game.Wait(1.6f);
    }

    [Shot]
    public static Player BattleWinUI()
    {
        var (game, battle) = Battle();
        var heroes = battle.GetAllHeroes().Where(hero => hero.CampID == 1).ToList();
        battle.battleSceneData.awards["6104"] = 40;
        battle.battleSceneData.firstblood = battle.battleSceneData.firstHurt = heroes[^1];
        heroes[^1].battleHeroData.hurtEnemyValue = 120;
        battle.uiManager!.Open<BattleWinUI>()!.InitUI(null);
        return game.Wait(3f);
    }

    /// <summary>Over the victory panel, whose experience brings it, as the player sees it.</summary>
    [Shot]
    public static Player BattleLevelUpUI()
    {
        var (game, battle) = Battle();
        var hero = battle.GetAllHeroes().First(hero => hero.CampID == 1).battleHeroData.hero;
        battle.battleSceneData.awards["6104"] = hero.maxExp + 10;
        var screens = battle.uiManager!;
        screens.Open<BattleWinUI>()!.InitUI(null);
        return game.WaitUntil(() => screens.battleLevelUpUI is { IsShown: true }).Wait(3.5f);
    }

    [Shot]
    public static Player BattleLostUI()
    {
        var (game, battle) = Battle();
        battle.uiManager!.GameLose();
        return game.Wait(1.8f);
    }

    private static (Player, BattleSceneManager) Battle()
    {
        var (game, battle) = OpeningBattleShot.Load();

        // The win condition and the opening talk pass until a hero's turn begins; then the screens are cleared.
        if (battle.battleState == BattleState.Deploy) MessageCenter.Dispatch(battle, "DeployOverBeginRound");
        game.WaitUntil(() =>
        {
            if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
            return battle.currentHero is not null;
        }, what: "the first hero's turn");
        battle.uiManager!.PopAllPanel();
        return (game.Wait(0.5f), battle);
    }
}
