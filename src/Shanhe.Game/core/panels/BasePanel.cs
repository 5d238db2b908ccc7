namespace Shanhe.Game.Core.Panels;

/// <summary>
/// A screen: the component on the root of a UI template, shown and closed by a <see cref="UIManager"/>. A closed panel
/// is as a rule kept, unseen but active, for its next showing. An override of a hook calls the base.
/// </summary>
public abstract class BasePanel : Component
{
    [NotCloned] public UIManager? panelUIManager;

    /// <summary>How the opener takes the panel away.</summary>
    [NotCloned] public Action? removeUIAction;

    [NotCloned] public string panelName = "";
    [NotCloned] public PanelState panelState = PanelState.Exit;

    private PanelAnimManager? panelAnimManager;
    private bool initialized;

    public SceneObject activePanel => Owner;

    /// <summary>Its children by name. Built at the first show or, in a panel embedded in another, at the first use.</summary>
    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    /// <summary>Whether it has been shown and not closed since.</summary>
    public bool IsShown => panelState is PanelState.InitAnim or PanelState.Init;

    public static PanelState GetPanelState(UIManager manager, string name) =>
        manager.GetBasePanel(name)?.panelState ?? PanelState.Exit;

    /// <summary>False while the panel of that name is entering or leaving.</summary>
    public static bool CheckBtnResponse(UIManager manager, string name) =>
        GetPanelState(manager, name) is PanelState.Init or PanelState.Exit;

    /// <summary>Runs at every push, before the opener has supplied any data.</summary>
    public virtual void Init()
    {
        panelState = PanelState.InitAnim;
        ObjectExtentionUtil.PanelAppearance(activePanel, true);
        if (!initialized)
        {
            initialized = true;
            OnFirstInit();
        }

        if (panelAnimManager is null) InitOver();
        else panelAnimManager.PlayIntoAnim(InitOver);
    }

    /// <summary>Runs when it has entered; without an animation, inside the push.</summary>
    public virtual void InitOver() => panelState = PanelState.Init;

    public virtual void OnExit(bool isDestroy)
    {
        panelState = PanelState.ExitAnim;

        // It still stops the pointer while it leaves, so that the second half of a double click reaches nothing at all.
        activePanel.GetOrAdd<OpacityGroup>().Interactable = false;
        if (panelAnimManager is null) ExitOver(isDestroy);
        else panelAnimManager.PlayOutAnim(() => ExitOver(isDestroy));
    }

    /// <summary>Runs when it has left, unless it was pushed again first.</summary>
    public virtual void ExitOver(bool isDestroy)
    {
        panelUIManager?.DestroyUI(panelName, isDestroy);
        panelState = PanelState.Exit;
    }

    public virtual bool CheckBtn() => true;

    /// <summary>Runs once for each instance: the place to bind buttons.</summary>
    public virtual void OnFirstInit()
    {
        _ = UIBag;
        panelAnimManager = PanelAnimManager.Of(this);
    }

    public bool GetInitAnim() => panelAnimManager is not null;

    /// <summary>Its localised labels by name.</summary>
    public Dictionary<string, LocalizeUI> GetLanUIBag() =>
        UIBag.Values.Select(child => child.Get<LocalizeUI>()).OfType<LocalizeUI>().ToDictionary(label => label.Owner.Name);

    public void UpdateLanguage()
    {
        foreach (var label in GetLanUIBag().Values) label.Refresh();
    }
}
