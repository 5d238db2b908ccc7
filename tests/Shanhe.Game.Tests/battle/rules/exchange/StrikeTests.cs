/*
 * Pits one hero against one foe on the shared field and checks a plain strike in two ways. With
 * views that show at once, it follows the whole exchange: what each hero shows, his HP and energy,
 * and the passing of the turn. With real figures, whose animations take time, it checks when the
 * HP changes.
 */
using static Shanhe.Game.Tests.Battle.Rules.Exchange.Exchanges;

namespace Shanhe.Game.Tests.Battle.Rules.Exchange;

public sealed class StrikeTests
{
    /// <summary>
    /// A strike and a counter cost one energy each out of a starting five. In the first row both
    /// heroes end at 4, the struck one with 60 HP and the striker with 80.
    /// </summary>
    public static TheoryData<string, string, int, int, string[], string[]> Answers => new()
    {
        // Striker and struck, the distance and the struck hero's energy; what each then shows.
        { Sword, Foe, 1, 5, ["-40"], ["-20"] },
        { Sword, Foe, 1, 0, ["-40", "spent"], [] },
        { Archer, Foe, 2, 0, ["-40"], [] }, // Out of his reach nobody expects a counter,
        { Sword, Archer, 1, 5, ["-40"], [] }, // nor of an archer struck at his side.
    };

    [Theory, MemberData(nameof(Answers))]
    public void A_struck_hero_strikes_back_when_he_can_and_shows_he_is_spent_when_only_energy_is_lacking(
        string strikerId, string struckId, int distance, int struckEnergy, string[] struckShows, string[] strikerShows)
    {
        using var game = Start();
        var battle = Field();
        var striker = battle.Put(strikerId, 1, 1);
        var struck = battle.Put(struckId, 1 + distance, 1, 2);
        struck.battleHeroData.energyNum = struckEnergy;

        game.Attacks(striker, struck);

        Assert.Equal(struckShows, struck.Shown());
        Assert.Equal(strikerShows, striker.Shown());
        // Here nothing but a counter puts a number on the striker, so his list decides which HP
        // and energy to expect.
        var countered = strikerShows.Length > 0;
        Assert.Equal((FullHp - Strike, countered ? FullHp - Counter : FullHp), (struck.Hp(), striker.Hp()));
        Assert.Equal((4, countered ? 4 : struckEnergy), (striker.Energy(), struck.Energy()));
        Assert.Equal(BattlePlayerState.NotInTurnGray, striker.state);
        Assert.Null(battle.currentHero); // The turn has passed on.
    }

    [Theory]
    [InlineData(Sword, 1)]
    [InlineData(Archer, 2)] // His arrow flies to the foe first.
    public void With_their_figures_a_blow_waits_for_the_strike_and_the_hit_and_its_number_then_changes_the_hp(
        string strikerId, int distance)
    {
        using var game = Start();
        var battle = Field();
        var striker = battle.PutFigure(strikerId, 1, 1);
        var struck = battle.PutFigure(Foe, 1 + distance, 1, 2);
        Act(striker);
        striker.target = struck;

        striker.AttackYes(null);
        game.Step(5);
        // The strike is under way, but its hit has not landed, so no HP is gone yet.
        Assert.Equal((BattlePlayerState.Attack, FullHp), (striker.state, struck.Hp()));

        game.ActionEnds(striker);
        Assert.Equal(FullHp - Strike, struck.Hp());
    }
}
