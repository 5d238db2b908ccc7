namespace Shanhe.Game.Cities.Shops;

/// <summary>The slot of a character who stands in the shop, with his talk menu.</summary>
public sealed class ShopBuildNpcItemUI : ShopHeroItemUI
{
    public BuildingNpcControl? npcControl;

    public void InitBuild(BuildingNpc? buildNpc, BuildBaseUI screen)
    {
        ClearListeners();
        if (buildNpc?.conf is not { } record) return;

        RefreshUI(record, record.id);
        npcControl = Owner.GetOrAdd<BuildingNpcControl>();
        npcControl.Init(buildNpc, screen);
    }

    public override void CbClick()
    {
        if (npcControl is { } control) Meet(control.GetMeettalk(), control.CheckNPCChat());
    }
}
