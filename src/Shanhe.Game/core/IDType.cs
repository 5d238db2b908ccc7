namespace Shanhe.Game.Core;

/// <summary>What an id names, as its number tells.</summary>
public enum IDType
{
    None,
    ValueItem,
    Item,
    Equip,
    MainStory,
    SideStory,

    /// <summary>A tavern commission.</summary>
    PubStory,
    Hero,
}
