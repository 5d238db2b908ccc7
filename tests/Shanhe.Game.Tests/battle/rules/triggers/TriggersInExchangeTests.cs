/*
 * Trades whole blows between heroes on a board to see passive triggers act inside an exchange.
 * Start loads the tables that fix the numbers, Exchanges.Field and Put set up the heroes,
 * JoinJudgment hands one of them a trigger, and Attacks plays the exchange. The outcome is read
 * from HP, states and places on the board.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Exchange;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Triggers;

/// <summary>Passive triggers as blows are traded: a strike takes 40 HP, a counter 20.</summary>
public sealed class TriggersInExchangeTests
{
    private const string Sword = Exchanges.Sword, Foe = Exchanges.Foe, Ally = Exchanges.Ally;
    private const string HardensWhenStruck = "22001", GuardsAFriend = "22002";

    [Fact]
    public void A_hero_who_hardens_when_struck_takes_half_the_blow_and_is_soft_again_after_the_exchange()
    {
        using var game = Start();
        var battle = Exchanges.Field();
        var holder = battle.Put(Sword, 1, 1);
        var foe = battle.Put(Foe, 2, 1, camp: 2);
        holder.battleHeroData.JoinJudgment(HardensWhenStruck, null, null);

        game.Attacks(foe, holder);

        Assert.Equal((80, 80), (holder.Hp(), foe.Hp())); // Half of 40 taken, and a full counter given.
        // The state came from enterState in the midst of the blow, and must not outlast the
        // exchange.
        Assert.Empty(holder.battleHeroData.states);
    }

    [Fact]
    public void A_friend_beside_the_struck_hero_steps_in_and_takes_the_blow_in_his_place()
    {
        using var game = Start();
        var battle = Exchanges.Field();
        var holder = battle.Put(Sword, 1, 1);
        var guard = battle.Put(Ally, 1, 0);
        var foe = battle.Put(Foe, 2, 1, camp: 2);
        // The trigger sits on the guard, not on the struck hero: friendHit:move_1 looks for a
        // struck friend one step away, and (1,0) is next to (1,1).
        guard.battleHeroData.JoinJudgment(GuardsAFriend, null, null);

        game.Attacks(foe, holder);
        game.Wait(3); // He walks over, takes the blow and walks back.

        // The guard loses the full 40 of his 100 HP, and the holder nothing.
        Assert.Equal((100, 60), (holder.Hp(), guard.Hp()));
        Assert.Null(holder.guardian);
        Assert.Equal((guard, holder), (battle.board!.At(1, 0).GetHeroOnTile(), battle.board!.At(1, 1).GetHeroOnTile()));
    }

    /// <summary>
    /// All the heroes share one soldier row with 100 HP: adatk 60 less adaef 20 gives the strike of
    /// 40, and fightBackIndex 0.5 the counter of 20. A change to these rows shifts every expected
    /// HP above.
    /// </summary>
    private static TestGame Start() => Boards.Start(Boards.Open(6, 3), more:
    [
        ("Config", """{ "critIndex": 1, "fightBackIndex": 0.5 }"""),
        ("Hero", Rows((1201, Soldier), (1202, Soldier), (1205, Soldier))),
        ("Soldier", Rows((5301, """ "type": 5011, "inithp": 100, "adatk": 60, "adaef": 20, "morale": 50 """))),
        ("SoldierType", Rows((5011, """ "move": 3, "attackdist": "move_1" """))),
        ("BattleState", Rows((21001, """ "effect": "hitDamageRatio:0.5" """))),
        ("BattleJudgment", Rows(
            (22001, """ "position": "ownHitBefore", "condition": "OwnHit", "effect": "enterState:21001,2" """),
            (22002, """ "position": "anyUnitDamage", "condition": "friendHit:move_1;canGuardian", "effect": "replaceInjury" """))),
    ]);

    private const string Soldier = """ "insoldier": "5301", "level": 1, "movement": -1 """;
}
