using Shanhe.Dev.Battles;
using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The battle scene as a player sees it with the most heroes on its board: the battle with the largest armies, a full
/// party deployed, the fight begun, its opening talk read and the player to move.
/// </summary>
internal static class BattleView
{
    private static readonly string[] Companions = ["1101", "1102", "1103", "1104", "1105"];

    /// <summary>Long enough for the round's banner and the camera's first move to be over.</summary>
    private const float SettlingSeconds = 4;

    /// <summary>The opening talk's window, which is clicked on to its end so that the board lies open.</summary>
    private const string Talk = "dialog";

    private const int MostLines = 40;
    private const float ReadingSeconds = 0.5f;

    public static IDisposable Build()
    {
        var game = SoakGame.New(0, Companions);
        var busiest = Busiest();
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, busiest.id);
        SceneLoadController.LoadScene(SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager is { battleState: BattleState.Deploy } && !SceneLoadController.IsInLoading(),
            what: "the deployment");
        MessageCenter.Dispatch(Grid.battleSceneManager!, "DeployOverBeginRound");
        game.Wait(SettlingSeconds);
        for (var line = 0; line < MostLines && game.Sees(Talk) && game.CanClick(Talk); line++) game.Click(Talk).Wait(ReadingSeconds);
        game.Wait(SettlingSeconds);
        Console.Error.WriteLine($"The battle measured is {busiest.id}, with {Grid.battleSceneManager!.GetAllHeroes().Count} heroes.");
        return game;
    }

    /// <summary>The battle with the most heroes on its board, one without a talk before it first.</summary>
    public static CombatConf Busiest() => AllBattles.Combats()
        .OrderByDescending(combat => combat.enemyhex.Sum(group => group.enemys.Count) + combat.friendlyhex.Count)
        .ThenBy(combat => combat.prewartalk is null ? 0 : 1)
        .First();
}
