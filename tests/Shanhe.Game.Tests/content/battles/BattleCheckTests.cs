/*
 * Tries the battle rules on single broken records: battles, skills, triggers, status effects, hero
 * skills and troops. Most cases pass a few JSON fields and part of the expected message to Finds,
 * which builds the table, runs one rule and searches its faults. To add a case to a theory, give
 * the fields without their outer braces.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;
using Shanhe.Dev.Check.Rules.Battles;

namespace Shanhe.Game.Tests.Content.Battles;

public sealed class BattleCheckTests
{
    /// <summary>
    /// The spaces inside the raw strings keep the JSON quotes apart from the three that delimit the
    /// literal. In the third case the only enemy has "appear" in round 2, which leaves camp 2 empty
    /// at the start; in the fourth the friend stands on the enemy's tile.
    /// </summary>
    [Theory]
    [InlineData(""" "enemyhex": "2:;2001,1,1,1,L" """, "enemyhex: \"\" is not one of round, atkRange")]
    [InlineData(""" "enemyhex": "2:round,1;2001,1,1,1,L,2001,1,2,2,L", "wincondition": "2,2001" """, "exactly once")]
    [InlineData(""" "enemyhex": "2:round,2,appear;2001,1,1,1,L", "wincondition": "1" """, "camp 2 must start on the board")]
    [InlineData(""" "enemyhex": "2:round,1;2001,1,1,1,L", "friendlyhex": "1,1,R" """, "(1, 1) is taken twice")]
    [InlineData(""" "lostcondition": "2,1000" """, "lostcondition: needs the row \"1\"")]
    [InlineData(""" "thinghex": "1,1;6101,50" """, "thinghex: \"6101\" is not in")]
    [InlineData(""" "enemyhex": "2:round,1;1102,1,1,1,L", "wincondition": "2,1102" """, "can join the player's team")]
    public void A_battle_that_cannot_work_is_reported(string fields, string fault) => Finds<CombatRule>("Combat", fields, fault);

    /// <summary>
    /// The fields are joined to "isInitiative": 1, so a case here should not set that field again.
    /// </summary>
    [Theory]
    [InlineData(""" "effect": "atackRatio:1" """, "effect: \"atackRatio\" is not one of")]
    [InlineData(""" "effect": "passEnemy:1" """, "takes 3 arguments, not 1")]
    [InlineData(""" "effect": "enterState:9,2" """, "\"9\" is not in BattleState")]
    [InlineData(""" "type": 2, "target": "1" """, "would make an ally strike back")]
    public void A_skill_that_cannot_work_is_reported(string fields, string fault) =>
        Finds<SkillsRule>("BattleSkill", "\"isInitiative\": 1," + fields, fault);

    [Theory]
    [InlineData(""" "effect": "judgeEnterState:21001,own,curhp,0.5" """, "takes 2 arguments, not 1")]
    [InlineData(""" "condition": "SoliderType:5011,77" """, "\"77\" is not in SoldierType")]
    [InlineData(""" "effect": "InterveneAttack", "position": "ownHitBefore" """, "cannot be at ownHitBefore")]
    public void A_trigger_that_cannot_work_is_reported(string fields, string fault) =>
        Finds<TriggersRule>("BattleJudgment", fields, fault);

    /// <summary>
    /// Names must match exactly: "adatkRatio" passes while "atkrange" in the same effect is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(""" "effect": "adatkRatio:1.1;atkrange:1" """, "\"atkrange\" is not one of")]
    [InlineData(""" "effect": "noGuard:1", "determine": "0" """, "determine: \"0\" should be left out instead")]
    [InlineData(""" "effect": "forcedAttackTarget", "releaserHeroIsRemove": 0 """, "must end with the hero who taunts")]
    [InlineData(""" "effect": "addefRatio:0.9", "isShowIcon": 1, "isDebuff": 1 """, "icon: is missing")]
    public void A_status_effect_that_cannot_work_is_reported(string fields, string fault) =>
        Finds<StatusEffectsRule>("BattleState", fields, fault);

    /// <summary>
    /// The field lists just five skills and is still too much, so the count cannot rest on this
    /// list alone.
    /// </summary>
    [Fact]
    public void A_hero_with_more_skills_than_he_can_bring_is_reported() =>
        Finds<HeroSkillsRule>("EnemyHero", """ "insoldier": "5111", "skill": "20001,20002,20003,20004,20005" """, "more than 5");

    [Fact]
    public void A_computer_hero_whose_skill_the_computer_never_weighs_is_reported()
    {
        // The fault lies between two tables, a hero and the skill he names, so Finds with its
        // single table will not do. An aiweight of 0 is treated as having none.
        var tables = TestGame.Tables(
            ("BattleSkill", """{ "9": { "id": "9", "isInitiative": 1, "aiweight": 0 } }"""),
            ("EnemyHero", """{ "2001": { "insoldier": "5111", "skill": "9" } }"""));
        Assert.Contains(ContentCheck.Faults<HeroSkillsRule>(tables), line => line.Contains("9 has no aiweight"));
    }

    [Fact]
    public void A_projectile_for_a_troop_that_strikes_next_to_itself_is_reported() =>
        Finds<TroopsRule>("SoldierType", """ "attackdist": "move_1", "flyView": "Jian" """, "flies to an adjacent foe");

    /// <summary>
    /// The two dollar signs make {{fields}} the hole and leave single braces as plain JSON. The
    /// record is bare apart from the given fields and may raise other faults too, so only one
    /// matching line is asked for.
    /// </summary>
    private static void Finds<TRule>(string table, string fields, string fault) where TRule : ContentRule, new() =>
        Assert.Contains(
            ContentCheck.Faults<TRule>(TestGame.Tables((table, $$"""{ "1": { {{fields}} } }"""))),
            line => line.Contains(fault));
}
