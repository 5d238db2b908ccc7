namespace Shanhe.Game.State;

/// <summary>What brought a battle about.</summary>
public enum BattleType
{
    None,
    MainStory,
    SideStory,
    WorldNPC,

    /// <summary>A tavern commission.</summary>
    PubStory,
    MilitaryCamp,
    Caravan,

    /// <summary>A random event.</summary>
    Floating,

    /// <summary>World news.</summary>
    Intelligence,
}
