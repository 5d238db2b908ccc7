using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class BattleSetUpTests
{
    [Fact]
    public void A_battle_places_the_party_on_its_slots_and_the_enemies_on_theirs_and_begins_without_a_deployment()
    {
        using var game = Fight(Record("2:round,1;2001,1,5,3,L,2002,1,6,4,L", friendlyhex: "0,0,R,TeamNum,1;0,1,R,ForceHero,1102"));

        Assert.Equal(BattleState.Battle, Fighting.battleState);
        Assert.False(Fighting.isNeedArrange);
        Assert.Equal([1, 2], Fighting.teams.Select(team => team.TeamID));
        Assert.Equal([(0, 0), (0, 1)], Fighting.teams[0].heros.Select(hero => (hero.tile!.X, hero.tile.Y)));
        Assert.All(Fighting.teams[0].heros, hero => Assert.True(hero.isForceBattle));
        Assert.True(Hero(Leader).isCaptain);
        Assert.Equal([(5, 3), (6, 4)], Fighting.teams[1].heros.Select(hero => (hero.tile!.X, hero.tile.Y)));
        Assert.All(Fighting.teams[1].heros, hero => Assert.True(hero.isAIControl && hero.CampID == 2));
        Assert.Same(Hero(Bandit), Fighting.board!.At(5, 3).GetHeroOnTile());
    }
}
