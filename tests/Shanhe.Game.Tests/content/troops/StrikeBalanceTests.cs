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

        // Plain ground, clear weather, no critical hit, and neither troop counters the other.
        List<float> shares =
        [
            .. from striker in fighters
               from target in fighters
               where striker.soldier.GetCountNum(target.soldier.TypeConf.type) == 1
               let damage = Math.Max(1, striker.GetWugong() - target.GetWufang())
               orderby (float)damage / target.GetMaxHp()
               select (float)damage / target.GetMaxHp(),
        ];

        Assert.True(shares.Count >= 20, $"only {shares.Count} pairs at level {level}");
        Assert.InRange(shares[shares.Count / 2], 0.25f, 0.34f);
        Assert.InRange(shares[shares.Count / 10], 0.15f, 0.25f);
        Assert.InRange(shares[shares.Count * 9 / 10], 0.25f, 0.45f);
    }

    private static IEnumerable<string> HeroIds() =>
        JsonDataManager.GetData("Hero").Concat(JsonDataManager.GetData("EnemyHero")).Select(row => row.Key);
}
