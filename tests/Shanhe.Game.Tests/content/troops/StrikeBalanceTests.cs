namespace Shanhe.Game.Tests.Content.Troops;

/// <summary>The shipped heroes, troops and equipment make battles that last a few blows.</summary>
public sealed class StrikeBalanceTests
{
    // Below this a hero's attack hardly grows, and strategists hit with their own skills rather than with plain strikes.
    private const int FightersMight = 50;

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(25)]
    public void A_plain_strike_between_equals_takes_a_quarter_to_a_third_of_the_HP(int level)
    {
        using var game = TestGame.WithTables();
        var fighters = HeroIds().Select(id => new Hero(id))
            .Where(hero => hero.lv <= level && hero.conf.wuli >= FightersMight && hero.soldier.TypeConf.adatk is "S" or "A")
            .ToList();
        fighters.ForEach(hero => hero.AutoLvUp(level));

        // The battle's own formula on plain ground, in clear weather, without a critical hit, where neither troop counters
        // the other.
        var units = fighters.Select(hero =>
        {
            var unit = new SceneObject(hero.heroId).Add<BattleHeroController>();
            unit.Init(hero, 1, 1, 1);
            return unit;
        }).ToList();
        List<float> shares =
        [
            .. from striker in units
               from target in units
               where striker.battleHeroData.GetCountNum(target) == 1
               let damage = -striker.battleHeroData.GetHeroHurtData(null, target, 1, false, AttackResult.mingzhong)
               orderby (float)damage / target.battleHeroData.MaxHp
               select (float)damage / target.battleHeroData.MaxHp,
        ];

        Assert.True(shares.Count >= 20, $"only {shares.Count} pairs at level {level}");
        Assert.InRange(shares[shares.Count / 2], 0.25f, 0.34f);
        Assert.InRange(shares[shares.Count / 10], 0.15f, 0.25f);
        Assert.InRange(shares[shares.Count * 9 / 10], 0.25f, 0.45f);
    }

    private static IEnumerable<string> HeroIds() =>
        JsonDataManager.GetData("Hero").Concat(JsonDataManager.GetData("EnemyHero")).Select(row => row.Key);
}
