namespace Shanhe.Game.State.Calendar;

/// <summary>What solar terms, festivals and disasters do alike.</summary>
public static class CalendarEffects
{
    /// <summary>"3,world character": an enemy comes to the prefecture.</summary>
    public const string EnemyCode = "3";

    /// <summary>"8,visitor": a festival's visitor comes to one city or to all.</summary>
    public const string VisitorCode = "8";

    /// <summary>"11,name,amount": a disaster changes a number of each city.</summary>
    public const string CityChangeCode = "11";

    internal static float ModifierOf(this Dictionary<string, float> ongoingEffect, string attrName) =>
        ongoingEffect.GetValueOrDefault(attrName, MathUtil.AttrInit(attrName));

    /// <summary>Places an enemy at a free task point of the prefecture, if it has one.</summary>
    internal static void PlaceEnemy(MapSaveData map, Prefecture prefecture, string worldNpcId, int days)
    {
        if (PubStory.GetEnemyPoint(prefecture.id) is { } point) map.AddEnemy(EnemyType.Festival, worldNpcId, point, days);
    }
}
