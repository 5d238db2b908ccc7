namespace Shanhe.Game.World.Layouts;

/// <summary>The kinds of things on a map. Zhuangshi is decoration, YiJi a relic site.</summary>
public enum BuildType
{
    Tile,
    City,
    Mountain,
    Land,
    Rivers,
    Sky,
    Prefecture,
    Zhuangshi,
    Resource,
    Bridges,
    Enemy,
    Tree,
    Collider,
    Caravan,
    RandEvent,
    Landmark,
    WorldNpcPoint,
    TaskPoint,
    PrefectureContPoint,
    YiJi,
}
