/*
 * Walks the player to a spot by clicking the map, saves, walks away and loads the slot. The clicks
 * go through the camera, and two seconds are allowed for the walk.
 */
namespace Shanhe.Game.Tests.World;

public sealed class SaveOnMapTests
{
    [Fact]
    public void Saving_in_open_country_and_loading_the_slot_puts_the_player_back_on_that_spot()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!;
        var spot = hero.Owner.Position + new Vector3(-1.2f, -0.6f, 0);
        game.ClickAt(Camera.Main!.WorldToScreen(spot)).Wait(2);
        Assert.InRange(Vector3.Distance(hero.Owner.Position, spot), 0, 0.01f);
        Assert.True(SLGameManager.SaveFile(1)); // as the save screen does

        // Moving on after the save makes the spot differ from where the player stands, so only a
        // restored position can pass.
        game.ClickAt(Camera.Main!.WorldToScreen(spot + new Vector3(1.5f, 0.5f, 0))).Wait(2);
        Assert.True(Grid.LoginSceneStart(1));
        game.Settle().Step(10);

        Assert.Equal(SceneNames.Explore, game.Scene);
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        var again = TestGame.Map.playerMoveController!;
        Assert.InRange(Vector3.Distance(again.Owner.Position with { Z = 0 }, spot with { Z = 0 }), 0, 0.01f);
        Assert.Equal(PlayerState.IDLE, again.STATE);
    }
}
