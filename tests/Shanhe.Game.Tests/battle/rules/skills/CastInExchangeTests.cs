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

        Assert.Equal((60, 60), (east.Hp(), north.Hp())); // Two shares of 20, for the blow and for the push.
        Assert.All(new[] { east, north }, foe => Assert.True(foe.battleHeroData.states.ContainsKey(Staggered)));
        Assert.Equal(((4, 2), (4, 4)), ((east.tile!.X, east.tile.Y), (north.tile!.X, north.tile.Y)));
        Assert.Equal((Global.BattleHeroMaxEnergy - 2, 2), (caster.Energy(), shove.curCD));
    }

    private const string Soldier = """ "insoldier": "5301", "level": 1, "movement": -1 """;
}
