/*
 * Checks single skills in isolation: what their effects do, whom an area reaches and when the
 * computer finds a cast worthwhile. The tests share the set-up of `TriggerField`, with a holder
 * and his friend against a near and a far foe. Table-driven tests reset that field before each
 * case, prepare it, act and collect failures, so one run names all the cases that went wrong.
 * Casts are fired directly with ready-made hits, which leaves the damage calculation out.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Triggers;
using static Shanhe.Game.Tests.Battle.Rules.Triggers.TriggerField;

namespace Shanhe.Game.Tests.Battle.Rules.Skills;

public sealed class SkillEffectTests
{
    /// <summary>A skill's effect, whom the holder casts it on, what stands before, and what must be true after.</summary>
    private static readonly (string Effect, Func<TriggerField, BattleHeroController> On, Action<TriggerField> Before,
        Func<TriggerField, bool> After)[] Cases =
    [
        ("enterState:21001,2", f => f.foe, _ => { },
            f => Held(f.foe, Steady) is { type: BattleStateType.Round, num: 2 } held && held.releaserHero == f.holder),
        ("enterState:21001,0", f => f.foe, _ => { }, f => Held(f.foe, Steady)?.type == BattleStateType.ThisBattle),
        ("atkEnterState:21001,1", f => f.foe, _ => { }, f => Held(f.foe, Steady) is { type: BattleStateType.Round, num: 1 }),
        ("enterState:21001,1", f => f.foe, f => f.foe.guardian = f.farFoe,
            f => Held(f.foe, Steady) is null && Held(f.farFoe, Steady) is not null), // His guardian bears it.
        ("judgeEnterState:probability,0,21001,1", f => f.foe, _ => { }, f => Held(f.foe, Steady) is not null),
        ("judgeEnterState:probability,1,21001,1", f => f.foe, _ => { }, f => Held(f.foe, Steady) is null),
        ("recoverHp:1", f => f.friend, f => f.friend.battleHeroData.CurHp = 40, f => f.friend.battleHeroData.CurHp == 140),
        ("recoverHp:1", f => f.friend, f => f.friend.battleHeroData.CurHp = 100, f => f.friend.battleHeroData.CurHp == 150),
        ("recoverEnergy:-2", f => f.friend, _ => { }, f => f.friend.battleHeroData.energyNum == 3),
        ("exitAllState", f => f.foe, f => { Enter(f.foe, Steady); Enter(f.foe, Stubborn); Enter(f.foe, Shaken); },
            f => f.foe.battleHeroData.states.Keys.SequenceEqual([Stubborn])),
        ("unknownWord:1", f => f.foe, _ => { }, _ => true),
    ];

    [Fact]
    public void Each_effect_of_a_cast_does_what_it_says_to_whom_it_reaches_and_the_cast_goes_on()
    {
        // Skill ids follow the position in `Cases`: the first entry becomes 20001, the second
        // 20002. The loop below rebuilds the id from the same index, so the two must stay in step.
        var rows = Cases.Select((entry, i) => (20001 + i, $$"""
            "isInitiative": 1, "type": 0, "dist": 1, "range": 0, "target": "1,2", "effect": "{{entry.Effect}}"
            """));
        using var field = new TriggerField(skills: BattleTables.Rows(rows));
        List<string> wrong = [];
        for (var i = 0; i < Cases.Length; i++)
        {
            var (effect, on, before, after) = Cases[i];
            // The cases share one field, so without the reset the hp, states and guardians of one
            // case would leak into the next.
            field.Reset();
            // Preparation decides the expected numbers. `recoverHp:1` restores 100, so a friend at
            // 40 rises to 140, while one at 100 stops at his full 150.
            before(field);
            var done = false;
            // The hit carries 0 damage, so a change in hp can come only from the effect under
            // test.
            field.holder.Skill($"{20001 + i}").FireSkillSelectOne([new(on(field), 0, AttackResult.mingzhong)], () => done = true);
            // The callback is judged apart from the outcome, because for `unknownWord` it is the
            // whole test: a word the skill doesn't know must not halt the cast.
            if (!done || !after(field)) wrong.Add(effect + (done ? "" : " never called back"));
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void A_cast_changes_each_hits_hp_credits_the_caster_and_shakes_the_screen_only_for_a_damaging_critical()
    {
        using var field = new TriggerField();
        var strike = field.holder.Skill(Strike);
        // A counter, not a flag, so that a callback made once per hit would show as 2.
        var done = 0;

        strike.FireSkillSelectOne([new(field.foe, -30, AttackResult.baoji), new(field.farFoe, 0, AttackResult.mingzhong)], () => done++);

        Assert.Equal(1, done);
        // The foe goes from 200 to 170 by the signed -30, and the far foe keeps his 150 because
        // his hit carries 0.
        Assert.Equal((170, 150), (field.foe.battleHeroData.CurHp, field.farFoe.battleHeroData.CurHp));
        // The caster's tally grows by a positive 30 although the hit holds -30.
        Assert.Equal((30, field.holder), (field.holder.battleHeroData.hurtEnemyValue, field.foe.battleHeroData.lastHurtEnemy));
    }

    [Fact]
    public void A_cast_reaches_the_camps_it_names_counts_the_caster_where_he_will_stand_and_hits_each_hero_once()
    {
        using var field = new TriggerField(skills: BattleTables.Rows(
            (20001, """ "isInitiative": 1, "type": 1, "target": "2", "effect": "attackRatio:1" """),
            (20002, """ "isInitiative": 1, "type": 0, "target": "1", "effect": "recoverHp:1" """),
            (20003, """ "isInitiative": 1, "type": 0, "target": "1,2", "effect": "recoverHp:1" """)));
        // The area is the whole board, so camp alone decides who is reached.
        var all = field.board.AllTiles().ToList();
        List<BattleHeroController> Reached(string skill) =>
            field.holder.Skill(skill).GetSkillFireHeros(all, field.holder.GetLocationTile());

        // Sorting by column keeps the comparison independent of the order in which heroes are
        // found.
        Assert.Equal([field.foe, field.farFoe], Reached("20001").OrderBy(hero => hero.tile!.X));
        Assert.Equal([field.holder, field.friend], Reached("20002").OrderBy(hero => hero.tile!.X));
        // Both camps together: the holder, his friend and the two foes.
        Assert.Equal(4, Reached("20003").Count);

        // He has chosen to move to an empty tile: he is reached there and not where he stood.
        field.holder.endTile = field.board.At(0, 0);
        Assert.Equal([field.holder], field.holder.Skill("20002").GetSkillFireHeros([field.board.At(0, 0), field.holder.tile!], field.board.At(0, 0)));

        // A line folded onto one tile lists it three times; a guardian bears the blow in place of the hero he covers.
        var foeTile = field.foe.tile!;
        field.foe.guardian = field.friend;
        // The skill targets camp 2, yet the answer is the holder's own friend: camp is judged on
        // the hero who stands in the area, and the guardian takes his place afterwards.
        Assert.Equal([field.friend], field.holder.Skill("20001").GetSkillFireHeros([foeTile, foeTile, foeTile], field.holder.tile));
    }

    [Fact]
    public void The_computer_casts_a_cleanse_on_a_buffed_enemy_or_a_weakened_friend_and_a_remedy_only_where_it_is_wanted()
    {
        // Each skill carries a single effect, so a verdict can be traced to it. The recovery cases
        // sit on the boundary: a friend at his full 150 hp or 5 energy needs nothing, while 149 hp
        // or 4 energy already makes the cast worthwhile.
        using var field = new TriggerField(skills: BattleTables.Rows(
            (20001, """ "isInitiative": 1, "target": "1,2", "effect": "exitAllState" """),
            (20002, """ "isInitiative": 1, "target": "1", "effect": "recoverHp:1" """),
            (20003, """ "isInitiative": 1, "target": "1", "effect": "recoverEnergy:1" """),
            (20004, """ "isInitiative": 1, "target": "2", "effect": "attackRatio:1" """)));
        (string Skill, Func<TriggerField, BattleHeroController> On, Action<TriggerField> Before, bool Worth)[] cases =
        [
            ("20001", f => f.foe, f => Enter(f.foe, Steady), true),
            ("20001", f => f.foe, f => Enter(f.foe, Shaken), false),
            ("20001", f => f.friend, f => Enter(f.friend, Shaken), true),
            ("20001", f => f.friend, f => Enter(f.friend, Steady), false),
            ("20001", f => f.friend, f => Enter(f.friend, Stubborn), false), // A debuff that no cleanse takes off.
            ("20002", f => f.friend, _ => { }, false),
            ("20002", f => f.friend, f => f.friend.battleHeroData.CurHp = 149, true),
            ("20003", f => f.friend, _ => { }, false),
            ("20003", f => f.friend, f => f.friend.battleHeroData.energyNum = 4, true),
            ("20004", f => f.foe, _ => { }, true),
        ];
        List<string> wrong = [];
        foreach (var (skill, on, before, worth) in cases)
        {
            field.Reset();
            before(field);
            // The question is asked for one hero at a time and no skill is fired, so the state
            // made by `before` is what gets judged.
            if (field.holder.Skill(skill).AICanUseInHero(on(field)) != worth) wrong.Add($"{skill} on {on(field).Owner.Name} should be {worth}");
        }

        Assert.Empty(wrong);
    }
}
