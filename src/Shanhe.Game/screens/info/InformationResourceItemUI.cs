/*
 * SetData fills the row and sets its button to CbClick, which passes the resource to the callback
 * and then lights the row.
 */
namespace Shanhe.Game.Screens.Info;

/// <summary>A resource's name in the encyclopedia's list, lit while it is shown.</summary>
public sealed class InformationResourceItemUI : Component
{
    [NotCloned] public ChildBag? UIBag;
    [NotCloned] public ResourceConf? resourceConf;
    [NotCloned] public Action<ResourceConf>? callBack;

    public void SetData(ResourceConf resource, Action<ResourceConf>? callBack)
    {
        Owner.Active = true;
        UIBag ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);
        (resourceConf, this.callBack) = (resource, callBack);
        UIBag.SetText("ResourceNameText1", resource.name);
        UIBag.SetText("ResourceNameText2", resource.name);
        ClearState();
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    public void CbClick()
    {
        // The order matters: RefreshResouce of InformationResourceUI clears the lights of its
        // rows, so this row can be lit only afterwards.
        if (resourceConf is not null) callBack?.Invoke(resourceConf);
        SelectionLooks.Show(UIBag, true);
    }

    public void ClearState() => SelectionLooks.Show(UIBag, false);
}
