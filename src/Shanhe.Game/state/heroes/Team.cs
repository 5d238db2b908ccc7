namespace Shanhe.Game.State.Heroes;

/// <summary>The player's party. It takes any number of members: the tavern minds the limit.</summary>
public sealed class Team
{
    /// <summary>Sent to panels whenever <see cref="GetTeamRed"/> may have changed.</summary>
    public const string RedDotMessage = "ChangeHasNewHero";

    /// <summary>Someone has joined since the player last looked at the heroes.</summary>
    [NotSaved] public bool hasNewHero;

    public string? captainUUID;

    /// <summary>Set as the game starts.</summary>
    public LeadingHero player = null!;

    /// <summary>The other members in the player's order. Dragging them about leaves empty slots.</summary>
    public List<Hero?> heroes = [];

    /// <summary>The dismissed, oldest first, with their levels and equipment.</summary>
    public List<Hero> fireHeros = [];

    public LeadingHero GetPlayer() => player;

    public void SetPlayer(LeadingHero hero)
    {
        hero.InitHero(hero.heroId);
        player = hero;
        SetCaptain(hero.UUID);
    }

    public void SetCaptain(string uuid) => captainUUID = uuid;

    /// <summary>A new list of the leading hero and the members, without the empty slots.</summary>
    public List<Hero> GetAllHeros() => [.. heroes.Prepend(player).OfType<Hero>()];

    public Hero? GetHeroByTeam(string? id) => id == Global.HeroID ? player : GetAllHeros().Find(hero => hero.heroId == id);

    public Hero? GetHeroByFire(string? id) => fireHeros.Find(hero => hero.heroId == id);

    public void AddHero(Hero hero)
    {
        fireHeros.RemoveAll(dismissed => dismissed.heroId == hero.heroId);
        if (heroes.IndexOf(null) is >= 0 and var emptySlot) heroes[emptySlot] = hero;
        else heroes.Add(hero);
        ChangeHasNewHero(true);
    }

    /// <summary>Gives the member of this id, who joins first if need be; null if the tables have no such hero.</summary>
    public Hero? AddHero(string id)
    {
        if (GetHeroByTeam(id) is { } member) return member;
        if (HeroConf.GetHeroConf(id) is null)
        {
            DebugLog.LogError($"Hero \"{id}\" cannot join: the tables lack him.");
            return null;
        }
        var hero = new Hero(id);
        AddHero(hero);
        return hero;
    }

    /// <summary>Takes a member away for good, unlike <see cref="FireHero"/>.</summary>
    public void RemoveHero(string id) => heroes.RemoveAll(hero => hero?.heroId == id);

    public void FireHero(Hero hero)
    {
        heroes.Remove(hero);
        fireHeros.Add(hero);
    }

    public void ChangeHeroIndex(int to, int from) => MathUtil.Swap(heroes, to, from);

    public void HeroLV(string id, int level) => GetHeroByTeam(id)?.AutoLvUp(level);

    public void ChangeHasNewHero(bool hasNew)
    {
        hasNewHero = hasNew;
        Grid.AnnounceToPanels(RedDotMessage);
    }

    /// <summary>Whether the team's buttons show their red dot.</summary>
    public bool GetTeamRed() => hasNewHero || GetAllHeros().Exists(hero => hero.HasTalentCanLearn());

    public void Expand()
    {
        if (player is null) throw new InvalidDataException("The save has no leading hero.");
        foreach (var hero in GetAllHeros().Concat(fireHeros)) hero.InitConfig();
    }
}
