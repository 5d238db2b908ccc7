namespace Shanhe.Dev.Check;

/// <summary>
/// Every table field that names an icon. The icon sheets show them and the icon rule checks them all; the portraits and
/// heads of those who speak are the portrait rule's, through <see cref="Portraits.Sitter"/>.
/// </summary>
public static class NamedIcons
{
    public const string Goods = "Icon/ItemIcon/";
    public const string Plates = "Icon/EquipQualityIcon/";
    public const string TraitPlates = "Icon/CharacteristicQualityIcon/";
    public const string Ranges = "Icon/Attackrange/";

    /// <summary>What a passive skill shows for its reach.</summary>
    public const string PassiveRange = "passive";

    // The calendar's pictures are named by the record's key, like the value items.
    public static readonly IconField[] All =
    [
        new("Item", "icon", Goods),
        new("Prop", "icon", Goods),
        new("ValueItem", null, Goods),
        new("weapon", "icon", Goods),
        new("Armor", "icon", Goods),
        new("Treasure", "icon", Goods),
        .. new[] { "Item", "Prop", "weapon", "Armor", "Treasure" }.Select(table => new IconField(table, "quality", Plates)),
        new("Quality", null, Plates),
        new("Quality", null, TraitPlates),
        new("Characteristic", "quality", TraitPlates),
        new("SoldierType", "icon", "Icon/SoldierIcon/"),
        new("Soldier", "icon", "Icon/SoldierIcon/"),
        new("SoldierType", "attackdist", Ranges),
        new("Talent", "icon", "Icon/TalentIcon/"),
        new("Resource", "icon", "Icon/ResourceIcon/"),
        new("Resource", null, "Product/"),
        new("AttrLevel", "attrlevel", "AttrLevel/Mark_", "attrlevel"),
        new("BattleSkill", "icon", "Icon/SkillIcon/"),
        new("BattleState", "icon", "Icon/StateIcon/"),
        new("TaskType", "icon", "Icon/PubIcon/", "title"),
        new("RandomEvent", "icon", "Icon/EventIcon/"),
        new("Terrain", null, "Icon/TerrainIcon/"),
        new("Barrier", null, "Icon/BarrierIcon/"),
        new("City", "scale", "Icon/CityScaleIcon/Scale_"),
        new("City", null, InformationCityItemUI.Pictures),
        new("Weather", null, "Icon/WeatherIcon/"),
        new("Wind", null, "Icon/WindIcon/"),
        new("Solarterms", null, "Icon/SolartermIcon/"),
        new("Festival", null, "Icon/FestivalIcon/"),
    ];

    /// <summary>The names of every reach shape that a troop or a skill can have.</summary>
    public static IEnumerable<string> RangeNames => Enum.GetNames<ScopeType>().Append(PassiveRange);
}
