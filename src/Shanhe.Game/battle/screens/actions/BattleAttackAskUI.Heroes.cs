/*
 * Fills both halves of the confirmation from the heroes' battle data. The control must have been
 * initialised first, because IsWuli reads its skill to choose which attack and defence figures
 * face each other. The portraits of joining allies come from the control's teammateAttack list and
 * are redrawn whenever it grows.
 */
namespace Shanhe.Game.Battle.Screens.Actions;

// The two sides of the confirmation and the soldiers' advantage between them.
public sealed partial class BattleAttackAskUI
{
    public const int MaxTeammates = 5;
    private static readonly string[] TargetSide =
        ["HeroNameB", "PortraitB", "LvB", "HPTextB", "HPTextB_R", "Slider_HP_Enemy_g", "Slider_HP_Enemy_g1",
         "Text_WugongB", "Num_WugongB", "Text_WufangB", "Num_WufangB", "Num_KouxueB"];

    /// <summary>
    /// The defence shown is always the Wufang figure, because the blow coming back is predicted
    /// without a skill. Only the attack figure follows the chosen action: Wugong for a normal
    /// attack or a wugong skill, Cegong otherwise.
    /// </summary>
    public void RefreshLeftHeroInfo(BattleHeroController hero)
    {
        var data = hero.battleHeroData;
        FillHead(data, "HeroName", "HeadA", "Lv");
        FillHp(data, "HPTextA", "HPTextA_R", "Slider_HP_g", "Slider_HP_g1");
        UIBag.SetText("Text_Wufang", LanguageUtil.Label("addef"));
        UIBag.SetText("Num_Wufang", data.GetWufang());
        var wuli = control.IsWuli();
        UIBag.SetText("Text_Wugong", LanguageUtil.Label(wuli ? "adatk" : "apatk"));
        UIBag.SetText("Num_Wugong", wuli ? data.GetWugong() : data.GetCegong());
    }

    /// <summary>With no one on the aimed tile the target's side stays hidden, its frame with it.</summary>
    public void RefrehRightHeroInfo(BattleHeroController? hero)
    {
        UIBag.Show("SideB", hero is not null);
        foreach (var name in TargetSide) UIBag.Show(name, hero is not null);
        if (hero is null) return;
        var data = hero.battleHeroData;
        FillHead(data, "HeroNameB", "HeadB", "LvB");
        FillHp(data, "HPTextB", "HPTextB_R", "Slider_HP_Enemy_g", "Slider_HP_Enemy_g1");
        // The target answers without a skill, so his attack is Wugong whatever is aimed at him;
        // his defence below is the one matching the attacker's kind of blow.
        UIBag.SetText("Text_WugongB", LanguageUtil.Label("adatk"));
        UIBag.SetText("Num_WugongB", data.GetWugong());
        var wuli = control.IsWuli();
        UIBag.SetText("Text_WufangB", LanguageUtil.Label(wuli ? "addef" : "apdef"));
        UIBag.SetText("Num_WufangB", wuli ? data.GetWufang() : data.GetCefang());
    }

    /// <summary>
    /// A factor above 1 favours the left hero and below 1 the right, each lighting one mark per
    /// side. At exactly 1, or with no target, all four marks are hidden.
    /// </summary>
    public void ShowKeZhi(BattleHeroController left, BattleHeroController? right)
    {
        var factor = right is null ? 1 : left.battleHeroData.hero.soldier.GetCountNum(right.battleHeroData.hero.soldier.TypeConf.type);
        UIBag.Show("Mark_Kezhi_Left", factor > 1);
        UIBag.Show("Mark_Beike_Right", factor > 1);
        UIBag.Show("Mark_Beike_Left", factor < 1);
        UIBag.Show("Mark_Kezhi_Right", factor < 1);
    }

    public void HideTeammates()
    {
        for (var n = 1; n <= MaxTeammates; n++) UIBag.Hide("Image_Hero_H" + n);
    }

    /// <summary>
    /// Starts from hidden slots, so it can be called again after each joiner. Slots count from 1
    /// and the list from 0; with seven joiners only the first five are shown.
    /// </summary>
    public void RefreshTeammateAttack()
    {
        HideTeammates();
        var joiners = control.teammateAttack;
        for (var i = 1; i <= Math.Min(MaxTeammates, joiners.Count); i++)
        {
            UIBag.Show("Image_Hero_H" + i);
            ShowPortrait("Image_HeadIcon" + i, joiners[i - 1]);
        }
    }

    public void ShowPortrait(string container, BattleHeroController hero) =>
        hero.battleHeroData.hero.CreatePlayerHead(UIBag[container]);

    private void FillHead(BattleHeroData data, string name, string head, string level)
    {
        UIBag.SetText(name, data.hero.GetName());
        data.hero.CreatePlayerHead(UIBag[head]);
        UIBag.SetText(level, data.hero.lv);
    }

    /// <summary>The number runs down to what the exchange leaves, out of the most he can have, as on his card.</summary>
    private void FillHp(BattleHeroData data, string now, string slashNow, string bar, string tweened)
    {
        // Despite its name, slashNow takes the maximum: at 80 of 120 HP the two texts read "80"
        // and "/120".
        UIBag.SetText(slashNow, "/" + data.MaxHp);
        UIBag.SetText(now, data.CurHp);
        // Both bars start at the current HP. TweenHp later moves only the second, so the first
        // still marks the HP before the exchange.
        foreach (var name in new[] { bar, tweened })
        {
            var slider = UIBag.Get<Slider>(name);
            (slider.Min, slider.Max) = (0, data.MaxHp);
            slider.Value = data.CurHp;
        }
    }
}
