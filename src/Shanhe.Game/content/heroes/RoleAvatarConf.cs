/*
 * Reads the "RoleAvatar" table, where each record nests three levels: a list of looks, the slots
 * of each look, and the sprite names listed for each slot.
 */
namespace Shanhe.Game.Content.Heroes;

/// <summary>A set of looks to choose from.</summary>
public sealed class RoleAvatarConf(TableNode row)
{
    private static readonly LoadAllTable<RoleAvatarConf> allRoleAvatarConfs = new("RoleAvatar", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string name = row["name"].Localised();

    /// <summary>For each look, slot name to sprite names.</summary>
    public readonly List<Dictionary<string, List<string>>> avatar =
        [.. row["avatar"].Select(look => look.Map(sprites => sprites.List(), ':'))];
    /// <summary>
    /// Read from its own column, not from the keys of avatar, so keep the two in step when changing
    /// the table.
    /// </summary>
    public readonly List<string> slots = row["slot"].Texts();

    public static RoleAvatarConf? GetRoleAvatarConf(string? id) => allRoleAvatarConfs.Get(id);

    public static IReadOnlyDictionary<string, RoleAvatarConf> GetAllRoleAvatarConfs() => allRoleAvatarConfs.All;
}
