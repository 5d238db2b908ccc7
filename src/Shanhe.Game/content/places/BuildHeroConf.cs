namespace Shanhe.Game.Content.Places;

/// <summary>A character who visits a city for some days.</summary>
public sealed class BuildHeroConf(TableNode row) : BuildingNPCConf(row)
{
    /// <summary>The <see cref="city"/> of a festival's visitor who comes to all of them.</summary>
    public const string EveryCity = "1";

    private static readonly LazyTable<BuildHeroConf> buildHeroConfs = new("BulidingNpc", row => new(row));

    public readonly string? icon = row["icon"].OptionalText();
    public readonly string? city = row["city"].OptionalText();
    public readonly List<string[]> rewards = row["reward"].Groups();

    /// <summary>Whether the visitor leaves once the player has dealt with them.</summary>
    public readonly bool delete = row["delete"].Flag();

    /// <summary>A blank, for a saved game to fill.</summary>
    public BuildHeroConf() : this(TableNode.EmptyTable("BulidingNpc")) { }

    public static BuildHeroConf? GetBuildHeroConf(string? id) => buildHeroConfs.Get(id);
}
