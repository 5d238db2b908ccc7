namespace Shanhe.Game.World.Views;

/// <summary>
/// The tags of the things on the world map: an object's tag is one of these names, which says what meeting it does.
/// Floating is an event box, yiji a relic site, Country a prefecture's ground.
/// </summary>
public enum ExploreTag
{
    enemy = 0,
    city = 1,
    floating = 2,
    player = 3,
    caravan = 4,
    landmark = 5,
    Resource = 6,
    yiji = 7,
    militaryCamp = 8,
    Country = 9,
}
