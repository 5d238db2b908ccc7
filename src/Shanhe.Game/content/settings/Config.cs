namespace Shanhe.Game.Content.Settings;

/// <summary>The tunable numbers of the whole game, reached through <see cref="Global.Config"/>.</summary>
public sealed class Config(TableNode table)
{
    public Config() : this(JsonDataManager.GetData("Config")) { }

    public readonly int sidestory_max = table["sidestory_max"].Int();
    public readonly int teamHero_max = table["teamHero_max"].Int();

    // The full scale of each combat value's bar. "ad" is physical, "ap" is strategy.
    public readonly int hpMax = table["hpMax"].Int();
    public readonly int adatkMax = table["adatkMax"].Int();
    public readonly int apatkMax = table["apatkMax"].Int();
    public readonly int addefMax = table["addefMax"].Int();
    public readonly int apdefMax = table["apdefMax"].Int();
    public readonly int critMax = table["critMax"].Int();
    public readonly int hitMax = table["hitMax"].Int();
    public readonly int missMax = table["missMax"].Int();
    public readonly int speedMax = table["speedMax"].Int();
    public readonly int moveMax = table["moveMax"].Int();

    // Factors on the damage of a counter-attack, a blocked blow, a stratagem and a critical hit.
    public readonly float fightBackIndex = table["fightBackIndex"].Number();
    public readonly float blockIndex = table["blockIndex"].Number();
    public readonly float apAttackIndex = table["apAttackIndex"].Number();
    public readonly float critIndex = table["critIndex"].Number();

    /// <summary>出战中, "in battle": a setting that the table may hold and nothing reads, so it is not read either.</summary>
    public readonly string? chuZhanZhong;

    /// <summary>The cap of each of a hero's five attributes.</summary>
    public readonly int attrMax = table["attrMax"].Int();

    /// <summary>The cells of a new game's bag.</summary>
    public readonly int itemHex = table["itemHex"].Int();
    public readonly int itemHexMax = table["itemHexMax"].Int();

    // The day on which a new game starts.
    public readonly int year = table["year"].Int();
    public readonly int date = table["date"].Int();
    public readonly int month = table["month"].Int();

    /// <summary>Seconds of play to a game day.</summary>
    public readonly int dateSecond = table["dateSecond"].Int();

    // What a battle round, a gate and a door cost, in days.
    public readonly int roundDate = table["roundDate"].Int();
    public readonly float enterCityDate = table["enterCityDate"].Number();
    public readonly float outCityDate = table["outCityDate"].Number();
    public readonly float enterBuildingDate = table["enterBuildingDate"].Number();
    public readonly float outBuildingDate = table["outBuildingDate"].Number();

    // The days that the effect of a festival, and of a solar term or disaster, lasts.
    public readonly int festivalBuffDate = table["festivalBuffDate"].Int();
    public readonly int solartermsBuffDate = table["solartermsBuffDate"].Int();

    public readonly string? taxDesc = table["taxDesc"].OptionalText();

    /// <summary>特产, local produce.</summary>
    public readonly float teChan = table["teChan"].Number();

    /// <summary>A hero's slots for battle skills.</summary>
    public readonly int skillMax = table["skillMax"].Int();
    public readonly int heroLevelMax = table["heroLevelMax"].Int();

    // In a city that produces an item: the factor on its buying price, and the share of that for which it sells.
    public readonly float richResource = table["richResource"].Number();
    public readonly float resourceDiscount = table["resourceDiscount"].Number();

    public readonly float talkTime = table["talkTime"].Number();
    public readonly float talkInterval = table["talkInterval"].Number();
    public readonly float npcStay = table["npcStay"].Number();
}
