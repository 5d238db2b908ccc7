namespace Shanhe.Game.Battle.Screens.Bars;

/// <summary>
/// The bar of the round: its number and limit, the win condition, the heroes still free to act, and the buttons to
/// pick the next hero and end the turn.
/// </summary>
public sealed class BattleHeadUI : BasePanel
{
    private const string ConfirmationPanel = "BattleAttackAskUI";

    private static BattleSceneManager? Battle => Grid.battleSceneManager;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        var conf = Battle?.battleSceneData.combatConf;
        UIBag.SetText("Text_Win_des", conf?.GetWinDes());
        UIBag.SetText("TurnMax", conf?.turnmax ?? 0);
        UIBag.Hide("Xingdongtiao");
        UIBag.OnClick("Button_Finsh", CbFinish);
        UIBag.OnClick("Button_Location", CbNext);
        ChangeRoundNum();
    }

    public void ChangeRoundNum() => UIBag.SetText("TurnText", Battle?.currentRoundNum ?? 0);

    public void CbNext()
    {
        if (Battle is not { } battle || !TakesHeroCommands(battle)) return;
        battle.currentHero?.ClearSkillAndAttackUI();
        battle.GetNextTeamHero()?.HeroBeSelected();
    }

    /// <summary>The remaining heroes then stand by one after another.</summary>
    public void CbFinish()
    {
        if (Battle is not { } battle || !TakesHeroCommands(battle)) return;
        SetCurrentHeroBtnActive(false);
        battle.EndTeamGameRound(null);
    }

    /// <summary>While the turn is being ended the buttons stay hidden, whoever's turn begins meanwhile.</summary>
    public void SetCurrentHeroBtnActive(bool active)
    {
        if (active && Battle?.battleState == BattleState.EndRoundIng) return;
        UIBag.Show("Button_Location", active);
        UIBag.Show("Button_Finsh", active);
    }

    public void RefreshFreeCount() => UIBag.SetText("Text_FreeCount", Battle?.currentBattleTeam?.GetFreeCount() ?? 0);

    /// <summary>
    /// Only a hero waiting for the player's order, or a skill's confirmation on screen, may be left. A walk, or an attack
    /// awaiting its answer, would go on after the turn had passed and hold the battle for good; a hero the computer
    /// commands passes through the same states on his way to a planned strike, which would then find no target.
    /// </summary>
    private bool TakesHeroCommands(BattleSceneManager battle)
    {
        if (!IsShown || battle.currentHero is not { isAIControl: false } hero) return false;
        if (BattleHeroController.AllowClickTileState.Contains(hero.state)) return true;
        return hero.state == BattlePlayerState.SkillAsk && panelUIManager?.GetBasePanel(ConfirmationPanel) is { IsShown: true };
    }
}
