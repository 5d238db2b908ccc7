namespace Shanhe.Game.Screens.Menu;

/// <summary>
/// The in-game menu: a backdrop, a top bar with the close button and a row of tabs, each of which opens another screen
/// beneath them. It plays its own music while it is open and gives the old music back when it closes.
/// </summary>
public sealed partial class GamePageUI : BasePanel
{
    private const string Music = "BGM_Position_1";
    private const string MenuStoryTrigger = "5";

    [NotCloned] public ItemMainUI? itemMainUI;
    [NotCloned] public HeadBGUI? headBGUI;
    [NotCloned] public HeadTopUI? headTopUI;
    [NotCloned] public GamePangeIndex currentIndex = GamePangeIndex.None;
    [NotCloned] public Action? backAction;
    [NotCloned] public string lastBgSource = "";

    public override void Init()
    {
        base.Init();
        headBGUI ??= panelUIManager?.Push(nameof(HeadBGUI))?.Need<HeadBGUI>();
        if (headTopUI is null)
        {
            headTopUI = panelUIManager?.Push(nameof(HeadTopUI))?.Need<HeadTopUI>();
            headTopUI?.SetCloseAction(CbClose);
        }

        lastBgSource = AudioUtil.lastBgSource;
        AudioUtil.PlayMusic(Music);
    }

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        foreach (var tab in Tabs)
        {
            var index = (int)tab.Index;
            UIBag.Show(tab.Button, tab.Open is not null);
            UIBag.OnClick(tab.Button, () => ChangeTogle(index));
        }
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        currentIndex = GamePangeIndex.None;
        if (headBGUI is not null) panelUIManager?.Pop(headBGUI);
        if (headTopUI is not null) panelUIManager?.Pop(headTopUI);
        (headBGUI, headTopUI) = (null, null);
    }

    public void InitUI(Action? backAction, int index)
    {
        this.backAction = backAction;
        ChangeTogle(index);
    }

    /// <summary>Going back to the tab that is open changes nothing; any other tab starts its screen afresh.</summary>
    public void ChangeTogle(int index)
    {
        if ((GamePangeIndex)index == currentIndex) return;
        currentIndex = (GamePangeIndex)index;

        // A story may wait for the player to look at a page of the menu; the page opens beneath its talk at once.
        Grid.exploreSceneManager?.CheckMainStory(MenuStoryTrigger, null, null, null, index.ToString(), null);
        ClearAllCheckMark();
        ClearAllBottomPanel();
        if (Tabs.FirstOrDefault(tab => tab.Index == currentIndex) is not { } chosen) return;
        UIBag.Show(chosen.Mark);
        chosen.Open?.Invoke(this);
    }

    public void ClearAllCheckMark()
    {
        foreach (var tab in Tabs) UIBag.Show(tab.Mark, false);
    }

    public void ClearAllBottomPanel()
    {
        itemMainUI?.removeUIAction?.Invoke();
        heroPageUI?.RemoveUI();
        settingUI?.RemoveUI();
        taskInfoUI?.RemoveUI();
        mapMiniUI?.RemoveUI();
        informationUI?.RemoveUIAction?.Invoke();
    }

    /// <summary>Closing restores the music that played before the menu opened.</summary>
    public void CbClose()
    {
        ClearAllBottomPanel();
        AudioUtil.PlayMusic(lastBgSource);
        backAction?.Invoke();
        MessageCenter.Dispatch(this, "ExitHeroInfoUI");
    }

    public void ShowItemMainUI()
    {
        var (screen, remove) = HoldTab(() => itemMainUI, held => itemMainUI = held);
        screen?.removeUIAction = remove;
    }

    /// <summary>
    /// Keeps the tab's screen, pushed on the page's canvas when none is held, and gives the action that removes it: pop it
    /// and forget it, if the page still holds this one.
    /// </summary>
    private (T? Screen, Action Remove) HoldTab<T>(Func<T?> held, Action<T?> keep) where T : BasePanel
    {
        var screen = held() ?? panelUIManager?.Push(typeof(T).Name)?.Need<T>();
        keep(screen);
        return (screen, () =>
        {
            if (screen is null || held() != screen) return;
            panelUIManager?.Pop(screen);
            keep(null);
        }
        );
    }

    /// <summary>A change to a hero reaches the screen that shows him, with the prop that changed him if there was one.</summary>
    public void RefreshHero(Hero hero, BaseGoods? baseGoods)
    {
        heroPageUI?.SetHeroData(hero);
        itemMainUI?.RefreshHero(hero, baseGoods);
    }

    public void RefreshMeatrail() => itemMainUI?.RefreshMeatrail();

    public void ChangeTitleText(string msg) { }
}
