/*
 * Keeps the lists of ids and records that the player builds up, and the rules for entering them.
 * Cards, achievements and ports go through AddOnce, so an id is not entered twice, while letters
 * may repeat. Friendliness records come into being when first asked for. Achievements are tested
 * against the current state when CheckIsOverAchievement is called.
 */
namespace Shanhe.Game.State;

// What the player gathers on the way: cards, letters, friends and achievements.
public sealed partial class UserData
{
    public bool IsNewCard(string id) => !cards.Contains(id);

    public void AddNewCard(string? id) => AddOnce(cards, id);

    public void AddLettle(string? id, int time)
    {
        if (id is null) return;
        if (LettleConf.GetLettleConf(id) is null)
        {
            DebugLog.LogError($"There is no letter \"{id}\".");
            return;
        }

        lettles.Add(new Lettle(id) { time = time });
        Grid.Announce("RefreshLettle");
    }

    public void RemoveLettle(Lettle letter)
    {
        lettles.Remove(letter);
        Grid.Announce("RefreshLettle");
    }

    /// <summary>The player's standing with a hero. That with an unknown hero is not kept, or no load would accept it.</summary>
    public CityHero GetCityHero(string heroId)
    {
        if (cityHeroFriendlys.TryGetValue(heroId, out var friend)) return friend;
        friend = new CityHero(heroId);
        if (HeroConf.GetHeroConf(heroId) is not null) cityHeroFriendlys[heroId] = friend;
        return friend;
    }

    public void ChangeHeroFriendlys(string heroId, int n) => GetCityHero(heroId).ChangeFriendly(n);

    /// <summary>
    /// Even this query stores a record for a known hero that had none, with the points its table
    /// entry starts with.
    /// </summary>
    public int GetHeroFriendly(string heroId) => GetCityHero(heroId).friendNum;

    public int GetAlmsRefugeeCount() => mapDataDictionary.Values.Sum(map => map.GetAlmsRefugeeCount());

    /// <summary>Completes and rewards every achievement whose conditions now hold, the table's last first.</summary>
    public void CheckIsOverAchievement()
    {
        // Built on the first check from the achievements not yet completed; later checks reuse the
        // list, which shrinks as they are completed.
        noAchievements ??=
            [.. AchievementConf.GetAllAchievementConfs().Values.Where(conf => !achievements.Contains(conf.id)).Select(conf => new Achievement(conf))];
        // Walks a copy, because CompleteAchievements removes from the list itself.
        foreach (var achievement in Enumerable.Reverse(noAchievements.ToArray()))
        {
            if (!achievement.CheckIsOver()) continue;
            // Marked as done before the rewards are given, so a check started by those rewards
            // would not find it pending again.
            CompleteAchievements(achievement);
            DialogueController.SetRewards(achievement.conf.reward, null, BattleType.None, EnemyType.None, -1);
        }
    }

    /// <summary>Marks it as done, without its rewards.</summary>
    public void CompleteAchievements(Achievement achievement)
    {
        noAchievements?.Remove(achievement);
        AddOnce(achievements, achievement.conf.id);
    }

    public void AddCollectPort(string id) => AddOnce(collectPortIDList, id);

    public void CancelCollectPort(string id) => collectPortIDList.Remove(id);

    public bool CheckCollectPortByID(string id) => collectPortIDList.Contains(id);

    public void AddExportPort(string id) => AddOnce(exportPortIDList, id);

    public bool CheckExportPortByID(string id) => exportPortIDList.Contains(id);

    private static void AddOnce(List<string> ids, string? id)
    {
        if (id is not null && !ids.Contains(id)) ids.Add(id);
    }
}
