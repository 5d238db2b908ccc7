namespace Shanhe.Game.Screens.Heroes.List;

/// <summary>How many heroes travel with the player against the most the party may hold, and a close button.</summary>
public sealed class HeroMainUI : BasePanel
{
    [NotCloned] public Action? BackAction;

    public override void Init()
    {
        base.Init();
        UIBag.OnClick("Btn_Close", CbClickBack);
        UIBag["Background"].GetOrAdd<ButtonPressExtension>().onClick.Set(CbCloseTips);
        RefreshHeroNum();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIBag.OnClick("Btn_Close", null);
    }

    public void InitUI(Action? backaction) => BackAction = backaction;

    public void CbClickBack() => BackAction?.Invoke();

    /// <summary>The backdrop only keeps taps from the screen beneath; a tap on it closes nothing.</summary>
    public void CbCloseTips() { }

    /// <summary>Gaps that a change of order leaves in the party are no heroes, so they do not count.</summary>
    public void RefreshHeroNum()
    {
        UIBag.SetText("Num_Dangqianwujiang", Grid.userData.team.GetAllHeros().Count);
        UIBag.SetText("Num_Zuidawujiang", Global.Config.teamHero_max);
    }
}
