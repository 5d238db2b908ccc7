/*
 * SetData writes one skill's record into the row, with IsActive choosing between the active and
 * passive looks and energe deciding the cost display.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A skill's row: name, icon, effect, cooldown, kind, whom it reaches, cost in energy pips, area and reach.</summary>
public sealed class InformationSkillItemUI : Component
{
    private const int Pips = 5;
    private const string RangeIcons = "Icon/Attackrange/", Passive = "passive";

    public void SetData(BattleSkillConf skill)
    {
        Owner.Active = true;
        var bag = UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        bag.SetText("Text_Name", skill.name);
        bag.SetSprite("Image-Icon", skill.GetIcon());
        bag.SetText("Text_Effect", skill.desc);
        bag.SetText("Text_CDNum", skill.CooldownText);
        var active = skill.IsActive;
        bag.Show("Label_Rounds", active);
        // An active skill with range 2 gets Icon/Attackrange/2; a passive one gets the passive
        // picture here and for its reach, whatever its numbers.
        bag.SetSpriteAt("Image_Range", RangeIcons + (active ? skill.range.ToString() : Passive));
        bag.SetSpriteAt("Image_Dist", RangeIcons + (active ? skill.dist.ToString() : Passive));
        bag.SetText("Text_TargetNum", skill.TargetName);
        bag.SetText("Text_TypeNum", skill.TypeName);
        bag.Show("Image_Bei", !active);
        // A cost of zero or less shows this text in place of the pips.
        bag.Show("enegryText", skill.energe <= 0);
        bag.Show("enegry", skill.energe > 0);
        // Pips count from 1: a cost of 3 shows enegry1 to enegry3 and hides the other two, while
        // anything above 5 looks like 5.
        for (var pip = 1; pip <= Pips; pip++) bag.Show("enegry" + pip, skill.energe >= pip);
    }
}
