namespace Shanhe.Game.World;

/// <summary>Numbers of the world map that other parts of the game share.</summary>
public static class ExploreAttr
{
    /// <summary>What a caravan's goods cost against their table price.</summary>
    public const int PriceRatio = 10;
}
