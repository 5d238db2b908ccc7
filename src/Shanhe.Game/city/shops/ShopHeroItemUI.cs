namespace Shanhe.Game.Cities.Shops;

/// <summary>A filled slot of a shop's characters: a head and a name, which opens the character's talk when tapped.</summary>
public class ShopHeroItemUI : Component
{
    private const string HeadFolder = "Character/Head/";

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    public virtual void CbClick() { }

    /// <summary>Shows the character, whose head is named by <paramref name="head"/>.</summary>
    public void RefreshUI(BuildingNPCConf character, string? head)
    {
        UIBag.Show("Image_NpcMask");
        UIBag.Show("Image_choose");
        UIBag.SetText("Text_NpcName", character.name);
        UIBag.SetSpriteAt("NpcHead", head is null ? null : HeadFolder + head);
        Owner.Need<Button>().Clicked.Set(CbClick);
    }

    /// <summary>With nothing to offer the talk closes itself and the building's list comes back.</summary>
    public void Meet(string? talkID, List<BtnCallBack> menu)
    {
        if (menu.Count == 0) DialogueController.ShowNPCChat(talkID, () => MessageCenter.Dispatch(this, "ShowBuildNpc"));
        else DialogueController.ShowNPCChat(talkID, menu, null);
    }

    protected void ClearListeners() => Owner.Need<Button>().Clicked.Clear();
}
