using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Ending;

namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays on from a decided battle through its end screens by clicks, random ones and double clicks among them, until
/// the scene changes: after a victory to the world map with the battle's coins credited once, after a defeat to the
/// title. Fails when the screens hold the player for too long.
/// </summary>
internal static class EndingSoak
{
    /// <summary>Game time the end screens may take, banners, stamps and every level-up included.</summary>
    private const float LongestEnding = 300;

    /// <summary>Out of a hundred: how often a step presses on, so that random clicks also land while things move.</summary>
    private const int PressOnChance = 20;

    private const string Dialogue = "dialog";

    /// <summary>
    /// What leads on, first closing the settings that a random click may have opened over it: the victory banner, a
    /// level-up, the victory panel, the loot store or the battle's information, the defeat panel or the hero detail.
    /// </summary>
    private static readonly string[] WayOn = ["btn_Close", "Button_Background", "Image_Close", "NextBtn", "Btn_Close", "Button_Close"];

    public static void PlayOn(SoakGame game, BattleSceneManager battle, RandomClicks clicks, RandomSource random, int stepsPerSecond)
    {
        var won = battle.endType == EndType.Win;
        var leaving = won ? SceneNames.Explore : BattleLostUI.TitleScene;
        var coins = Grid.userData.coin;
        var owed = won ? BattleSceneUIManager.Rewards(battle.battleSceneData.GetDropValueItem()).GetValueOrDefault(BattleWinUIControl.CoinId) : 0;
        var clock = 0f;
        while (SceneLoadController.curSceneName != leaving || SceneLoadController.IsInLoading())
        {
            if (SceneLoadController.curSceneName == SceneNames.Battle && !SceneLoadController.IsInLoading())
            {
                if (game.Sees(Dialogue) && game.CanClick(Dialogue)) game.Click(Dialogue);
                else if (random.Range(0, 100) < PressOnChance) PressOn(game);
                clicks.Maybe(game);
            }

            game.StepAt(stepsPerSecond);
            clock += 1f / stepsPerSecond;
            if (clock > LongestEnding)
            {
                throw new ScriptException($"The end screens of a {(won ? "victory" : "defeat")} still hold the player after {LongestEnding} s"
                    + $" in the scene {SceneLoadController.curSceneName}, showing {Showing(game)}.");
            }
        }

        if (Grid.userData.coin != coins + owed)
        {
            throw new ScriptException($"The victory credited {Grid.userData.coin - coins} coins, not {owed}.");
        }
    }

    private static string Showing(SoakGame game) =>
        string.Join(", ", WayOn.Select(name => $"{name} {(game.Sees(name) ? Aim.Obstacle(game.Find(name), out _) ?? "open" : "unseen")}"));

    private static void PressOn(SoakGame game)
    {
        if (WayOn.FirstOrDefault(name => game.Sees(name) && game.CanClick(name)) is { } next) game.Click(next);
    }
}
