using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Shots;

/// <summary>The opening battle in the middle of a blow, with the computer playing both sides.</summary>
public static class BattleFightShots
{
    private const string Opening = "50003";
    private const int StepsPerSecond = 30;
    private const float LongestWait = 90;
    private static readonly string[] Companions = ["1101", "1102", "1103"];

    /// <summary>What floats over a hero as a blow lands.</summary>
    private static readonly string[] Numbers = ["changgui", "C_changgui", "baoji", "C_baoji"];

    [Shot]
    public static Player BattleBlow()
    {
        var game = SoakGame.New(0, Companions);
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, Opening);
        SceneLoadController.LoadScene(SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager is not null, what: "the battle's scene");
        var battle = Grid.battleSceneManager!;
        new SceneObject("SoakPanels").Add<SoakPanels>().Listen();
        for (var clock = 0f; !IsBlowLanding(battle); clock += 1f / StepsPerSecond)
        {
            if (clock > LongestWait || battle.battleState == BattleState.End) throw new ScriptException("No blow landed.");
            if (battle.battleState == BattleState.Deploy && !SceneLoadController.IsInLoading()) MessageCenter.Dispatch(battle, "DeployOverBeginRound");
            if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
            foreach (var hero in battle.GetAllHeroes().Where(hero => !hero.isAIControl)) hero.AddBattleHeroAI();
            game.StepAt(StepsPerSecond);
        }

        return game.Wait(0.15f);
    }

    private static bool IsBlowLanding(BattleSceneManager battle) =>
        battle.GetAllHeroes().Any(hero => hero.Owner.Children.Any(child => Numbers.Contains(child.Name)));
}
