/*
 * Works through the damage of a blow, from the plain strike to what changes it: status effects,
 * ground, equipment, weather, morale and skills. The tests set heroes from BattleTables against
 * each other and compare the result of GetHeroHurtData, called directly or through Strike; it is
 * negative, as a change of HP. The usual starting point is one swordsman striking another, 120 -
 * 80 = 40. Chance enters only where IsBaoji or RefreshFireHurtData decides on critical hits;
 * elsewhere the result is passed in.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules;

public sealed class DamageTests
{
    /// <summary>
    /// With no result given the blow is not critical, so it comes out the same on every run and can
    /// serve as a measure for others.
    /// </summary>
    private static int Strike(BattleHeroController striker, BattleHeroController target, AttackResult result = default,
        float factor = 1, bool counter = false) =>
        striker.battleHeroData.GetHeroHurtData(null, target, factor, counter, result);

    [Fact]
    public void A_strike_does_attack_less_defence_by_the_troops_advantage_and_at_least_one()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2), spear = Unit(Spearman, 2);

        Assert.Equal(-40, Strike(sword, foe));
        Assert.Equal(-60, Strike(sword, foe, AttackResult.baoji)); // Critical: times 1.5.
        Assert.Equal(-8, Strike(spear, sword)); // 10 by the spearmen's disadvantage of 0.85.
        Assert.Equal(-1, Strike(sword, spear)); // Defence 130 outweighs attack 120, even with the advantage of 1.25.
        // A factor of 0 gives 0: the least damage of 1 is not forced on such a blow.
        Assert.Equal(0, Strike(sword, foe, factor: 0));
        // Strategy counts here, 100 against 70. This method gives the damage as a positive number,
        // and the cast drops the half of 37.5.
        Assert.Equal(37, (int)sword.battleHeroData.GetCegongHurt(spear, AttackResult.mingzhong, 1, false)); // 30 x 1.25.
    }

    [Fact]
    public void Status_effects_scale_a_counter_attack_and_the_damage_that_their_holder_takes()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);

        Assert.Equal(-20, Strike(sword, foe, counter: true)); // The counter-attack's 0.5.
        // Guarded brings fanjiRatio 2 and hitDamageRatio 0.5. His counter becomes 40 x 0.5 x 2 =
        // 40, and a blow that he takes 40 x 0.5 = 20.
        sword.battleHeroData.JoinState(Guarded, BattleStateType.Round, 1, sword, null, false);
        Assert.Equal(-40, Strike(sword, foe, counter: true)); // Its holder counters twice as hard...
        Assert.Equal(-20, Strike(foe, sword)); // ...and takes half.
        sword.battleHeroData.JoinState(Weakened, BattleStateType.Round, 1, foe, null, false);
        Assert.Equal(-1, Strike(sword, foe)); // Attack halved to 60 against defence 80.
    }

    [Fact]
    public void Ground_scales_the_attackers_attack_and_the_targets_defence_each_by_its_own_grade()
    {
        // Dao is the column that counts for these swordsmen. The sums below rest on S giving the
        // attack a factor of 1.2, and on D and E giving the defence 0.8 and 0.
        using var game = Start(("Terrain", Rows(
            (52001, """ "Dao": "S" """), (52002, """ "Dao": "D" """), (52003, """ "Dao": "E" """))));
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        void Stand(BattleHeroController unit, BattleTerrain ground) => unit.tile = new() { terrain = ground };

        Stand(sword, BattleTerrain.Pingyuan);
        Assert.Equal(-64, Strike(sword, foe)); // 144 against 80 where the target stands on no tile.
        Stand(foe, BattleTerrain.Caoyuan);
        Assert.Equal(-80, Strike(sword, foe)); // 144 against 64.
        foe.endTile = new() { terrain = BattleTerrain.Shulin };
        Assert.Equal(-144, Strike(sword, foe)); // The tile he is about to take counts, and there he has no defence.
    }

    [Fact]
    public void A_missing_ground_record_is_reported_and_counts_as_plain()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        // No record has this id, so the ground must leave the attack at 120. The one strike
        // reports one error.
        sword.tile = new() { terrain = (BattleTerrain)52099 };

        Assert.Single(game.CatchErrors(() => Assert.Equal(-40, Strike(sword, foe))));
    }

    [Fact]
    public void Damage_reduction_on_equipment_lowers_a_blow_and_piercing_cancels_it_up_to_its_own_amount()
    {
        // The ratios are percentages in which 100 changes nothing: 125 takes a quarter off the
        // blow, 110 gives a tenth of it back. The weapon and armour add nothing to attack or
        // defence, so each blow still starts from 40. Their sectype is the one that the troop type
        // names.
        using var game = Start(
            ("Hero", Rows(
                (1101, """ "insoldier": "5111", "level": 1 """),
                (1103, """ "insoldier": "5111", "level": 1, "armor": "42001" """),
                (1104, """ "insoldier": "5111", "level": 1, "weapon": "41001" """))),
            ("SoldierType", Rows((5011, """ "move": 4, "attackdist": 1, "weapon": "7031", "armor": "7041" """))),
            ("weapon", Rows((41001, """
                "type": "Weapon", "sectype": "7031", "attribute": "adatk:0,1", "characteristic": "23202"
                """))),
            ("Armor", Rows((42001, """
                "type": "Armor", "sectype": "7041", "attribute": "addef:0,1", "characteristic": "23201"
                """))),
            ("Characteristic", Rows(
                (23201, """ "effect": "adDrRatio:125" """), (23202, """ "effect": "adPiercingRatio:110" """))));
        BattleHeroController sword = Unit(Swordsman), armoured = Unit("1103", 2), piercer = Unit("1104");

        // 40 x (2 - 1.25) = 30.
        Assert.Equal(-30, sword.battleHeroData.GetHeroHurtData(null, armoured, 1, false, AttackResult.mingzhong));
        // 1.1 + 1 - 1.25 falls just short of 0.85 in single precision, so 34 is truncated to 33.
        Assert.Equal(-33, piercer.battleHeroData.GetHeroHurtData(null, armoured, 1, false, AttackResult.mingzhong));
        // Without any reduction to cancel, piercing does nothing: the factor stays at 1 and does
        // not rise to 1.1.
        Assert.Equal(-40, piercer.battleHeroData.GetHeroHurtData(null, sword, 1, false, AttackResult.mingzhong));
    }

    [Fact]
    public void Weather_and_any_wind_but_the_calm_strengthen_a_hero_who_fights_well_in_them()
    {
        using var game = Start(
            ("Characteristic", Rows((23001, """ "effect": "windDamgeRatio:150;rainDamgeRatio:120" """))),
            ("Weather", Rows((11304, """ "type": 2 """))));
        var fighter = new Hero(Swordsman);
        fighter.AddFeature("23001");
        var sword = new SceneObject("Fighter").Add<BattleHeroController>();
        sword.Init(fighter, 1, 1, 1);
        var foe = Unit(Swordsman, 2);
        // Wind and weather come from the timer of the shared userData, so Blow sets both each time
        // and nothing is left over from the call before.
        Grid.userData = new();
        var timer = Grid.userData.timer;
        int Blow(string? wind, string? weather)
        {
            (timer.windID, timer.weatherID) = (wind, weather);
            return -sword.battleHeroData.GetHeroHurtData(null, foe, 1, false, AttackResult.mingzhong);
        }

        // Wind 11310 is the calm and leaves 40, while 11311 gives 40 x 1.5 = 60. Weather 11304
        // brings in the rain's ratio, 40 x 1.2 = 48, and 11301 changes nothing.
        Assert.Equal([40, 60, 40, 48],
            [Blow("11310", null), Blow("11311", null), Blow("11310", "11301"), Blow("11310", "11304")]);
    }

    [Fact]
    public void Morale_drives_critical_hits_a_strike_favouring_the_higher_and_a_skill_the_lower()
    {
        using var game = Start(("BattleSkill", Rows(
            (20001, """ "type": 2, "skillCrit": 0.5, "isInitiative": 1 """), (20002, """ "type": 0, "isInitiative": 1 """))));
        BattleHeroController sword = Unit(Swordsman), spear = Unit(Spearman, 2), dispirited = Unit(Spearman, 2);
        BattleSkill Skill(string id, BattleHeroController caster)
        {
            var skill = new BattleSkill();
            skill.Init(caster, new HeroSkill(id));
            return skill;
        }

        float Rate(BattleHeroController striker, BattleHeroController target, BattleSkill? skill = null) =>
            striker.battleHeroData.GetBaojiRate(target, skill);

        // The rate of a strike is 1 less the target's morale over the striker's, here 40 over 60.
        // It is 0 when the striker's morale is the lower.
        Assert.Equal(1 - 40 / 60f, Rate(sword, spear), 5);
        Assert.Equal(0, Rate(spear, sword));
        // For a skill the caster's morale has to be the lower one. A third, raised by half through
        // skillCrit 0.5, gives 0.5.
        Assert.Equal((1 - 40 / 60f) * 1.5f, Rate(spear, sword, Skill("20001", spear)), 5);
        Assert.Equal(0, Rate(sword, spear, Skill("20001", sword)));
        // The caster has the lower morale here too, but a skill of type 0 has no critical hits.
        Assert.Equal(0, Rate(spear, sword, Skill("20002", spear)));

        // Without morale on either side a skill cannot be critical, where the division would give no number at all.
        dispirited.battleHeroData.JoinState(Dispirited, BattleStateType.Called, 1, null, null, false);
        spear.battleHeroData.JoinState(Dispirited, BattleStateType.Called, 1, null, null, false);
        Assert.Equal(0, Rate(spear, dispirited, Skill("20001", spear)));
    }

    [Fact]
    public void A_critical_hit_comes_as_often_as_its_rate_and_even_at_rate_0_on_a_roll_of_nought()
    {
        // Enough blows to keep chance from failing the test. At a rate of a third about 666 are
        // expected with a standard deviation of 21, so 100 either way is almost five of them. At
        // one in two hundred 10 are expected, and none at all would come about once in 22,000
        // runs.
        const int Blows = 2000;
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), spear = Unit(Spearman, 2);
        int Criticals(BattleHeroController striker, BattleHeroController target) =>
            Enumerable.Range(0, Blows).Count(_ => striker.battleHeroData.IsBaoji(target, null) == AttackResult.baoji);

        Assert.InRange(Criticals(sword, spear), Blows / 3 - 100, Blows / 3 + 100);
        Assert.InRange(Criticals(spear, sword), 1, Blows / 40); // Rolls of 0.00 alone, about one in two hundred.
    }

    [Fact]
    public void A_skill_adds_its_damage_keys_each_truncated_and_a_support_skill_deals_none()
    {
        // The key attackRatio:1.55 turns 40 into 62, and judgeEnemyIsSurround:2,0 adds 40 x 2 = 80
        // if the target is surrounded. The second skill has an attackRatio as well, so that only
        // its type 0 can explain a damage of 0.
        using var game = Start(("BattleSkill", Rows(
            (20001, """
                "type": 1, "isInitiative": 1, "effect": "attackRatio:1.55;judgeEnemyIsSurround:2,0", "damagePreview": 1.5
                """),
            (20002, """ "type": 0, "isInitiative": 1, "effect": "attackRatio:1.5" """))));
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2);
        var (blow, support) = (new BattleSkill(), new BattleSkill());
        blow.Init(sword, new HeroSkill("20001"));
        support.Init(sword, new HeroSkill("20002"));
        var caster = sword.battleHeroData;

        Assert.Equal(-62, caster.GetHeroHurtData(blow, foe, 1, false, AttackResult.mingzhong));
        foe.battleHeroData.isSurround = true;
        Assert.Equal(-62 - 80, caster.GetHeroHurtData(blow, foe, 1, false, AttackResult.mingzhong));
        Assert.Equal(0, caster.GetHeroHurtData(support, foe, 1, false, AttackResult.mingzhong));
        // Predictions are positive and go by damagePreview, 40 x 1.5 = 60. They leave out
        // attackRatio and the surrounding, though the foe is still surrounded here. Without a
        // skill the plain 40 is predicted.
        Assert.Equal((60, 0, 40), (caster.GetPredictingDamage(foe, blow, false), caster.GetPredictingDamage(foe, support,
            false), caster.GetPredictingDamage(foe, null, false)));
    }

    [Fact]
    public void The_hits_of_an_attack_are_worked_out_for_each_target_in_turn()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2), other = Unit(Swordsman, 2);

        sword.battleHeroData.RefreshFireHurtData([foe, other], null, 1, false);

        var hits = sword.battleHeroData.fireHurtDatas;
        Assert.Equal([foe, other], hits.Select(hit => hit.hero));
        // Either hit may have come out critical, so no fixed numbers can be expected. The factor
        // is checked against the result reported with the hit: -60 / -40 = 1.5 or -40 / -40 = 1.
        Assert.All(hits, hit => Assert.Equal(hit.attackResult == AttackResult.baoji ? 1.5f : 1, hit.hurt /
            (float)Strike(sword, hit.hero!), 1));
    }
}
