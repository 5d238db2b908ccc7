namespace Shanhe.Game.Battle.Test;

/// <summary>A hero that the battle test scene brings to the fight, at a level of at least <see cref="lv"/>.</summary>
public sealed class TestHero : ITemplateData
{
    /// <summary>The hero's id; an entry without one is passed over.</summary>
    public string? id;

    public int lv = 1;
}
