/*
 * Refresh fills the list and then taps its first row in code, so that row's CbClick calls
 * RefreshResouce and the detail is filled by the same path as a player's tap.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>The encyclopedia's resources by name; the chosen one's picture, story and yield beside the list.</summary>
public sealed class InformationResourceUI : InformationListPanel<InformationResourceItemUI>
{
    private const string Pattern = "ResourceItemBtn", Icons = "Icon/ResourceIcon/";

    [NotCloned] public List<InformationResourceItemUI> informationResourceItemUIs = [];

    protected override string Content => "ResourceContent";

    public override void Refresh()
    {
        var resources = ResourceConf.GetAllResourceConfs().Values;
        // The list that Fill returns keeps growing in later frames; holding that same list lets
        // RefreshResouce reach the late rows too.
        informationResourceItemUIs = Fill(resources, _ => Pattern, (entry, resource) => entry.SetData(resource, RefreshResouce));
        UIBag.Show("ResourceDetail", informationResourceItemUIs.Count > 0);
        // Needs the field assigned above, because the click leads back to RefreshResouce, which
        // loops over it.
        if (informationResourceItemUIs.Count > 0) informationResourceItemUIs[0].CbClick();
    }

    protected override void Forget() => informationResourceItemUIs = [];

    public void RefreshResouce(ResourceConf resource)
    {
        foreach (var entry in informationResourceItemUIs) entry.ClearState();
        UIBag.SetSpriteAt("ResourceIcon", Icons + resource.id);
        UIBag.SetText("Text_Des", resource.des);
        UIBag.SetText("Text_effectdes", resource.effectdes);
    }
}
