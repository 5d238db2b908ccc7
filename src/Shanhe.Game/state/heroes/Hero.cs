namespace Shanhe.Game.State.Heroes;

/// <summary>A hero of the game in progress.</summary>
public partial class Hero
{
    /// <summary>The id of the hero's table record.</summary>
    public string heroId = "";
}
