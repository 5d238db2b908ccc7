using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Game.Screens.Heroes.List;

// Each of the hero's tabs by its own name: the panel when it is the open one, and opening or closing it alone.
public sealed partial class HeroPageUI
{
    public HeroAttrsPanel? heroAttrsPanel => openTab as HeroAttrsPanel;

    public HeroArmsPanel? heroArmsPanel => openTab as HeroArmsPanel;

    public HeroEquipPanel? heroEquipPanel => openTab as HeroEquipPanel;

    public HeroTalentPanel? heroTalentPanel => openTab as HeroTalentPanel;

    public void ShowHeroAttrsPanel() => ShowTab(BtnType.Attr, hero);

    public void ShowHeroArmsPanel(Hero hero) => ShowTab(BtnType.Arms, hero);

    public void ShowHeroEquipPanel(Hero hero) => ShowTab(BtnType.Equip, hero);

    public void ShowHeroTalentPanel(Hero hero) => ShowTab(BtnType.Talent, hero);

    public void RemoveHeroAttrsPanel() => RemoveTab(nameof(HeroAttrsPanel));

    public void RemoveHeroArmsPanel() => RemoveTab(nameof(HeroArmsPanel));

    public void RemoveHeroEquipPanel() => RemoveTab(nameof(HeroEquipPanel));

    public void RemoveHeroTalentPanel() => RemoveTab(nameof(HeroTalentPanel));
}
