namespace Shanhe.Game.Cities.Records;

/// <summary>The buildings of a city. The values are ids of the table "Building".</summary>
public enum CityBuildType
{
    None = 0,
    Pub = 11101,
    Government = 11102,
    Barracks = 11103,
    ShootingRange = 11104,
    HorseFarm = 11105,
    Market = 11106,
    PropsShop = 11112,
    EquipShop = 11113,
    ArmorShop = 11114,
    TreasureShop = 11115,
}
