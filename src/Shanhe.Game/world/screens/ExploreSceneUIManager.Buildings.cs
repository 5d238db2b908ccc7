namespace Shanhe.Game.World.Screens;

// The building open in the city, and what the talks inside it tell it.
public sealed partial class ExploreSceneUIManager
{
    public BuildBaseUI? buildBaseUI;

    /// <summary>The building's id comes as the message's data; one open before is closed first.</summary>
    public void ShowBuildingMainUI(MessageData message)
    {
        if (!int.TryParse(message.data as string, out var id))
        {
            DebugLog.LogError($"\"{message.msgName}\" came without a building id.");
            return;
        }

        var building = (CityBuildType)id;
        if (!HasTemplate(BuildingPanel(building)))
        {
            DebugLog.LogWarning($"The building {id} has no screen \"{BuildingPanel(building)}\" in the game; the player stays in the street.");
            return;
        }

        CloseSlot(ref buildBaseUI);
        buildBaseUI = Push(BuildingPanel(building))?.Need<BuildBaseUI>();
        buildBaseUI?.InitData(building);
    }

    public void RemoveBuildUI() => CloseSlot(ref buildBaseUI);

    public void ShowBuildNpc() => buildBaseUI?.ShowNPC();

    public void BranchBack(MessageData message) => buildBaseUI?.BranchBack(message);

    public void RefreshNPC() => buildBaseUI?.RefreshNPC();

    public static string BuildingPanel(CityBuildType building) => building switch
    {
        CityBuildType.Pub => "PubMainUI",
        CityBuildType.Government => "GovernmentGateUI",
        CityBuildType.Market => "ShopUI",
        CityBuildType.PropsShop => "PropShopUI",
        CityBuildType.EquipShop => "WeaponShopUI",
        CityBuildType.ArmorShop => "ArmorShopUI",
        CityBuildType.TreasureShop => "TreasureShopUI",
        _ => "BuildingMainUI",
    };

    private static bool HasTemplate(string panel) =>
        UINamePathDic.TryGetValue(panel, out var path) && Stage.Assets.FilesBelow($"resources/Templates/{path}.xml").Count > 0;
}
