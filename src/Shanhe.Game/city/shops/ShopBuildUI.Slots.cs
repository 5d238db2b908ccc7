namespace Shanhe.Game.Cities.Shops;

// The slots of the building's characters and of the visitors staying in it: one for each who is in, none for nobody.
public sealed partial class ShopBuildUI
{
    public override void RefreshNPC()
    {
        UIHelper.ClearContent(UIBag["NpcContent"]);
        base.RefreshNPC();
    }

    private SceneObject CreateItem()
    {
        var slot = UIBag["NpcItem"].Clone(UIBag["NpcContent"]);
        slot.Active = true;
        return slot;
    }

    public override void CreateBuildNPCItem(BuildingNpc buildNpc, int index) =>
        CreateItem().GetOrAdd<ShopBuildNpcItemUI>().InitBuild(buildNpc, this);

    public override void CreateBuildHeroItem(BuildHero buildHero, int index) =>
        CreateItem().GetOrAdd<ShopBuildHeroItemUI>().InitBuild(buildHero, this);
}
