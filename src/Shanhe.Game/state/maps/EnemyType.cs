namespace Shanhe.Game.State.Maps;

/// <summary>What put an enemy on the map.</summary>
public enum EnemyType
{
    None = 0,
    MainStory = 1,
    SideStory = 2,
    PubStory = 3,
    Map = 4,
    Intelligence = 5,
    RovingBandit = 6,
    Festival = 7,
}
