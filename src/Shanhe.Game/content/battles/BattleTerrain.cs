namespace Shanhe.Game.Content.Battles;

/// <summary>The ground of a tile. The names are also those of the boards' ground tiles.</summary>
public enum BattleTerrain
{
    None = 52000,
    Pingyuan = 52001, // plain
    Caoyuan = 52002, // grassland
    Shulin = 52003, // wood
    Huangdi = 52004, // wasteland
    Shandi = 52005, // hills
    Xueyuan = 52006, // snowfield
    Qiaoliang = 52007, // bridge
    Qiantan = 52008, // ford
    Zhaoze = 52009, // marsh
    Dahe = 52010, // river
    Chengnei = 52011, // town street
    Shamo = 52012, // sand
}
