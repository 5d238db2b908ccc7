namespace Shanhe.Game.Core.Overlay;

// The in-game menu, and the changes to heroes and to the bag that its screens must show.
public sealed partial class HeadUIManager
{
    private GamePageUI? gamePageUI;

    /// <summary>
    /// Opens the menu at a tab, or switches the open menu to it. The open menu counts as one open panel, so time stands
    /// still behind it.
    /// </summary>
    public void ShowGamePageUI(int index)
    {
        if (gamePageUI is null || !ShownPanels.Contains(gamePageUI))
        {
            AddUI();
            gamePageUI = Push(nameof(GamePageUI))?.Need<GamePageUI>();
        }

        var page = gamePageUI;
        page?.backAction = () =>
        {
            if (page is null || !ShownPanels.Contains(page)) return;
            Pop(page);
            gamePageUI = null;
            RemoveMenuTips();
            RemoveUI();
        };
        page?.ChangeTogle(index);
    }

    /// <summary>
    /// The tips and goods pop-ups hang on the menu's screens and close at the next tap outside them, but that tap is heard
    /// only a moment after they show; a tap on the menu's close button as quick as that would leave one over the map, so
    /// they go with the menu.
    /// </summary>
    private void RemoveMenuTips()
    {
        RemoveHeroAttrTipsUI();
        RemoveFeatureTipsUI();
        RemoveSkillTips();
        RemoveTalentTipsUI();
        RemoveBagtemInfoUI();
    }

    /// <summary>After any change to a hero: the open menu redraws him, showing what the prop did when one was used.</summary>
    public void RefreshHeroInfo(Hero hero, BaseGoods? goods)
    {
        OpenPage?.RefreshHero(hero, goods);
        RefreshSkillChange();
    }

    /// <summary>The party changed: the heroes tab builds its list again.</summary>
    public void RefreshNPC() => OpenPage?.RefreshNPC();

    public void RefreshMeatrailBag() => OpenPage?.itemMainUI?.RefreshMeatrail();

    /// <summary>Choosing another hero closes the goods pop-up that was opened for the one before.</summary>
    public void RemoveItemInfoUI() => RemoveBagtemInfoUI();

    private GamePageUI? OpenPage => gamePageUI is not null && ShownPanels.Contains(gamePageUI) ? gamePageUI : null;
}
