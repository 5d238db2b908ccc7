using Shanhe.Dev.Soak;

namespace Shanhe.Dev.Shots;

/// <summary>A deployment, with one hero taken back off the board so that the list holds him.</summary>
public static class BattleDeployShots
{
    // The river crossing offers four deploy tiles.
    private const string Crossing = "50004";
    private static readonly string[] Companions = ["1101", "1102", "1103", "1104"];

    [Shot]
    public static Player BattleDeployUI()
    {
        var game = SoakGame.New(0, Companions);
        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, Crossing);
        SceneLoadController.LoadScene(SceneNames.Battle);
        game.WaitUntil(() => Grid.battleSceneManager?.uiManager?.battleDeployUI is not null && !SceneLoadController.IsInLoading(),
            what: "the deployment");
        var control = Grid.battleSceneManager!.battleDeployControl!;
        if (control.GetHerosSorting().LastOrDefault(hero => !hero.isForceBattle) is { } hero) control.LowerHero(hero);
        game.Step();
        MessageCenter.Dispatch(control, "RefreshDeployUI");
        game.Wait(1f).Click(Grid.battleSceneManager.uiManager!.battleDeployUI!.UIBag["Content"].Children[0]);
        return game.Wait(1f);
    }
}
