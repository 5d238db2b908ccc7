/*
 * Casts area skills through a whole exchange and checks what they leave on the heroes. Each test
 * loads small tables, puts a caster and two foes on a 7 by 5 board and casts at the tile (3, 2),
 * whose area also takes in the foe on (3, 3). The first test reads damage, state, position and
 * cost after the cast; the second gives the foes recording views to see whom a state reaches when
 * one of them falls.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Exchange;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Skills;

public sealed class CastInExchangeTests
{
    private const string Shove = "20001", Staggered = "21001";

    [Fact]
    public void A_sweeping_shove_hurts_staggers_and_pushes_back_each_foe_in_its_area_once_and_costs_its_energy_and_cooldown()
    {
        using var game = Boards.Start(Boards.Open(7, 5), more:
        [
            ("Config", """{ "critIndex": 1, "fightBackIndex": 0.5 }"""),
            ("Hero", Rows((1201, Soldier), (1202, Soldier))),
            ("Soldier", Rows((5301, """ "type": 5011, "inithp": 100, "adatk": 60, "adaef": 20, "morale": 50 """))),
            ("SoldierType", Rows((5011, """ "move": 3, "attackdist": "move_1" """))),
            ("BattleState", Rows((21001, """ "effect": "addefRatio:0.5" """))),
            ("BattleSkill", Rows((20001, """
                "isInitiative": 1, "type": 1, "target": "2", "dist": "move_1", "range": "scope_1", "atkSort": "A:1",
                "energe": 2, "cd": 2, "effect": "attackRatio:0.5;enterState:21001,1;repelEnemyBack:1,0.5,0",
                "singAnimate": "Attack", "hitAction": "Hit"
                """))),
        ]);
        var battle = Exchanges.Field();
        var caster = battle.Put(Exchanges.Sword, 2, 2);
        var east = battle.Put(Exchanges.Foe, 3, 2, camp: 2);
        var north = battle.Put(Exchanges.Foe, 3, 3, camp: 2);

        var shove = game.Casts(caster, Shove, battle.board!.At(3, 2));
        game.Wait(3);

        // Attack 60 less defence 20 leaves 40, and the ratio 0.5 makes each share 20, so both foes
        // end at 100 - 40 = 60.
        Assert.Equal((60, 60), (east.Hp(), north.Hp())); // Two shares of 20, for the blow and for the push.
        Assert.All(new[] { east, north }, foe => Assert.True(foe.battleHeroData.states.ContainsKey(Staggered)));
        // Each foe is pushed along his own offset from the caster on (2, 2): (1, 0) takes east to
        // (4, 2), and (1, 1) takes north to (4, 4).
        Assert.Equal(((4, 2), (4, 4)), ((east.tile!.X, east.tile.Y), (north.tile!.X, north.tile.Y)));
        // Two foes were hit, yet the energy of 2 is paid once.
        Assert.Equal((Global.BattleHeroMaxEnergy - 2, 2), (caster.Energy(), shove.curCD));
    }

    [Fact]
    public void A_burning_cast_that_fells_one_foe_burns_only_the_one_who_stands_and_floats_its_name_over_him_alone()
    {
        using var game = Boards.Start(Boards.Open(7, 5), more:
        [
            ("Hero", Rows((1201, Soldier), (1202, Soldier), (1203, """ "insoldier": "5302", "level": 1, "movement": -1 """))),
            ("Soldier", Rows((5301, """ "type": 5011, "inithp": 100, "adatk": 60, "adaef": 20, "morale": 50 """),
                (5302, """ "type": 5011, "inithp": 30, "adatk": 60, "adaef": 20, "morale": 50 """))),
            ("SoldierType", Rows((5011, """ "move": 3, "attackdist": "move_1" """))),
            ("BattleState", Rows((21003, """ "name": "灼烧", "piaoziAnim": "Battlestate" """))),
            ("BattleSkill", Rows((20001, """
                "isInitiative": 1, "type": 1, "target": "2", "dist": "move_1", "range": "scope_1", "atkSort": "A:1",
                "effect": "attackRatio:1;enterState:21003,2", "singAnimate": "Attack", "hitAction": "Hit"
                """))),
        ]);
        var battle = Exchanges.Field();
        var caster = battle.Put(Exchanges.Sword, 2, 2);
        // Hero 1203 leads soldier 5302 with 30 hp and falls to a blow that 1202, with 100 hp,
        // survives.
        var (standing, felled) = (battle.Put("1202", 3, 3, camp: 2), battle.Put("1203", 3, 2, camp: 2));
        var floated = new List<string>();
        // Both views write to one list, so a single comparison shows who got a name, how often and
        // in what order.
        standing.show = new FloatsNoted("standing", floated);
        felled.show = new FloatsNoted("felled", floated);

        game.Casts(caster, Shove, battle.board!.At(3, 2));

        Assert.True(felled.isDead);
        Assert.Equal(["standing: 灼烧"], floated);
        Assert.True(standing.battleHeroData.states.ContainsKey(Burning));
        Assert.Empty(felled.battleHeroData.states);
    }

    private const string Burning = "21003";

    /// <summary>
    /// Shared body of the hero rows that lead soldier 5301; 1203 needs a row of its own because its
    /// soldier differs.
    /// </summary>
    private const string Soldier = """ "insoldier": "5301", "level": 1, "movement": -1 """;

    /// <summary>A view that shows everything at once and notes the names that float over its hero.</summary>
    private sealed class FloatsNoted(string who, List<string> floated) : IBattleHeroShow
    {
        /// <summary>
        /// Calling back at once lets the cast run to its end inside `Casts`, so the test needs no
        /// wait.
        /// </summary>
        public void PlayOnce(string animation, Action done) => done();

        public void PlayEffect(string effect, Action done) => done();

        public void ShowFloatingText(string template, string text, Sprite? icon, Action done)
        {
            floated.Add($"{who}: {text}");
            done();
        }

        /// <summary>
        /// Damage numbers are not noted; otherwise they would mix with the state names that the
        /// test compares.
        /// </summary>
        public void ShowPiaozi(AttackResult attackResult, int num, AttackHurtType type, Action done) => done();
    }
}
