/*
 * Drags the map view off the player and checks that the camera button returns both the rig and its
 * camera to where they started, within 0.05 units.
 */
namespace Shanhe.Game.Tests.World.Cameras;

public sealed class BackToPlayerTests
{
    private static CameraFollowController Rig => TestGame.Map.cameraFollowController!;

    private static Camera Eye => Rig.mapCamera!.cam!;

    [Fact]
    public void After_dragging_the_map_away_the_camera_button_brings_the_view_back_over_the_player()
    {
        using var game = TestGame.NewGameOutside();
        game.Settle();
        var home = (Rig.Owner.Position, Eye.Owner.Position);
        var from = Eye.ViewSize / 2;

        game.PressAt(from);
        // Ten moves add up to (-300, -100) on the screen; the wait after the release lets the
        // glide run out before the distance is measured.
        for (var i = 1; i <= 10; i++) game.MoveTo(from + new Vector2(-30 * i, -10 * i));
        game.Release();
        game.Wait(3);
        Assert.True(Vector3.Distance(Eye.Owner.Position, home.Item2) > 1, "the drag moved the view");

        game.Click("BackCamare").Wait(2);

        Assert.InRange(Vector3.Distance(Rig.Owner.Position, home.Item1), 0, 0.05f);
        Assert.InRange(Vector3.Distance(Eye.Owner.Position, home.Item2), 0, 0.05f);
    }
}
