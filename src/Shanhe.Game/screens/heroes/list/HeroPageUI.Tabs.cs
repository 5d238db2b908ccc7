using Shanhe.Game.Screens.Heroes.Talents;

namespace Shanhe.Game.Screens.Heroes.List;

// The hero's tabs under the header: a button, a mark that lights when it is chosen, and the panel it opens.
public sealed partial class HeroPageUI
{
    public enum BtnType
    {
        Attr = 0,
        Arms = 1,
        Equip = 2,
        Talent = 3,
        Job = 4,
    }

    /// <summary>
    /// A tab's panel is opened by name and filled with the chosen hero; the job tab has none and stays empty.
    /// </summary>
    private static readonly HeroTab[] HeroTabs =
    [
        new(BtnType.Attr, "AttrBtn", new(nameof(HeroAttrsPanel), (panel, hero) => ((HeroAttrsPanel)panel).SetData(hero))),
        new(BtnType.Arms, "ArmsButton", new(nameof(HeroArmsPanel), (panel, hero) => ((HeroArmsPanel)panel).InitUI(hero))),
        new(BtnType.Equip, "EquipButton ", new(nameof(HeroEquipPanel), (panel, hero) => ((HeroEquipPanel)panel).InitUI(hero))),
        new(BtnType.Talent, "TalentButton", new(nameof(HeroTalentPanel), (panel, hero) => ((HeroTalentPanel)panel).RefreshLayer(hero))),
        new(BtnType.Job, "JobButton", null),
    ];

    [NotCloned] public BasePanel? openTab;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var tab in HeroTabs)
        {
            var type = tab.Type;
            UIBag.OnClick(tab.Button, () => ChangeBtnType(type));
        }
    }

    public void ChangeBtnType(BtnType type)
    {
        if (type == btnType) return;
        btnType = type;
        Refresh();
    }

    public void Refresh()
    {
        ReferhBtnState();
        ClearPage();
        RefreshPage();
    }

    public void ReferhBtnState()
    {
        foreach (var tab in HeroTabs) UIBag.Show(tab.Type + "Image", tab.Type == btnType);
    }

    public void ClearPage()
    {
        if (openTab is not null) panelUIManager?.Pop(openTab);
        openTab = null;
    }

    public void RefreshPage() => ShowTab(btnType, hero);

    /// <summary>Opens a tab's panel for the hero, keeping it when it is the one open; only one tab is open at a time.</summary>
    private void ShowTab(BtnType type, Hero? shown)
    {
        if (HeroTabs.First(tab => tab.Type == type).Panel is not { } panel) return;
        if (openTab?.panelName != panel.Name)
        {
            ClearPage();
            openTab = panelUIManager?.Push(panel.Name)?.Need<BasePanel>();
        }

        if (openTab is not null && shown is not null) panel.Fill(openTab, shown);
    }

    /// <summary>Closes the tab's panel if it is the one open.</summary>
    private void RemoveTab(string name)
    {
        if (openTab?.panelName == name) ClearPage();
    }

    private void RefreshOpenTab(Hero hero)
    {
        if (openTab is not null) HeroTabs.First(tab => tab.Type == btnType).Panel?.Fill(openTab, hero);
    }

    /// <summary>The panel a tab opens by name, and how the chosen hero is put into it.</summary>
    public sealed record TabPanel(string Name, Action<BasePanel, Hero> Fill);

    private sealed record HeroTab(BtnType Type, string Button, TabPanel? Panel);
}
