namespace Shanhe.Game.State.Heroes;

/// <summary>The player's own hero.</summary>
public sealed partial class LeadingHero : Hero
{
    /// <summary>The family name.</summary>
    public string fristName = "";
    public string lastName = "";

    public string GetName() => fristName + lastName;
}
