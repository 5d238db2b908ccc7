/*
 * Follows a single hero through creation, levelling, talents, skills, equipment, medicine, gifts
 * and traits. Every test gets a fresh game from HeroTables, and most build a hero, set curHp, exp
 * or talent directly, call one operation and compare the outcome. Maximum HP runs through many of
 * them: when it changes, current HP must follow without healing wounds or reviving the dead. The
 * base to reckon from is the plain hero with 114 HP and one talent point.
 */
using static Shanhe.Game.Tests.State.Heroes.HeroTables;

namespace Shanhe.Game.Tests.State.Heroes;

public sealed class HeroTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_hero_climbs_to_his_level_and_takes_what_his_record_and_troop_give()
    {
        var (plain, veteran) = (new Hero(Plain), new Hero(Veteran));

        // The troop type fills slots 0 and 1 with its two skills, so the first free index is 2.
        Assert.Equal((1, 1, 114, 2), (plain.lv, plain.talent, plain.curHp, plain.GetNoneSkillIndex()));
        Assert.Equal((5, 15, 0, 500), (veteran.lv, veteran.talent, veteran.exp, veteran.maxExp));
        Assert.Equal(["20001", "20002", "20003", "20004", "20005"], veteran.battleSkills.Select(skill => skill?.id));
        // The armour is refused for its kind, and the "0" given for the first treasure leaves that
        // slot empty.
        Assert.Equal([Sword, null, null, Amulet], veteran.heroEquips.Select(equip => equip?.id));
        Assert.Equal(["23001", "23002"], veteran.heroFeatures.Select(trait => trait.id));
        // The third node from the end is 601, the one that the veteran's avatar replaces.
        Assert.Equal(("24005", "24001"), (plain.heroTalents[^3].id, veteran.heroTalents[^3].id));
    }

    [Fact]
    public void Levelling_spends_experience_keeps_wounds_and_stops_at_the_last_record()
    {
        // Of 330 experience, level 1 takes 100 and level 2 takes 200. The remaining 30 do not
        // cover the 300 of level 3. Maximum HP rises by 6, and so does current HP.
        var hero = new Hero(Plain) { curHp = 100, exp = 330 };
        hero.AutoLvUp();
        Assert.Equal((3, 30, 106, 120), (hero.lv, hero.exp, hero.curHp, hero.maxHp));

        // Growth in maximum HP must not lift a hero at 0, and asking for level 99 ends at the last
        // record.
        hero.curHp = 0;
        hero.AutoLvUp(99);
        Assert.Equal((TopLevel, 0, 0), (hero.lv, hero.exp, hero.curHp));

        // No amount of experience leads past the last record, so the talent points stay at 1 + 2 +
        // ... + 6 = 21.
        hero.ChangeExp(99999);
        hero.AutoLvUp();
        hero.LvUp();
        Assert.Equal((TopLevel, 21, false), (hero.lv, hero.talent, hero.IsCanLV()));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void A_layer_opens_once_enough_of_the_one_below_is_learned(int layer, int needed)
    {
        var hero = new Hero(Plain);
        var node = hero.heroTalents.First(node => node.layer == layer);
        // Each round tries the node one learned talent too early. The hero has a single point, so
        // the refused attempts must cost nothing or the final one would fail.
        foreach (var below in hero.heroTalents.Where(node => node.layer == layer - 1).Take(needed))
        {
            hero.LearnTalent(node);
            Assert.False(node.isLearn);
            below.isLearn = true;
        }
        hero.LearnTalent(node);
        Assert.True(node.isLearn);
    }

    [Theory]
    [InlineData(0, 144)]
    [InlineData(1, 171)]
    [InlineData(2, 134)]
    public void A_talent_costs_one_point_and_its_HP_or_that_of_its_trait_counts_at_once(int place, int maxHp)
    {
        // He starts 10 below his maximum of 114 and must stay 10 below the new one. The talents
        // give 114 + 30, 114 × 1.5 and, through trait 23003, 114 + 20.
        var hero = new Hero(Plain) { curHp = 104, talent = 2 };

        hero.LearnTalent(hero.heroTalents[place]);
        // Learning the same node again must neither take the second point nor add its effect
        // twice.
        hero.LearnTalent(hero.heroTalents[place]);

        Assert.Equal((maxHp - 10, maxHp, 1), (hero.curHp, hero.maxHp, hero.talent));
    }

    [Fact]
    public void The_last_point_buys_a_skill_that_moves_between_pool_and_slots()
    {
        var hero = new Hero(Plain);
        hero.LearnTalent(hero.heroTalents[3]);
        // The skill took the only point, so this talent stays unlearned.
        hero.LearnTalent(hero.heroTalents[0]);
        // The talent already put this skill in the pool, and adding it again must not make a
        // second entry.
        hero.AddSkill("20001");
        var skill = Assert.Single(hero.skills);
        Assert.False(hero.heroTalents[0].isLearn);

        hero.AddBattleSkill(skill, 3);
        // Placing a skill that already sits in another slot moves it, so slot 3 becomes empty.
        hero.AddBattleSkill(skill, 2);
        Assert.Equal([null, skill], hero.battleSkills[2..]);
        hero.RemoveBattleSkill(skill);
        Assert.Equal([null, null], hero.battleSkills[2..]);
    }

    [Theory]
    [InlineData(80, 130)]
    [InlineData(0, 0)]
    public void HP_equipment_keeps_the_damage_taken_and_revives_nobody(int before, int after)
    {
        var hero = new Hero(Plain) { curHp = before };
        // The amulet adds 50 to maximum and current HP alike, except for a hero at 0.
        hero.AddEquip(new Treasure(Amulet, 1));
        Assert.Equal((after, 164), (hero.curHp, hero.maxHp));
    }

    [Fact]
    public void Taking_off_HP_equipment_leaves_a_living_hero_alive()
    {
        var hero = new Hero(Veteran) { curHp = 20 };
        // Losing 50 would take 20 HP below zero, so current HP stops at 1.
        hero.RemoveEquip(Hero.SecondTreasureSlot);
        Assert.Equal(1, hero.curHp);
    }

    [Fact]
    public void Equipment_goes_to_the_first_empty_slot_that_takes_it()
    {
        var hero = new Hero(Veteran);
        HeroEquip[] pieces = [new Weapon(Sword, 1), new Armor("42001", 1), new Treasure(Amulet, 1), new Treasure(Amulet, 1)];

        // The weapon slot is taken, the armour is of the wrong kind, and the last amulet finds
        // both treasure slots full. ToList makes each AddEquip run exactly once, in order.
        Assert.Equal([false, false, true, false], pieces.Select(hero.AddEquip).ToList());
        Assert.Same(pieces[2], hero.heroEquips[Hero.FirstTreasureSlot]);
    }

    [Theory]
    [InlineData("40801", 90, 114)]
    [InlineData("40801", 114, 114)]
    [InlineData("40801", 0, 50)]
    [InlineData("40802", 10, 38)]
    public void Medicine_heals_up_to_the_maximum_and_leaves_no_bonus(string prop, int before, int after)
    {
        // Unlike equipment, medicine does lift a hero from 0. A quarter of 114 is 28.5, of which
        // 28 count.
        var hero = new Hero(Plain) { curHp = before };
        hero.AddPropAttr(new Prop(prop, 1));
        Assert.Equal((after, 0), (hero.curHp, hero.propAttr.Count));
    }

    [Fact]
    public void Lasting_bonuses_add_up_to_the_cap_and_command_raises_HP_at_once()
    {
        var hero = new Hero(Plain);
        hero.AddPropAttr(new Prop("40803", 1));
        hero.AddPropAttr(new Prop("40803", 1));
        // Fractions are kept between uses: 74 + 10.6 + 10.6 is 95.2, read as 95, where cutting
        // each dose would give 94. Strength would pass 116 but stops at attrMax.
        Assert.Equal((95, 100, 119, 119), (hero.GetTongyu(), hero.GetWuli(), hero.curHp, hero.maxHp));
    }

    [Theory]
    [InlineData(Plain, 20)]
    [InlineData(Veteran, 10)]
    public void A_gift_counts_double_with_a_hero_whose_hobby_it_is(string id, int points)
    {
        // Friendship is stored in the user data, so that must exist before the gift is given.
        Grid.userData = new();
        new Hero(id).AddPropAttr(new Prop("40804", 1));
        Assert.Equal(points, Grid.userData.GetHeroFriendly(id));
    }

    [Fact]
    public void A_trait_rolls_a_ratio_up_to_its_maximum_and_an_amount_below_it()
    {
        // With 200 rolls, missing one of the two or three possible values is practically out of
        // the question.
        var rolls = Enumerable.Range(0, 200).Select(_ => new HeroFeature("23002").randEffect).ToList();

        Assert.Equal([105, 106, 107], rolls.Select(roll => roll["adatkRatio"]).Distinct().Order());
        Assert.Equal([5, 6], rolls.Select(roll => roll["adatk"]).Distinct().Order());
    }

    [Fact]
    public void A_trait_acts_by_its_fixed_and_rolled_values_and_describes_each_placeholder_apart()
    {
        var trait = new HeroFeature("23004");

        // The fixed 150 and the rolled 115 multiply: 1.5 × 1.15. The text shows only the roll, as
        // its excess over 100.
        Assert.Equal(1.725f, trait.GetAttr("hpRatio"), 0.0001f);
        Assert.Equal("20 15%", trait.GetDesStr());
    }
}
