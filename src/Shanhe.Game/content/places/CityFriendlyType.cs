namespace Shanhe.Game.Content.Places;

/// <summary>How a city regards the player. The values are ids of the table "CityFriendlyLevel".</summary>
public enum CityFriendlyType
{
    Hostile = 6151,
    Apathy = 6152,
    Friendly = 6153,
    intimate = 6154,
    respect = 6155,
}
