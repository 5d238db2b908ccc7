namespace Shanhe.Game.State.Heroes;

// Levels, experience and renown.
public partial class Hero
{
    private HeroLevelConf? NextLevel => HeroLevelConf.GetHeroLevelConf(lv + 1);

    public int GetLv() => lv;

    public int GetMaxExp() => HeroLevelConf.GetHeroLevelConf(lv)?.expMax ?? 0;

    /// <summary>
    /// Whether his experience pays for the next level. A level whose record asks for no experience is the last he can
    /// reach, or he would level on for nothing.
    /// </summary>
    public bool IsCanLV() => maxExp > 0 && exp >= maxExp && NextLevel is not null;

    /// <summary>One level up, earned or not. The level table's last record is the cap.</summary>
    public void LvUp()
    {
        if (NextLevel is not { } level) return;
        lv++;
        ChangeTalent(level.talentPoint);
        exp = Math.Max(0, exp - maxExp);
        RefreshHP();
        maxExp = level.expMax;
    }

    /// <summary>The level that his experience pays for, which the victory screen tells before it levels him.</summary>
    public int PaidLevel()
    {
        var (level, left, needed) = (lv, exp, maxExp);
        while (needed > 0 && left >= needed && HeroLevelConf.GetHeroLevelConf(level + 1) is { } next)
        {
            (level, left, needed) = (level + 1, left - needed, next.expMax);
        }

        return level;
    }

    /// <summary>Takes every level that his experience pays for.</summary>
    public void AutoLvUp()
    {
        while (IsCanLV()) LvUp();
    }

    public void AutoLvUp(int level)
    {
        while (lv < level && NextLevel is not null) LvUp();
    }

    /// <summary>Does not level him: the victory screen does.</summary>
    public void ChangeExp(int amount) => exp += amount;

    public void ChangeMerit(int amount) => merit += amount;

    public void ChangePrestige(int amount) => prestige = Math.Max(0, prestige + amount);
}
