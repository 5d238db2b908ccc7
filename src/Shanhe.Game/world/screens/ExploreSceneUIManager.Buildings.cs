namespace Shanhe.Game.World.Screens;

// The building open in the city, and what the talks inside it tell it.
public sealed partial class ExploreSceneUIManager
{
    /// <summary>Whichever building's screen is open, shops included.</summary>
    public BuildBaseUI? buildingUI;

    /// <summary>The building's id comes as the message's data; one open before is closed first.</summary>
    public void ShowBuildingMainUI(MessageData message)
    {
        if (!int.TryParse(message.data as string, out var id))
        {
            DebugLog.LogError($"\"{message.msgName}\" came without a building id.");
            return;
        }

        RemoveBuildUI();
        var building = (CityBuildType)id;
        if (ShopPanel(building) is not null) ShowShopUI(id);
        else buildingUI = Push(BuildingPanel(building))?.Need<BuildBaseUI>();
        buildingUI?.InitData(building);
    }

    /// <summary>The counter of a kind of shop; any other building has none.</summary>
    public void ShowShopUI(int buildType)
    {
        if (ShopPanel((CityBuildType)buildType) is { } panel) buildingUI = Push(panel)?.Need<BuildBaseUI>();
    }

    public void RemoveBuildUI() => CloseSlot(ref buildingUI);

    public void ShowBuildNpc() => buildingUI?.ShowNPC();

    public void BranchBack(MessageData message) => buildingUI?.BranchBack(message);

    public void RefreshNPC() => buildingUI?.RefreshNPC();

    private static string BuildingPanel(CityBuildType building) => building switch
    {
        CityBuildType.Pub => "PubMainUI",
        CityBuildType.Government => "GovernmentGateUI",
        _ => "BuildingMainUI",
    };

    private static string? ShopPanel(CityBuildType building) => building switch
    {
        CityBuildType.Market => "ShopUI",
        CityBuildType.PropsShop => "PropShopUI",
        CityBuildType.EquipShop => "WeaponShopUI",
        CityBuildType.ArmorShop => "ArmorShopUI",
        CityBuildType.TreasureShop => "TreasureShopUI",
        _ => null,
    };
}
