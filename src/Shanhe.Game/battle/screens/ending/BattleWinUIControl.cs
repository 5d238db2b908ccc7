namespace Shanhe.Game.Battle.Screens.Ending;

/// <summary>
/// The spoils of a won battle for each of the player's heroes who fought, fallen ones included, and the titles that
/// single some of them out.
/// </summary>
public sealed class BattleWinUIControl : Component
{
    public const string ExpId = "6104", MeritId = "6103", PrestigeId = "6102", CoinId = "6101";
    public const string FirstDamage = "FirstDamage", FirstKill = "FirstKill";
    public const string AccumulativeDamage = "AccumulativeDamage", MaxScore = "MaxScore";

    public Dictionary<string, int> awards = [];
    public OrderedDictionary<BattleHeroController, BattleWinAwards> heroFightScore = [];

    /// <summary>Each hero's share; the ratios of the hero and of the season multiply the experience, not the rest.</summary>
    public void InitData()
    {
        var battle = Grid.battleSceneManager;
        awards = battle is null ? [] : new(battle.battleSceneData.awards);
        heroFightScore = [];
        if (battle is null) return;
        var experience = Award(ExpId);
        foreach (var hero in battle.GetAllHeroes().Where(IsPlayers))
        {
            var ratio = hero.battleHeroData.hero.GetAttr(BattleAttr.ExpRatio) * CalendarRatio(BattleAttr.ExpRatio);
            heroFightScore[hero] = new BattleWinAwards
            {
                exp = (int)(ratio * experience),
                merit = Award(MeritId),
                prestige = Award(PrestigeId),
            };
        }
    }

    public int Award(string id) => awards.GetValueOrDefault(id);

    /// <summary>The season's factor; a battle with no game behind it has none.</summary>
    public static float CalendarRatio(string name) => Grid.HasGame ? Grid.userData.timer.GetAttr(name) : 1f;

    /// <summary>Every title, in the table's order, with the hero who earned it; a title nobody earned is left out.</summary>
    public List<(FightScoreConf conf, BattleHeroController hero)> GetFightScoreAndHero() =>
        [.. FightScoreConf.GetAllFightScoreConfs().Values
            .Select(conf => (conf, hero: GetFightScoreHero(conf)))
            .Where(pair => pair.hero is not null)
            .Select(pair => (pair.conf, pair.hero!))];

    public BattleHeroController? GetFightScoreHero(FightScoreConf conf)
    {
        var data = Grid.battleSceneManager?.battleSceneData;
        return conf.condition switch
        {
            FirstDamage => data?.firstHurt is { TeamID: BattleHeroController.PlayerTeam } hurt ? hurt : null,
            FirstKill => data?.firstblood is { TeamID: BattleHeroController.PlayerTeam } blood ? blood : null,
            AccumulativeDamage => Best(hero => hero.battleHeroData.hurtEnemyValue),
            MaxScore => Best(hero => hero.battleHeroData.GetFightScore()),
            _ => null,
        };
    }

    /// <summary>A title's bonus is a share of the battle's experience, whatever the hero's ratios.</summary>
    public void SetFightScoreAwards(FightScoreConf conf, BattleHeroController hero)
    {
        if (!heroFightScore.TryGetValue(hero, out var record)) return;
        foreach (var (key, share) in conf.reward)
        {
            if (key == BattleAttr.ExpRatio) record.exp += (int)(share * Award(ExpId));
        }
    }

    /// <summary>The first row holding the most; a later one must beat it outright.</summary>
    private BattleHeroController? Best(Func<BattleHeroController, float> measure)
    {
        BattleHeroController? best = null;
        var most = 0f;
        foreach (var hero in heroFightScore.Keys)
        {
            var value = measure(hero);
            if (best is null || value > most) (best, most) = (hero, value);
        }

        return best;
    }

    private static bool IsPlayers(BattleHeroController hero) =>
        hero.TeamID == BattleHeroController.PlayerTeam && hero.CampID == BattleHeroController.PlayerCamp;
}
