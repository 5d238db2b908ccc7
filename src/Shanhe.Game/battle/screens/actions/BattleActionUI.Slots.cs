/*
 * Fills one numbered skill button and decides what pressing it does. ShowActionUI first hides the
 * slots, then calls FillSlot for the skills that fit; FillSlot draws the slot and ends in
 * BindSlot, whose handlers keep the hero, skill and usable flag of that showing. A click goes to
 * CbClickSkill, a hold asks the Manager for the skill's tips.
 */
namespace Shanhe.Game.Battle.Screens.Actions;

// One skill button of the bar, and what a click on it does.
public sealed partial class BattleActionUI
{
    private const float TipSeconds = 1f;
    public const string NoEnergyTip = "斗志不足，无法释放技能";
    public const string CoolingTip = "此技能目前正在CD中";
    public const string PassiveTip = "不可释放被动技能";

    private BattleSceneUIManager? Manager => panelUIManager as BattleSceneUIManager;

    private void FillSlot(int n, BattleHeroController hero, bool usable, BattleSkill skill)
    {
        var conf = skill.Conf;
        UIBag.Show("Button_Action" + n);
        UIBag.Show("Image_Passive" + n, conf.isInitiative == 0);
        UIBag.Show("Black_Action" + n, hero.battleHeroData.energyNum < conf.energe);
        UIBag.SetSprite("Image_Action" + n, conf.GetIcon());
        if (skill.curCD > 0) ShowCooldown(n, skill);
        UIBag.SetText("Text_Name" + n, conf.name);
        for (var k = 1; k <= PipCount; k++) UIBag.Show($"Energy{n}_{k}", conf.energe >= k);
        BindSlot(n, hero, usable, skill);
    }

    /// <summary>
    /// Called only with turns left to wait, since the bar hides the slider beforehand. With cd 4
    /// and curCD 3 the cover stands at 1 - (4 - 3) / 4 = 0.75; the float cast keeps the fraction.
    /// </summary>
    private void ShowCooldown(int n, BattleSkill skill)
    {
        var cd = skill.Conf.cd;
        UIBag.Show("Slider" + n);
        UIBag.SetText("Text" + n, skill.curCD);
        // Full right after a cast, emptying as the turns pass.
        UIBag.Get<Image>("Slider" + n).Amount = cd > 0 ? 1 - (cd - skill.curCD) / (float)cd : 1;
    }

    private void BindSlot(int n, BattleHeroController hero, bool usable, BattleSkill skill)
    {
        var button = UIBag["Button_Action" + n];
        button.Get<Button>()?.Clicked.Clear();
        var press = button.Need<ButtonPressExtension>();
        press.onClick.Set(() => CbClickSkill(hero, usable, skill));
        press.onPress.Set(() =>
        {
            DebugLog.Log("长按，显示技能详情面板");
            Manager?.ShowSkillTips(skill, button);
        });
        press.cancelPress.Set(() =>
        {
            DebugLog.Log("取消长按，停止显示技能详情面板");
            Manager?.ShowSkillTips(null, null);
        });
    }

    /// <summary>
    /// Energy is read again at the click, and having exactly the cost is enough: 3 against 3 casts,
    /// 2 against 3 gives the tip. When CanClick refuses, an active skill gets a tip only while
    /// curCD is at least 1.
    /// </summary>
    public void CbClickSkill(BattleHeroController hero, bool usable, BattleSkill skill)
    {
        var conf = skill.Conf;
        if (!usable)
        {
            DebugLog.Log("点击,不可释放技能" + conf.name);
            return;
        }

        DebugLog.Log("点击,释放技能");
        if (skill.CanClick())
        {
            if (hero.battleHeroData.energyNum >= conf.energe) hero.ClickSkill(skill);
            else Manager?.ShowTipsUI(NoEnergyTip, TipSeconds);
        }
        else if (conf.isInitiative != 0)
        {
            if (skill.curCD >= 1) Manager?.ShowTipsUI(CoolingTip, TipSeconds);
        }
        else Manager?.ShowTipsUI(PassiveTip, TipSeconds);
    }
}
