namespace Shanhe.Game.Core.Panels;

/// <summary>The panels of one canvas: at most one instance for each name, made at its first push and then kept.</summary>
public partial class UIManager : Component
{
    private readonly Dictionary<string, BasePanel> panelPool = [];
    private List<BasePanel> panelList = [];
    private string[] sortingOrder = [];

    public SceneObject canvasObj => Owner;

    /// <summary>The panels that have been pushed and not popped, lowest first.</summary>
    public IReadOnlyList<BasePanel> ShownPanels => panelList;

    /// <summary>Null, and reported, for an unknown name or a missing template.</summary>
    public static Template? GetTemplateByName(string name)
    {
        if (UINamePathDic.TryGetValue(name, out var path)) return TemplateDataManager.GetTemplate(path);
        DebugLog.LogError($"The panel table has no \"{name}\".");
        return null;
    }

    /// <summary>Shows the panel and returns its object; null, and reported, if it cannot be made.</summary>
    public SceneObject? Push(string name)
    {
        if ((GetBasePanel(name) ?? Create(name)) is not { } panel) return null;
        if (panelList.Contains(panel))
        {
            DebugLog.LogError("此面板已经显示,不能再次显示, 面板名:" + name);
            return panel.Owner;
        }

        panelList.Add(panel);
        SortUI();
        panel.Init();
        return panel.Owner;
    }

    public void Pop(BasePanel panel)
    {
        if (panelList.Remove(panel)) panel.OnExit(isDestroy: false);
        else DebugLog.LogError("UIManager.Pop: panel not in panelList!");
    }

    public void PopAllPanel()
    {
        var closing = panelList;
        panelList = [];
        closing.ForEach(panel => panel.OnExit(isDestroy: false));
    }

    /// <summary>The panel if it is shown. Here and below, the name defaults to the class's.</summary>
    public T? Shown<T>(string? name = null) where T : BasePanel =>
        GetBasePanel(name ?? typeof(T).Name) is T panel && panelList.Contains(panel) ? panel : null;

    /// <summary>The panel, pushed first unless it is shown already.</summary>
    public T? Open<T>(string? name = null) where T : BasePanel => Shown<T>(name) ?? Push(name ?? typeof(T).Name)?.Need<T>();

    /// <summary>Pops the panel if it is shown, and says whether it was.</summary>
    public bool Close<T>(string? name = null) where T : BasePanel
    {
        if (Shown<T>(name) is not { } panel) return false;
        Pop(panel);
        return true;
    }

    /// <summary>Ends a panel's exit: destroys it, or hides it for its next push.</summary>
    public void DestroyUI(string name, bool isDestroy)
    {
        if (GetBasePanel(name) is not { } panel) return;
        ObjectExtentionUtil.PanelAppearance(panel.Owner, false);
        if (!isDestroy) return;
        panel.Owner.Destroy();
        panelPool.Remove(name);
    }

    /// <summary>The instance of this name, shown or hidden.</summary>
    public BasePanel? GetBasePanel(string name) => panelPool.GetValueOrDefault(name) is { IsDoomed: false } panel ? panel : null;

    /// <summary>Unlisted panels lie lowest, in the order shown. Whatever is not a shown panel ends up above them all.</summary>
    public void SortUI()
    {
        panelList = [.. panelList.Where(panel => !panel.IsDoomed).OrderBy(panel => Array.IndexOf(sortingOrder, panel.panelName))];
        for (var i = 0; i < panelList.Count; i++) panelList[i].Owner.SiblingIndex = i;
        OnSorted();
    }

    /// <summary>Runs after every sort, for a canvas that keeps some panel in a place of its own.</summary>
    protected virtual void OnSorted() { }

    protected override void OnCreate() => sortingOrder = ChooseSortingOrder();

    protected virtual string[] ChooseSortingOrder() => Grid.GetSceneType() switch
    {
        SceneType.Battle => [.. battleSortingOrder, .. CommonSortingOrder],
        SceneType.Explore => [.. exploreSortingOrder, .. CommonSortingOrder],
        _ => CommonSortingOrder,
    };

    private BasePanel? Create(string name)
    {
        if (GetTemplateByName(name) is not { } template) return null;
        if (template.Root.Get<BasePanel>() is null)
        {
            DebugLog.LogError(template.Root.Missing("panel component").Message);
            return null;
        }

        var panel = template.Instantiate(canvasObj).Need<BasePanel>();
        panel.Owner.Name = panel.panelName = name;
        panel.panelUIManager = this;
        return panelPool[name] = panel;
    }
}
