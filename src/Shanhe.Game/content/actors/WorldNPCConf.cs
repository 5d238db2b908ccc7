namespace Shanhe.Game.Content.Actors;

/// <summary>A figure that stands, guards or wanders on the world map.</summary>
public class WorldNPCConf(TableNode row)
{
    private static readonly LoadAllTable<WorldNPCConf> allWorldNPCConfs = new("WorldNPC", row => new(row));

    public readonly string id = row["id"].Text();

    /// <summary>The hero who lends the figure his name, troop and looks.</summary>
    public readonly string heroid = row["heroid"].Text();

    public readonly HeroConf? heroConf = row["heroid"].OptionalText() is { } hero ? HeroConf.GetHeroConf(hero) : null;

    /// <summary>"1" puts the figure on the map of a new game.</summary>
    public readonly string? condition = row["condition"].OptionalText();

    public readonly float vision = row["vision"].Number();
    public readonly float speed = row["speed"].Number();

    /// <summary>1 guards and chases, 2 wanders, anything else stands.</summary>
    public readonly int action = row["action"].Int();

    /// <summary>The map point where the figure is born.</summary>
    public readonly string? spot = row["spot"].OptionalText();

    /// <summary>The lines shown over the figure. A refugee's are swapped as he starts and stops walking.</summary>
    public List<string>? shoutStand = Shouts(row["shoutStand"]);

    public readonly float talkTime = row["talkTime"].Number();
    public readonly float talkInterval = row["talkInterval"].Number();
    public readonly float npcStay = row["npcStay"].Number();
    public readonly List<LevelledBattle>? combatId = LevelledBattle.ReadList(row["combatId"]);

    /// <summary>"1" takes the figure off the map once it has been met.</summary>
    public readonly string? delete = row["delete"].OptionalText();

    public readonly int rangeMax = row["rangeMax"].Int();

    /// <summary>The map point to which the player is moved after the meeting.</summary>
    public readonly string? site = row["site"].OptionalText();

    /// <summary>The talk that a meeting opens.</summary>
    public string? chatid { get; protected init; } = row["chatid"].TextOrNone();

    public static WorldNPCConf? GetWorldNPCConf(string? id) => allWorldNPCConfs.Get(id);

    public static IReadOnlyDictionary<string, WorldNPCConf> GetAllWorldNPCConfs() => allWorldNPCConfs.All;

    protected static List<string>? Shouts(TableNode keys) => keys.IsNone ? null : keys.List(key => key.Localised(), ';');
}
