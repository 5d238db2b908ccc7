using System.Globalization;
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Ending;

namespace Shanhe.Dev.Soak;

/// <summary>
/// Plays on from a decided battle through its end screens by clicks, random ones and double clicks among them, until
/// the scene changes: after a victory to the world map, with the loot's coins credited once and, besides them, the pay of
/// a bounty that the victory hands in; after a defeat to the title. Fails when the screens hold the player for too long.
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

    public static void PlayOn(GamePlayer game, BattleSceneManager battle, RandomClicks clicks, RandomSource random, int stepsPerSecond)
    {
        var won = battle.endType == EndType.Win;
        var leaving = won ? SceneNames.Explore : BattleLostUI.TitleScene;
        var coins = Grid.userData.coin;
        var commission = Grid.userData.task.pubStory;
        var loot = won ? BattleSceneUIManager.Rewards(battle.battleSceneData.GetDropValueItem()).GetValueOrDefault(BattleWinUIControl.CoinId) : 0;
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

        var pay = commission is { isComplete: true } ? CoinsOf(commission) : 0;
        if (Grid.userData.coin != coins + loot + pay)
        {
            throw new ScriptException($"The victory credited {Grid.userData.coin - coins} coins, not {loot + pay}"
                + (pay > 0 ? $" ({loot} of loot and {pay} for the commission {commission!.id})." : "."));
        }
    }

    /// <summary>A commission pays its coins apart from the battle's loot, as it is handed in.</summary>
    private static int CoinsOf(PubStory commission) =>
        commission.GetAwards().Sum(row => row is [_, BattleWinUIControl.CoinId, var amount] ? int.Parse(amount, CultureInfo.InvariantCulture) : 0);

    private static string Showing(GamePlayer game) =>
        string.Join(", ", WayOn.Select(name => $"{name} {(game.Sees(name) ? Aim.Obstacle(game.Find(name), out _) ?? "open" : "unseen")}"));

    private static void PressOn(GamePlayer game)
    {
        if (WayOn.FirstOrDefault(name => game.Sees(name) && game.CanClick(name)) is { } next) game.Click(next);
    }
}
