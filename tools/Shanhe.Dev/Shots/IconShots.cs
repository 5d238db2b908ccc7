/*
 * Lays out pages of icons by subject, each a list of groups handed to IconSheet.Show. The lists
 * are built inside lambdas because Of reads the game's tables, and Show starts the game before it
 * calls the lambda. Of takes pairs of folder and table, and the backdrop picks what lies under the
 * large icon. A group on Plate also needs a quality value in its rows, from which the plate's
 * sprite path is made.
 */
using Shanhe.Dev.Shots.Icons;
using static Shanhe.Dev.Check.NamedIcons;
using static Shanhe.Dev.Shots.Icons.IconGroup;

namespace Shanhe.Dev.Shots;

/// <summary>Every icon that the tables name, on pages that a reviewer can go through.</summary>
public static class IconShots
{
    [Shot]
    public static Player Icons() => IconSheet.Show(() =>
    [
        Of("兵种", Backdrop.Paper, ("Icon/SoldierIcon/", "SoldierType")),
        Of("天赋", Backdrop.Paper, ("Icon/TalentIcon/", "Talent")),
    ]);

    [Shot]
    public static Player IconsGoods() => IconSheet.Show(() =>
    [
        Of("物产", Backdrop.Plate, (Goods, "Item")),
        Of("钱粮名望", Backdrop.Paper, (Goods, "ValueItem")),
    ]);

    [Shot]
    public static Player IconsProps() => IconSheet.Show(() =>
    [
        Of("道具", Backdrop.Plate, (Goods, "Prop")),
        Of("资源", Backdrop.Paper, ("Icon/ResourceIcon/", "Resource")),
    ]);

    [Shot]
    public static Player IconsWeapons() => IconSheet.Show(() => [Of("兵器", Backdrop.Plate, (Goods, "weapon"))]);

    /// <summary>
    /// Armor and Treasure share one folder, so an icon named by both tables gives a single card,
    /// and the heading shows the folder once.
    /// </summary>
    [Shot]
    public static Player IconsArmour() => IconSheet.Show(() =>
    [
        Of("甲胄与宝物", Backdrop.Plate, (Goods, "Armor"), (Goods, "Treasure")),
        Of("品质与评级", Backdrop.Bare, (Plates, "Quality"), (TraitPlates, "Quality"), ("AttrLevel/Mark_", "AttrLevel")),
    ]);

    /// <summary>
    /// The ranges come from a list of names, not from a table, so their cards have an empty name
    /// line.
    /// </summary>
    [Shot]
    public static Player IconsBattle() => IconSheet.Show(() =>
    [
        Named("攻击范围", Backdrop.Paper, Ranges, RangeNames),
        Of("状态", Backdrop.Lacquer, ("Icon/StateIcon/", "BattleState")),
    ]);

    /// <summary>The skills have a page of their own, as there are too many to share one.</summary>
    [Shot]
    public static Player IconsSkills() => IconSheet.Show(() => [Of("战法", Backdrop.Lacquer, ("Icon/SkillIcon/", "BattleSkill"))]);

    [Shot]
    public static Player IconsPlaces() => IconSheet.Show(() =>
    [
        Of("地形", Backdrop.Lacquer, ("Icon/TerrainIcon/", "Terrain")),
        Of("障碍", Backdrop.Lacquer, ("Icon/BarrierIcon/", "Barrier")),
    ]);

    /// <summary>
    /// ById sorts ids as ordinal text, so 10 would come before 2.
    /// </summary>
    [Shot]
    public static Player IconsCitiesAndEvents() => IconSheet.Show(() =>
    [
        Of("城池规模", Backdrop.Paper, ("Icon/CityScaleIcon/Scale_", "City")).ById(),
        Of("委托与奇遇", Backdrop.Paper, ("Icon/PubIcon/", "TaskType"), ("Icon/EventIcon/", "RandomEvent")),
    ]);

    [Shot]
    public static Player IconsCalendar() => IconSheet.Show(() =>
    [
        Of("天气与风", Backdrop.Lacquer, ("Icon/WeatherIcon/", "Weather"), ("Icon/WindIcon/", "Wind")),
        Of("节气", Backdrop.Lacquer, ("Icon/SolartermIcon/", "Solarterms")),
        Of("节日", Backdrop.Lacquer, ("Icon/FestivalIcon/", "Festival")),
    ]);
}
