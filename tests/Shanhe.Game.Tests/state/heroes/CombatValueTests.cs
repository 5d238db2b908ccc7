/*
 * Checks the battle numbers of heroes built from HeroTables: growth per level, the six combat
 * values and the ratios laid over them. Each test starts its own game first, because heroes read
 * their records from its tables, and the using declaration ends that game with the test.
 */
using static Shanhe.Game.Tests.State.Heroes.HeroTables;

namespace Shanhe.Game.Tests.State.Heroes;

public sealed class CombatValueTests
{
    [Theory]
    [InlineData("C", 95, 2)]
    [InlineData("B", 75, 2)]
    [InlineData("B", 90, 3)]
    [InlineData("S", 49, 1)]
    [InlineData("S", 50, 2)]
    [InlineData("S", 70, 3)]
    [InlineData("S", 90, 4)]
    public void An_attribute_holds_growth_back_or_lifts_it_by_one_step(string grade, int command, int growth)
    {
        using var game = Start(grade);
        // The initializer sets tongyu after the constructor has run, so growth must come from the
        // current value. The S rows climb from 1 at 49 to 2 at 50, 3 at 70 and 4 at 90.
        Assert.Equal(growth, new LeadingHero(Leader) { tongyu = command }.GetBattleAttrGrowth("hp"));
    }

    [Fact]
    public void Each_value_grows_from_its_own_troop_field_and_attribute()
    {
        using var game = Start();
        var hero = new Hero(Plain);
        int[] Values() =>
            [hero.GetMaxHp(), hero.GetWugong(), hero.GetWufang(), hero.GetCegong(), hero.GetCefang(), hero.GetShiqi()];

        // AutoLvUp(3) takes the hero from level 1 to 3, so each difference is two levels of
        // growth: HP gains 6, or 3 a level.
        Assert.Equal([114, 59, 40, 34, 20, 16], Values());
        hero.AutoLvUp(3);
        Assert.Equal([120, 65, 48, 36, 26, 20], Values());
    }

    [Fact]
    public void Ratios_scale_only_the_bare_value_and_some_count_only_on_equipment()
    {
        using var game = Start();
        // The record lists trait 23001 twice but it counts once: 126 × 1.1 is 138.6, cut to 138.
        var hero = new Hero(Veteran);

        // A tenth on top of 126, then 20 from the troop's trait and 50 from the amulet.
        Assert.Equal(138 + 20 + 50, hero.GetMaxHp());
        Assert.Equal((1.5f, 1f), (hero.GetAttr("adDrRatio"), hero.GetWuliMianshang()));
        // The veteran's own record sets movement to 0, which beats the 4 of the troop type that
        // both heroes share.
        Assert.Equal((0, 4), (hero.GetYidong(), new Hero(Plain).GetYidong()));
    }
}
