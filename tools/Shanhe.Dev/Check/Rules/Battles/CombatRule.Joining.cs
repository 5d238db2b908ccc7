/*
 * Collects the ids of heroes who can join the player, and makes the demand that keeps them out of
 * end conditions. Check calls Joinable once, and CheckEnds passes the set to NoRecruitOf.
 */
namespace Shanhe.Dev.Check.Rules.Battles;

// The player's team is searched before the computer's, so an end condition must not name a hero who can join it.
public sealed partial class CombatRule
{
    private const string JoinCode = "2";

    private static readonly string[] RewardTables = ["MainTask", "SideTask", "HotelTask", "ScenarioReward"];

    private static HashSet<string> Joinable()
    {
        var leaders = Field("Area", "hero").Values.Select(id => id.Text());
        var recruits = Table("Hero").Where(hero => hero.Has("recruit") || hero.Has("friendly")).Select(hero => hero.Key);
        var rewarded = RewardTables.SelectMany(table => Field(table, "rewards").Split(';').Values)
            .Select(reward => reward.Split(','))
            .Where(reward => reward.At(0).OptionalText() == JoinCode && reward.At(1).OptionalText() is not null)
            .Select(reward => reward[1].Text());
        return [.. leaders.Concat(recruits).Concat(rewarded)];
    }

    /// <summary>
    /// Returns a check that holds on to the set, so that it can stand in a vocabulary beside
    /// others. The player's own id is exempt.
    /// </summary>
    private static Action<Selection> NoRecruitOf(HashSet<string> joinable) => ids =>
        ids.Except(Player).Must(id => !joinable.Contains(id.Text()), "can join the player's team, where it is found first");
}
