using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Shots;

/// <summary>The opening battle with companions of its own, loaded for the pictures of its panels.</summary>
internal static class OpeningBattleShot
{
    private const string Opening = "50003";
    private static readonly string[] Companions = ["1101", "1102", "1103"];

    /// <summary>The battle, loaded and still at its deployment.</summary>
    public static (Player Game, BattleSceneManager Battle) Load()
    {
        var game = SoakGame.New(0, Companions);
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, Opening);
        SceneLoadController.LoadScene(SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager is not null && !SceneLoadController.IsInLoading(), what: "the battle");
        return (game, Grid.battleSceneManager!);
    }
}
