using Shanhe.Dev.Battles;
using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Bench;

/// <summary>
/// The battle scene as a player sees it with the most heroes on its board: the battle with the largest armies, a full
/// party deployed, the fight begun and the player to move.
/// </summary>
internal static class BattleView
{
    private static readonly string[] Companions = ["1101", "1102", "1103", "1104", "1105"];

    /// <summary>Long enough for the round's banner and the camera's first move to be over.</summary>
    private const float SettlingSeconds = 4;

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
        Console.Error.WriteLine($"The battle measured is {busiest.id}, with {Grid.battleSceneManager!.GetAllHeroes().Count} heroes.");
        return game;
    }

    /// <summary>The battle with the most heroes on its board, one without a talk before it first.</summary>
    public static CombatConf Busiest() => AllBattles.Combats()
        .OrderByDescending(combat => combat.enemyhex.Sum(group => group.enemys.Count) + combat.friendlyhex.Count)
        .ThenBy(combat => combat.prewartalk is null ? 0 : 1)
        .First();
}
