/*
 * Fills the panel for one skill and tells the opener when it has gone. Show takes two callbacks:
 * close runs on the button's click, while closed waits in RemoveCallBack until ExitOver.
 */
namespace Shanhe.Game.Battle.Screens.Actions;

/// <summary>The detail of one skill, opened from a hero's detail panel, which comes back once this has closed.</summary>
public sealed class BattleEnemySkillTipsUI : BasePanel
{
    private const string RangeIcons = "Icon/Attackrange/";
    private const string PassiveIcon = "passive";

    public Action? RemoveCallBack;

    public void Show(BattleHeroController hero, HeroSkill skill, Action? close, Action? closed)
    {
        RemoveCallBack = closed;
        UIBag.OnClick("Button_Close", close);
        var conf = skill.skillConf;
        UIBag.SetText("Text_Title", conf.name);
        UIBag.SetText("Text_Desc", conf.desc);
        UIBag.SetSprite("Image_Icon", conf.GetIcon());
        UIBag.SetText("Text_CD_Num", conf.CooldownText);
        UIBag.SetText("Text_Target_Num", conf.TargetName);
        var active = conf.IsActive;
        UIBag.Show("Label_Rounds", active);
        UIBag.SetText("Text_Type_Num", conf.TypeName);
        UIBag.Show("EngryText", !active);
        UIBag.Show("Engry", active);
        if (active)
        {
            // One pip per point of cost: a cost of 3 shows the first three and hides the rest,
            // clearing those of a skill shown earlier.
            for (var k = 1; k <= BattleActionUI.PipCount; k++) UIBag.Show("Energy_Cost" + k, conf.energe >= k);
            UIBag.SetSpriteAt("Image_Range", RangeIcons + conf.range);
            UIBag.SetSpriteAt("Image_Dist", RangeIcons + conf.dist);
        }
        else
        {
            UIBag.SetSpriteAt("Image_Range", RangeIcons + PassiveIcon);
            UIBag.SetSpriteAt("Image_Dist", RangeIcons + PassiveIcon);
        }
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        // The field is emptied before the call, so the callback runs once, and one set by a new
        // Show during it is not wiped.
        var callback = RemoveCallBack;
        RemoveCallBack = null;
        callback?.Invoke();
    }
}
