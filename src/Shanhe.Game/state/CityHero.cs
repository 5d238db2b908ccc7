/*
 * Holds friendliness points for one hero, starting from the hero's configured value, and announces
 * a change of level.
 */
namespace Shanhe.Game.State;

/// <summary>The player's friendliness with one hero.</summary>
public sealed class CityHero
{
    private const string NewLevelText = "94023";

    public int friendNum;
    public string heroID = "";

    public CityHero() { }

    public CityHero(string heroId)
    {
        heroID = heroId;
        Log.Info("heroID" + heroId);
        // An unknown hero is reported and starts at 0 points.
        if (HeroConf.GetHeroConf(heroId) is { } conf) friendNum = conf.friendly;
        else DebugLog.LogError($"There is no hero \"{heroId}\" to be friends with.");
    }

    /// <summary>
    /// The record found is not kept; the lookup is there to refuse a save that names an unknown
    /// hero.
    /// </summary>
    public void Expand() => Saved.Link(HeroConf.GetHeroConf(heroID), heroID);

    /// <summary>Tells the player when the points cross into another level.</summary>
    public void ChangeFriendly(int n)
    {
        var before = Hero.GetHeroFriendly(friendNum);
        friendNum += n;
        var level = Hero.GetHeroFriendly(friendNum);
        // Points gained or lost within one level are kept without a notice.
        if (level == before) return;

        PopBoxUICanvas.GetInstance.ShowNoticeBox(string.Format(
            LanguageUtil.Get(NewLevelText),
            RichText.Escape(Grid.userData.team.player.GetName()),
            HeroConf.GetHeroConf(heroID)?.GetName(),
            HeroFriendlyLevelConf.GetHeroFriendlyLevelConf(level)?.name));
    }
}
