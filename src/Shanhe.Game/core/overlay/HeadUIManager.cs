namespace Shanhe.Game.Core.Overlay;

/// <summary>
/// The overlay that every scene may show: dialogs, tips, the calendar. Each panel has a show operation, which pushes it
/// or refills the open one, and a remove operation. A few panels stop the world map while open; they are counted.
/// </summary>
public sealed partial class HeadUIManager : UIManager
{
    private const string CanvasTemplate = "UICanvas/HeadUICanvas";

    /// <summary>The cancel of a confirm dialog: nothing but closing.</summary>
    private static readonly Action NoCancel = () => { };

    /// <summary>The counted panels that are open.</summary>
    public int UINum { get; private set; }

    public static HeadUIManager GetInstance =>
        ComponentSingletons.FromTemplate<HeadUIManager>("HeadUICanvas", CanvasTemplate)
        ?? throw new InvalidOperationException($"There is no template \"{CanvasTemplate}\".");

    public bool GetHasUI()
    {
        Log.Info("HeadUIManager UINum:" + UINum);
        return UINum > 0;
    }

    public void AddUI() => ChangeCount(1);

    public void RemoveUI() => ChangeCount(-1);

    /// <summary>Asks before something is done. Confirming acts once and closes; cancelling only closes.</summary>
    public void ShowAskUI(string message, Action confirm) =>
        Open<AskUI>()?.SetData(message, confirm, NoCancel, RemoveAskUI);

    public void RemoveAskUI() => Close<AskUI>();

    /// <summary>Opens the calendar at today. A second call while it is open does nothing.</summary>
    public void ShowCalendarUI() => OpenCounted<CalendarUI>();

    public void RemoveCalendarUI() => CloseCounted<CalendarUI>();

    public void ShowTimeTipsUI(Solarterm term) => Open<TimeTipsUI>()?.InitSolartermsUI(term, DestoryTimeTipsUI);

    public void ShowTimeTipsUI(Festival festival) => Open<TimeTipsUI>()?.InitFestivalUI(festival, DestoryTimeTipsUI);

    public void DestoryTimeTipsUI() => Close<TimeTipsUI>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Need<Canvas>().Order = CanvasOrder.Overlay;
        MessageCenter.AddAll(this, nameof(UpdateFileDate), nameof(RefreshMeatrailBag), nameof(RemoveItemInfoUI),
            nameof(RefreshNPC));
    }

    protected override void OnDestroy() => MessageCenter.Remove(this);

    protected override string[] ChooseSortingOrder() => heroSortingOrder;

    /// <summary>Counts the panel once, when it is first pushed; the count rises after the push.</summary>
    private T? OpenCounted<T>() where T : BasePanel
    {
        if (Shown<T>() is { } open) return open;
        var panel = Open<T>();
        if (panel is not null) AddUI();
        return panel;
    }

    /// <summary>Counts down only for a panel that was open, so that a second close leaves the count alone.</summary>
    private void CloseCounted<T>() where T : BasePanel
    {
        if (Close<T>()) RemoveUI();
    }

    private void ChangeCount(int change)
    {
        UINum += change;
        MessageCenter.Dispatch(this, "ChangeExploreState");
    }
}
