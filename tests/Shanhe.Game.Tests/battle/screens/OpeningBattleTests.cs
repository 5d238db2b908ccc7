/*
 * Plays from the title through the opening battle to the exploring scene with the click helpers.
 */
namespace Shanhe.Game.Tests.Battle.Screens;

public sealed class OpeningBattleTests
{
    [Fact]
    public void A_player_goes_from_the_title_through_the_opening_battle_to_victory_by_clicks_alone()
    {
        using var game = TestGame.OnTitleMenu();
        game.IntoTheOpeningBattle().Fight();
        Assert.Equal(EndType.Win, Grid.battleSceneManager!.endType);
        // Read before leaving, because the coins arrive on the way out.
        var coins = Grid.userData.coin;
        game.LeaveVictory();

        Assert.Equal(SceneNames.Explore, SceneLoadController.curSceneName);
        Assert.True(Grid.userData.coin > coins, "The victory's coins are credited.");
    }
}
