/*
 * Checks how a battle's record becomes teams standing on the board, and what happens when there is
 * no record to load. Fight loads the battle scene and confirms any deployment, so the first two
 * tests look at the finished placement in the teams' hero lists. The last one starts from a plain
 * new game and enters the battle scene itself, to catch the errors raised on the way.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class BattleSetUpTests
{
    [Fact]
    public void A_battle_places_the_party_on_its_slots_and_the_enemies_on_theirs_and_begins_without_a_deployment()
    {
        // One slot names a hero by his position in the team, counted from 1, the other by his id,
        // which leaves no free slot to arrange.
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

    /// <summary>
    /// In the second row the party of two has no third hero, so (0, 0) stays empty and 1001 takes
    /// (0, 1). In the last row the only slot is held for 1102, so the leader stays out.
    /// </summary>
    [Theory]
    // Free slots take the available heroes in team order; the extra slot stays empty.
    [InlineData("0,0,R;0,1,R;0,2,R", 200, "1001@0,0 1102@0,1", true)]
    // A position beyond the party, or a hero without HP, names nobody, and the free slot takes the next who can fight.
    [InlineData("0,0,R,TeamNum,3;0,1,R", 200, "1001@0,1", true)]
    [InlineData("0,0,R,TeamNum,1;0,1,R", 0, "1102@0,1", true)]
    [InlineData("0,0,R,ForceHero,1102", 200, "1102@0,0", false)]
    public void The_partys_heroes_take_their_named_places_first_then_the_free_slots_in_order(
        string friendlyhex, int leaderHp, string placed, bool isNeedArrange)
    {
        using var game = Fight(Record("2:round,99;2001,1,7,0,L", friendlyhex: friendlyhex), leaderHp);

        Assert.Equal(placed, string.Join(' ', Fighting.teams[0].heros.Select(hero => $"{hero.battleHeroData.hero.heroId}@{hero.tile!.X},{hero.tile.Y}")));
        // The flag keeps its value after Fight has confirmed the deployment, so it can still be
        // read here.
        Assert.Equal(isNeedArrange, Fighting.isNeedArrange);
        Assert.Equal(BattleState.Battle, Fighting.battleState);
    }

    [Fact]
    public void A_battle_that_cannot_be_fought_sends_the_player_back_to_the_world_map()
    {
        using var game = TestGame.NewGame();
        BattleSceneInitData.SetBattleData(BattleType.MainStory, "69999");

        var errors = game.CatchErrors(() => game.SwitchTo(SceneNames.Battle));

        Assert.Contains(errors, error => error.Contains("no battle \"69999\"", StringComparison.Ordinal));
        Assert.Equal(SceneNames.Explore, game.Scene);
    }
}
