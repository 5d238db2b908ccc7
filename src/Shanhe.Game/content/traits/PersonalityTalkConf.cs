/*
 * Holds the spoken lines for a pair of personality and gender, and finds them by scanning the
 * records for the first that matches both.
 */
namespace Shanhe.Game.Content.Traits;

/// <summary>What heroes of one personality and gender say in battle and on being given a gift.</summary>
public sealed class PersonalityTalkConf(TableNode row)
{
    private static readonly LoadAllTable<PersonalityTalkConf> allTalkConfs = new("PersonalityTalk", row => new(row));

    public readonly string id = row["id"].Text();
    public readonly string personality = row["personality"].Text();
    public readonly string standbytext = row["standbytext"].Localised();
    public readonly string activatetext = row["activatetext"].Localised();
    public readonly string deathtext = row["deathtext"].Localised();
    public readonly int gender = row["gender"].Int();
    /// <summary>
    /// Lines that come back as null are dropped, so the list can be shorter than the field.
    /// </summary>
    public readonly List<string> gifttext = [.. row["gifttext"].Select(line => line.LocalisedOrNone()).OfType<string>()];

    /// <summary>
    /// Null if no record has this pair.
    /// </summary>
    public static PersonalityTalkConf? GetHeroPersonalityConf(string? personality, Gender gender) =>
        allTalkConfs.Records.FirstOrDefault(lines => lines.gender == (int)gender && lines.personality == personality);
}
