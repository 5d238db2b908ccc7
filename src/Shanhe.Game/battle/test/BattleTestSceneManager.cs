namespace Shanhe.Game.Battle.Test;

/// <summary>
/// A developer's way into any battle: the heroes it lists join the game's team at their levels, and the battle of
/// <see cref="combatID"/> begins as if a world enemy had been met. It needs a game state already.
/// </summary>
public sealed class BattleTestSceneManager : BaseSceneManager
{
    private const string WrongBattleToast = "请输入正确的战斗编号";

    public List<TestHero> teamHeros = [];
    public string combatID = "";

    /// <summary>Starts the battle when pressed.</summary>
    public Button? startButton;

    /// <summary>Names the battle and the heroes, so that the developer sees what he is about to start.</summary>
    public Text? summary;

    public void CbStart()
    {
        Grid.LoginSceneStart();
        foreach (var test in teamHeros)
        {
            if (!string.IsNullOrEmpty(test.id)) Grid.userData.team.AddHero(test.id)?.AutoLvUp(test.lv);
        }

        if (CombatConf.GetCombatConf(combatID) is null)
        {
            PopBoxUICanvas.GetInstance.ShowError(WrongBattleToast);
            return;
        }

        BattleSceneInitData.SetBattleData(BattleType.WorldNPC, combatID);
        SceneLoadController.LoadScene(SceneNames.Battle);
    }

    /// <summary>Shows the battle and the heroes as they are set now.</summary>
    public void RefreshSummary()
    {
        var heroes = teamHeros.Where(test => !string.IsNullOrEmpty(test.id)).Select(test => $"{HeroName(test.id!)} {test.lv}级");
        summary?.Value = $"战斗 {combatID}\n{string.Join("、", heroes)}";
    }

    protected override void OnFirstFrame()
    {
        startButton?.Clicked.Set(CbStart);
        // A scene's own canvas is not a panel, so nothing else turns its button's text key into words.
        if (startButton?.Owner.GetInChildren<Text>() is { } label) label.Value = LanguageUtil.Get(label.Value);
        RefreshSummary();
    }

    private static string HeroName(string id) => HeroConf.GetHeroConf(id)?.GetName() ?? id;
}
