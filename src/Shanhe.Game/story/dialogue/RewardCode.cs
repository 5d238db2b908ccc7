namespace Shanhe.Game.Story.Dialogue;

/// <summary>The first field of a reward row, which says what the other fields mean.</summary>
public static class RewardCode
{
    public const string Scenario = "1";

    /// <summary>"hero" joins; "hero,0" leaves.</summary>
    public const string Teammate = "2";

    public const string PlaceEnemy = "3";

    /// <summary>"hero,level"</summary>
    public const string Level = "4";

    public const string Battle = "5";

    /// <summary>"id,amount" of goods or a value item, or "6105,hero,amount".</summary>
    public const string Goods = "6";

    public const string RemoveEnemy = "7";
    public const string Visitor = "8";
    public const string RelicSite = "10";
    public const string Card = "11";
    public const string Announcement = "13";
    public const string Save = "14";
    public const string Trait = "15";

    /// <summary>"hero,equipment"</summary>
    public const string Equip = "16";
}
