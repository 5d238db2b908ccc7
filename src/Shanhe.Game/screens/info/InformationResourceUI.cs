namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's resources by name; the chosen one's picture, story and yield beside the list.</summary>
public sealed class InformationResourceUI : BasePanel
{
    private const string Pattern = "ResourceItemBtn", Content = "ResourceContent", Icons = "Icon/ResourceIcon/";

    [NotCloned] public List<InformationResourceItemUI> informationResourceItemUIs = [];

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy);
        UIHelper.ClearContent(UIBag[Content]);
        informationResourceItemUIs = [];
    }

    public void Refresh()
    {
        UIHelper.ClearContent(UIBag[Content]);
        informationResourceItemUIs = [];
        foreach (var resource in ResourceConf.GetAllResourceConfs().Values)
        {
            var entry = UIBag[Pattern].Clone(UIBag[Content]).GetOrAdd<InformationResourceItemUI>();
            entry.SetData(resource, RefreshResouce);
            informationResourceItemUIs.Add(entry);
        }

        Layout.Rebuild(UIBag[Content]);
        UIBag.Show("Text_Empty", informationResourceItemUIs.Count == 0);
        UIBag.Show("ResourceDetail", informationResourceItemUIs.Count > 0);
        if (informationResourceItemUIs.Count > 0) informationResourceItemUIs[0].CbClick();
    }

    public void RefreshResouce(ResourceConf resource)
    {
        foreach (var entry in informationResourceItemUIs) entry.ClearState();
        UIBag.SetSpriteAt("ResourceIcon", Icons + resource.id);
        UIBag.SetText("Text_Des", resource.des);
        UIBag.SetText("Text_effectdes", resource.effectdes);
    }
}
