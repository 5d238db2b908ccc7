namespace Shanhe.Game.Cities.Shops;

// The slots of the building's characters and of the visitors staying in it. Four always show, empty or not.
public sealed partial class ShopBuildUI
{
    private const int LeastSlots = 4;

    /// <summary>The slots of the current refresh.</summary>
    [NotCloned] public List<SceneObject> nullItems = [];

    public override void RefreshNPC()
    {
        UIHelper.ClearContent(UIBag["NpcContent"]);
        CreateNullItem();
        base.RefreshNPC();
    }

    public void CreateNullItem()
    {
        nullItems = [];
        for (var i = 0; i < LeastSlots; i++) nullItems.Add(CreateItem(i));
    }

    /// <summary>The empty slot of that place, or a new one past the four.</summary>
    public SceneObject CreateItem(int index)
    {
        var slot = index < nullItems.Count && nullItems[index].IsAlive() && !nullItems[index].IsDoomed
            ? nullItems[index]
            : UIBag["NpcItem"].Clone(UIBag["NpcContent"]);
        slot.Active = true;
        return slot;
    }

    public override void CreateBuildNPCItem(BuildingNpc buildNpc, int index) =>
        CreateItem(index).GetOrAdd<ShopBuildNpcItemUI>().InitBuild(buildNpc, this);

    public override void CreateBuildHeroItem(BuildHero buildHero, int index) =>
        CreateItem(index).GetOrAdd<ShopBuildHeroItemUI>().InitBuild(buildHero, this);
}
