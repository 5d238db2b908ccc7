using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Shots;

/// <summary>The opening battle with companions of its own, loaded for the pictures of its panels.</summary>
internal static class OpeningBattleShot
{
    private const string Opening = "50003";
    private const int StepsPerSecond = 30;
    private static readonly string[] Companions = ["1101", "1102", "1103"];

    /// <summary>The battle, loaded and still at its deployment.</summary>
    public static (Player Game, BattleSceneManager Battle) Load()
    {
        var (game, battle) = Start();
        game.WaitUntil(() => !SceneLoadController.IsInLoading(), what: "the battle");
        return (game, battle);
    }

    /// <summary>
    /// Plays the battle from its loading, with stand-ins for its panels, until <paramref name="done"/>: its deployment is
    /// ended and its talks are clicked through, and <paramref name="eachStep"/> may act before every step.
    /// </summary>
    /// <param name="failure">Said if the battle ends first, or the wait runs out.</param>
    public static (GamePlayer Game, BattleSceneManager Battle, SoakPanels Panels) PlayUntil(
        Func<BattleSceneManager, SoakPanels, bool> done, string failure, float longestWait, Action<BattleSceneManager>? eachStep = null)
    {
        var (game, battle) = Start();
        var panels = new SceneObject("SoakPanels").Add<SoakPanels>();
        panels.Listen();
        for (var clock = 0f; !done(battle, panels); clock += 1f / StepsPerSecond)
        {
            if (clock > longestWait || battle.battleState == BattleState.End) throw new ScriptException(failure);
            if (battle.battleState == BattleState.Deploy && !SceneLoadController.IsInLoading()) MessageCenter.Dispatch(battle, "DeployOverBeginRound");
            ClickThroughTalk(game);
            eachStep?.Invoke(battle);
            game.StepAt(StepsPerSecond);
        }

        return (game, battle, panels);
    }

    private static (GamePlayer Game, BattleSceneManager Battle) Start()
    {
        var game = SoakGame.New(0, Companions);
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, Opening);
        SceneLoadController.LoadScene(SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager is not null, what: "the battle's scene");
        return (game, Grid.battleSceneManager!);
    }

    public static void ClickThroughTalk(Player game)
    {
        if (game.Sees("dialog") && game.CanClick("dialog")) game.Click("dialog");
    }
}
