namespace Shanhe.Game.Content.Heroes;

/// <summary>The talents that one hero has in place of the tree's.</summary>
public sealed class TalentAvatarConf(TableNode row)
{
    private static readonly LoadAllTable<TalentAvatarConf> allTalentAvatarConfs = new("TalentAvatar", row => new(row));

    public readonly string heroID = row["id"].Text();

    /// <summary>Slot id to talent id.</summary>
    public readonly Dictionary<string, string> solts =
        row.NumberedMembers(talent => talent.Text());

    public static TalentAvatarConf? GetHeroTalentAvatarConfs(string? heroId) => allTalentAvatarConfs.Get(heroId);

    public static IReadOnlyDictionary<string, TalentAvatarConf> GetAllTalentAvatarConfs() => allTalentAvatarConfs.All;
}
