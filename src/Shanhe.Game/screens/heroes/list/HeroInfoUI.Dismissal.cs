namespace Shanhe.Game.Screens.Heroes.List;

// Parting with a companion: he says a line, the player confirms, and the hero leaves on worse terms.
public sealed partial class HeroInfoUI
{
    private const string DismissTalk = "dismiss", Dismiss = "遣散", Keep = "算了吧";
    private const string FriendlinessKey = "6105";
    private const int FriendlinessDivisor = -2;

    /// <summary>Without a line to say, the hero still asks, in silence.</summary>
    public void CbSeveranceTalk()
    {
        if (hero is null) return;
        var line = RecruitTalkConf.GetRecruitTalkConf(DismissTalk)?.GetText() ?? "";
        DialogueController.ShowNPCChat(line, hero.heroId, null, null, false,
            [new BtnCallBack(Dismiss, Severance), new BtnCallBack(Keep, null)]);
    }

    /// <summary>He leaves with half his friendliness gone, rounded toward none.</summary>
    public void Severance()
    {
        if (hero is not { } leaving) return;
        var friendliness = Grid.userData.GetHeroFriendly(leaving.heroId);
        Grid.userData.ChangeHeroFriendlys(leaving.heroId, friendliness / FriendlinessDivisor);
        Grid.userData.team.FireHero(leaving);
        var attribute = ValueItemConf.GetValueItemConf(FriendlinessKey)?.name;
        PopBoxUICanvas.GetInstance.ShowPopBox(leaving.heroId, -1, attribute);
        PopBoxUICanvas.GetInstance.ShowNoticeBox(leaving.heroId, -1);
        MessageCenter.Dispatch(this, "RefreshNPC", leaving.heroId);
    }
}
