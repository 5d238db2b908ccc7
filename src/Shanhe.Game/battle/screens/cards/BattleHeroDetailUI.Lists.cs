/*
 * Fills the equipment, skill and trait lists for the hero being shown, first clearing what an
 * earlier hero left. Equipment and skills reuse numbered slots, while traits are cloned from one
 * row. Clicks go through OpenChild, which steps the panel aside and hands the pop-up the way to
 * bring it back.
 */
namespace Shanhe.Game.Battle.Screens.Cards;

// The detail's equipment, skills and traits, each of which opens its pop-up.
public sealed partial class BattleHeroDetailUI
{
    private void ShowEquipment(Hero hero)
    {
        for (var j = 0; j < hero.heroEquips.Length; j++)
        {
            if (UIBag.Find("Equip" + j) is not { } slot) continue;
            var equip = hero.heroEquips[j];
            var button = slot.Need<Button>();
            // Cleared before the empty check, so that a slot without equipment does not keep the
            // last hero's click.
            button.Clicked.Set(null);
            var image = UIBag.Get<Image>("Equip" + j + "_Icon");
            image.Owner.Active = equip is not null;
            if (equip is null) continue;
            image.Sprite = equip.conf.GetIcon();
            button.Clicked.Set(() => OpenChild(closed => Manager?.ShowBattleHeroEquipmentUI(equip, closed)));
        }
    }

    /// <summary>A hero with more skills than slots shows those that fit.</summary>
    private void ShowSkills(BattleHeroController shown)
    {
        // With two skills, slots 0 and 1 are filled again below, and 2 to 4 stay hidden with no
        // click.
        for (var k = 0; k < SkillSlots; k++)
        {
            UIBag.Show("SoliderSkill" + k, false);
            UIBag.Show("Image_Passive" + k, false);
            UIBag.OnClick("SoliderSkill" + k, null);
        }

        foreach (var (skill, l) in shown.battleHeroData.skills.Take(SkillSlots).Select((skill, l) => (skill, l)))
        {
            UIBag.Show("SoliderSkill" + l);
            UIBag.SetSprite("SoliderSkill" + l, skill.Conf.GetIcon());
            UIBag.Show("Image_Passive" + l, skill.Conf.isInitiative != 1);
            UIBag.OnClick("SoliderSkill" + l, () => OpenChild(closed => Manager?.ShowBattleEnemySkillTipsUI(shown, skill.skill, closed)));
        }
    }

    private void ShowFeatures(Hero hero)
    {
        UIHelper.ClearContent(UIBag["Content"]);
        var row = UIBag["FeatureItem"];
        foreach (var feature in hero.heroFeatures)
        {
            // The row is filled before it is cloned, so that each copy carries its own trait's
            // name and background.
            UIBag.SetText("Feature_Name", feature.conf.name);
            UIBag.SetSprite("Feature_Diban", feature.conf.GetQualityImage());
            var clone = row.Clone(UIBag["Content"]);
            clone.Active = true;
            clone.Need<Button>().Clicked.Set(() => OpenChild(closed => Manager?.ShowFeatureTipsUI(feature, closed)));
        }
    }

    /// <summary>The pop-up opens with the detail stepped aside, and gives it back when it has closed.</summary>
    private void OpenChild(Action<Action> open)
    {
        if (!IsShown) return;
        // Steps aside before opening, so that even a pop-up closing at once restores the panel
        // last.
        AddChildUI();
        open(RemoveChildUI);
    }
}
