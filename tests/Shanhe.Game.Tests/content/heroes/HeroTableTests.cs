/*
 * Checks the tables about heroes: the merged lookup in Hero and EnemyHero, the grading of
 * attribute values, and the talent slots. Each test feeds a few inline rows to the static conf
 * classes.
 */
namespace Shanhe.Game.Tests.Content.Heroes;

public sealed class HeroTableTests
{
    [Fact]
    public void A_hero_hides_an_enemy_of_his_id_and_reads_his_odd_fields()
    {
        using var game = TestGame.WithTables(
            ("Hero", """
                { "1": { "firstname": "赵", "name": "云", "card": "0", "weapon": "0", "cost": "6101,50;7,2",
                         "reward": "a,0.5;\nb,0.019", "recruit": "fame,5;\nlevel,2" } }
                """),
            ("EnemyHero", """{ "1": { "name": "贼" }, "2": { "name": "寇", "movement": 0 } }"""),
            ("ValueItem", """{ "6101": { "name": "钱" } }"""));
        var hero = Assert.IsType<HeroConf>(HeroConf.GetHeroConf("1"));

        // Id 1 is in both tables, and the Hero row wins. A card of "0" means none, while a weapon
        // of "0" is kept as text. A missing movement gives -1, which keeps it apart from the real
        // 0 of hero 2.
        Assert.Equal(("赵云", null, "0", -1), (hero.GetName(), hero.card, hero.weapon, hero.movement));
        // Weights become whole hundredths with the rest cut off, so 0.019 gives 1.
        Assert.Equal(new() { ["a"] = 50, ["b"] = 1 }, hero.reward);
        Assert.Equal([["fame", "5"], ["level", "2"]], hero.recruit);
        // Each cost is written as name, space, amount and two spaces. Item 7 has no row, so its
        // name is blank and only its space remains.
        Assert.Equal("钱 50   2  ", hero.GetCostStr());
        Assert.Equal(0, HeroConf.GetHeroConf("2")?.movement);
    }

    [Fact]
    public void The_first_span_that_holds_a_value_grades_it_and_S_lies_beyond()
    {
        using var game = TestGame.WithTables(("AttrLevel", """
            { "2": { "nummin": 0, "nummax": 49, "attrlevel": "C" }, "1": { "nummin": 40, "nummax": 79, "attrlevel": "B" } }
            """));
        // The spans overlap from 40 to 49, and 49 is graded C because the row with key 2 comes
        // first in the file. Key order would give B.
        Assert.Equal("CCBBS", string.Concat(new float[] { 0, 49, 50, 79, 80 }.Select(AttrLevelConf.GetAttrLevel)));
    }

    [Fact]
    public void Talent_slots_are_named_by_any_spelling_of_their_number()
    {
        using var game = TestGame.WithTables(("TalentAvatar", """{ "1": { "id": "1", "03": "a", "4.0": "b" } }"""));
        Assert.Equal(new() { ["3"] = "a", ["4"] = "b" }, TalentAvatarConf.GetHeroTalentAvatarConfs("1")?.solts);
    }
}
