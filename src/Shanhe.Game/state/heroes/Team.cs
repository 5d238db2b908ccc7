namespace Shanhe.Game.State.Heroes;

/// <summary>The player's party.</summary>
public sealed partial class Team
{
    /// <summary>Null until a game starts.</summary>
    public LeadingHero? player;
}
