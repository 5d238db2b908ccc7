namespace Shanhe.Game.Cities.Tavern;

/// <summary>A seat taken by one of the tavern's own characters, whose talk menu its buttons offer.</summary>
public sealed class PubBuildingNpcItem : PubBtnItem
{
    public BuildingNpcControl? buildingNpcControl;

    public void InitUI(BuildingNpc? character, BuildBaseUI screen)
    {
        if (character is null) return;
        buildingNpcControl = Owner.GetOrAdd<BuildingNpcControl>();
        buildingNpcControl.Init(character, screen);
        InitUI(character, buildingNpcControl.CheckNPCChat());
    }
}
