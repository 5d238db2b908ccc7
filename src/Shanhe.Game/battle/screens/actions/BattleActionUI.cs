namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>
/// The skill bar of the acting player hero: up to five skill buttons, each with its icon, cost pips, cooldown cover and
/// dark cover, and the stand-by button.
/// </summary>
public sealed partial class BattleActionUI : BasePanel
{
    public const int SlotCount = 5;
    public const int PipCount = 5;
    private const string EnterClip = "BattleAction";

    public Action? animOverCallBack;

    /// <summary>Set at each showing, so that a double click on stand-by acts only once.</summary>
    private bool standbyUsed;

    private ClipPlayer? Player => Owner.Get<ClipPlayer>();

    public void ShowActionUI(BattleHeroController hero, Action? callback)
    {
        animOverCallBack = callback;
        for (var n = 1; n <= SlotCount; n++) UIBag.Hide("Image_Passive" + n, "Button_Action" + n, "Slider" + n);
        UIBag.Hide("Button_Standby");
        if (Grid.battleSceneManager?.currentHero != hero) return;

        var own = hero.TeamID == 1 && hero.CampID == 1;
        var usable = own && hero.battleHeroData.IsCanSkill();
        var skills = hero.battleHeroData.skills;
        for (var i = 0; i < Math.Min(SlotCount, skills.Count); i++) FillSlot(i + 1, hero, usable, skills[i]);
        if (own) BindStandby(hero);
        PlayEnter();
    }

    /// <summary>The end event of the entry clip.</summary>
    public void PlayAnimOver()
    {
        if (Player is { } player) player.Enabled = false;
        var callback = animOverCallBack;
        animOverCallBack = null;
        callback?.Invoke();
    }

    private void BindStandby(BattleHeroController hero)
    {
        UIBag.Show("Button_Standby");
        standbyUsed = false;
        UIBag.Get<ButtonPressExtension>("Button_Standby").onClick.Set(() =>
        {
            if (standbyUsed || !IsShown || hero.state == BattlePlayerState.Moving) return;
            standbyUsed = true;
            hero.AttackYes(null);
        });
    }

    private void PlayEnter()
    {
        if (Player is not { } player) return;
        player.Enabled = true;
        player.Play(EnterClip);
        AnimUtil.PlayAnimAndEndDoSomeThing(player, EnterClip, null);
    }
}
