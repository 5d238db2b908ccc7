namespace Shanhe.Game.World.Screens;

/// <summary>
/// The panels of the world map's canvas. Map objects, the city flow and the panels ask for screens by message; each
/// kind of panel has one slot, which holds it while it is open. Panels shown over the open map are counted, and while
/// any is open the map stands still.
/// </summary>
public sealed partial class ExploreSceneUIManager : UIManager
{
    /// <summary>The messages this canvas answers, in the order they are listened to.</summary>
    public static readonly string[] Signals =
    [
        "RemoveCityMainUI", "ShowCityMainUI", "ShowRandomEventUI", "ShowCaravanDetailUI", "ShowAllLettle", "ShowJinDuUI",
        "ShowEnterCity", "ShowNewCardUI", "ShowCardBookUI", "ShowCardInfoUI", "ShowCollectionUI", "ShowHeroGiftUI",
        "ShowBuildingMainUI", "RemoveBuildUI", "ShowBuildNpc", "BranchBack", "RefreshNPC", "ShowCityInfoUI",
        "ShowMysticalShopUI", "ShowPubTaskListViewUI", "RefreshTime",
    ];

    /// <summary>The number of open panels that hold the map.</summary>
    public int UINum { get; private set; }

    public void AddUI()
    {
        UINum += 1;
        MessageCenter.Dispatch(this, "ChangeExploreState");
        DebugLog.Log("UINum:" + UINum);
    }

    public void RemoveUI()
    {
        UINum -= 1;
        DebugLog.Log("UINum:" + UINum);
        MessageCenter.Dispatch(this, "ChangeExploreState");
    }

    public bool GetHasUI()
    {
        DebugLog.Log("ExploreSceneUIManager UINum:" + UINum);
        return UINum > 0;
    }

    /// <summary>
    /// Called once by the scene when it has loaded: it listens, then opens the two bars that stay. A map opened with no
    /// game, as tests of scene changes open it, has nothing to show in them.
    /// </summary>
    public void Init()
    {
        MessageCenter.AddAll(this, Signals);
        if (!Grid.HasGame) return;
        ShowPlayerInfo();
        ShowExploreMainUI();
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    /// <summary>The slot's panel: the one it holds, reused without a new push, or else one pushed now.</summary>
    private T? OpenSlot<T>(ref T? slot, string? name = null) where T : BasePanel =>
        slot ??= Push(name ?? typeof(T).Name)?.Need<T>();

    /// <summary>As <see cref="OpenSlot"/>, counting the panel once when it is pushed.</summary>
    private T? OpenCounted<T>(ref T? slot, string? name = null) where T : BasePanel
    {
        if (slot is not null) return slot;
        AddUI();
        slot = Push(name ?? typeof(T).Name)?.Need<T>();
        if (slot is null) RemoveUI();
        return slot;
    }

    /// <summary>
    /// Pops the slot's panel, if it holds one, and says whether it did. The slot is emptied before the pop, for a panel
    /// without an exit leaves at once, and what its leaving sets off may already ask for the same panel again.
    /// </summary>
    private bool CloseSlot<T>(ref T? slot) where T : BasePanel
    {
        if (slot is not { } panel) return false;
        slot = null;
        if (ShownPanels.Contains(panel)) Pop(panel);
        return true;
    }

    private void CloseCounted<T>(ref T? slot) where T : BasePanel
    {
        if (CloseSlot(ref slot)) RemoveUI();
    }
}
