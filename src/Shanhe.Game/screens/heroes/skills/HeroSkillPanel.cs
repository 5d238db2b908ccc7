/*
 * SetData keeps the hero and redraws, so RefreshUI can be called alone later to read that hero's
 * battleSkills again.
 */
namespace Shanhe.Game.Screens.Heroes.Skills;

/// <summary>A hero's three battle slots at a glance: icon and name, or the empty-slot picture.</summary>
public sealed class HeroSkillPanel : BasePanel
{
    [NotCloned] public Hero? hero;

    public void SetData(Hero hero)
    {
        this.hero = hero;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (hero is null) return;
        for (var slot = 0; slot < HeroSkillChangeUI.ShownSlots; slot++)
        {
            // An index past the end of battleSkills counts as empty, just like a null entry: with
            // two skills listed, slot 2 shows its empty picture.
            var skill = slot < hero.battleSkills.Count ? hero.battleSkills[slot] : null;
            UIBag.Show($"Skill{slot}Icon", skill is not null);
            UIBag.Show($"NoSKill{slot}Image", skill is null);
            UIBag.SetText($"Skill{slot}Text", skill?.skillConf.name);
            if (skill is not null) UIBag.SetSprite($"Skill{slot}Icon", skill.skillConf.GetIcon());
        }
    }
}
