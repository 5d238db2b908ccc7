namespace Shanhe.Game.Cities.Tavern;

/// <summary>
/// The recruit inquiry, over the hero's last words: his price in coins, a way back and the offer. He is paid only when
/// his joining words are over, so that backing out, or lacking the price, costs nothing.
/// </summary>
public sealed class RecruitmentInquityUI : BasePanel
{
    /// <summary>The toast whatever is lacking, coins or goods.</summary>
    public const string NoMoney = "Recruit_NoMoney";

    [NotCloned] public Hero? hero;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_Back", CbBack);
        UIBag.OnClick("Button_Recruit", CbRecruit);
    }

    public void InitUI(Hero hero, Action removeUIAction)
    {
        (this.hero, this.removeUIAction) = (hero, removeUIAction);
        var hasCoins = hero.conf.cost.TryGetValue(ValueItemConf.GetTypeStr(ValueItemType.Coin), out var coins);
        UIBag.Show("Node_Cost", hasCoins);
        if (hasCoins) UIBag.SetText("Text_Cost", coins);
    }

    /// <summary>Closes the inquiry and the hero's words behind it.</summary>
    public void CbBack()
    {
        removeUIAction?.Invoke();
        MessageCenter.Dispatch(this, "DestoryDialogUIAndCallBack");
    }

    public bool CheckCost() =>
        hero?.conf.cost.All(price => Grid.userData.GetItemNumByID(price.Key) >= price.Value) ?? false;

    public void Cost()
    {
        foreach (var (id, count) in hero?.conf.cost ?? []) Grid.userData.AddItemByID(id, -count);
    }

    public void CbRecruit()
    {
        if (hero is not { } joining) return;
        CbBack();
        if (!CheckCost())
        {
            PopBoxUICanvas.GetInstance.ShowError(NoMoney);
            return;
        }

        HeroRecruitment.Say(joining, HeroRecruitment.JoinTalk,
            line => DialogueController.ShowNPCChat(line, joining.heroId, null, () => Join(joining), isDestory: true),
            () => Join(joining));
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIBag.Show("Text_Cost");
    }

    private void Join(Hero joining)
    {
        Cost();
        Grid.userData.team.AddHero(joining);
        Grid.Announce("RefreshTaskTip");
        PopBoxUICanvas.GetInstance.ShowNewTeammate(joining);
        Grid.Announce("RefreshNPC");
    }
}
