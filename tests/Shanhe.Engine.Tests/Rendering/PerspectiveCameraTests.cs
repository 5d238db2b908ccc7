namespace Shanhe.Engine.Tests.Rendering;

public class PerspectiveCameraTests
{
    private static readonly Vector3 Focus = new(20, 8, 0);

    /// <summary>The world map's camera: tilted back by 45 degrees, ten units south of its focus and ten up.</summary>
    private static PerspectiveCamera Tilted(float fieldOfView)
    {
        var eye = new SceneObject("Eye")
        {
            Position = Focus + new Vector3(0, -10, -10),
            LocalRotation = new(-45, 0, 0)
        };
        var camera = eye.Add<PerspectiveCamera>();
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    [Theory]
    [InlineData(23.72f, 3.47f, 5.32f, 10.6f, 121, 4.13f)]
    [InlineData(35.58f, 4.86f, 9.45f, 16.1f, 79, 6.10f)]
    public void At_either_end_of_the_zoom_the_map_shows_as_much_around_the_focus_as_planned(
        float fieldOfView, float south, float north, float width, int pixelsPerUnit, float sideMargin)
    {
        using var stage = new TestStage();
        var camera = Tilted(fieldOfView);
        var (left, right) = (camera.ScreenToGround(new(0, 360)), camera.ScreenToGround(new(1280, 360)));

        Assert.Equal(315, camera.Owner.Rotation.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(new(640, 360), camera.WorldToScreen(Focus)), 0.001f);
        Assert.Equal(south, Focus.Y - camera.ScreenToGround(new(640, 0)).Y, 0.01f);
        Assert.Equal(north, camera.ScreenToGround(new(640, 720)).Y - Focus.Y, 0.01f);
        Assert.Equal(width, Vector2.Distance(left, right), 0.05f);
        Assert.Equal(pixelsPerUnit, 1280 / Vector2.Distance(left, right), 0.5f);

        // The room the world map keeps between its focus and a side edge of the map, ten units off.
        var halfAcross = float.DegreesToRadians(camera.HorizontalFieldOfView / 2);
        Assert.Equal(sideMargin, 0.4f + 10 * MathF.Tan(halfAcross), 0.01f);
    }

    [Fact]
    public void Points_go_to_the_screen_and_back_at_any_depth_and_a_drag_behind_the_camera_is_mirrored()
    {
        using var stage = new TestStage();
        var camera = Tilted(30);
        Vector3[] spots = [new(17, 6, 0), new(24, 13, 0), new(20, 9, -1.5f)];
        foreach (var spot in spots)
        {
            var onScreen = camera.WorldToScreen(spot);
            var depth = camera.Owner.ToLocal(spot).Z;
            Assert.Equal(0, Vector3.Distance(spot, camera.ScreenToWorld(onScreen, depth)), 0.001f);
            if (spot.Z == 0) Assert.Equal(0, Vector2.Distance(spot.XY(), camera.ScreenToGround(onScreen)), 0.001f);
            Assert.Equal(0, Vector2.Distance(onScreen / Stage.ScreenSize, camera.WorldToViewport(spot)), 0.0001f);
        }

        // A finger drawn right and up, read at a depth of -10, moves the point the other way, by no bounded amount.
        var step = camera.ScreenToWorld(new(1000, 600), -10) - camera.ScreenToWorld(new(200, 100), -10);
        Assert.True(step.X < -5 && step.Y < -2, $"{step}");
    }

    [Fact]
    public void A_standing_picture_takes_the_cameras_rotation_under_any_parent_and_what_lies_behind_is_not_drawn()
    {
        using var stage = new TestStage();
        var camera = Tilted(30);
        var group = new SceneObject("Group") { LocalRotation = new(10, 0, 30) };
        var figure = new SceneObject("Figure", group);

        figure.Rotation = camera.Owner.Rotation;

        Assert.Equal(new Vector3(315, 0, 0), figure.Rotation);
        var square = new Rect(-0.5f, -0.5f, 1, 1);
        Assert.True(IsSeen(square, Focus));
        Assert.False(IsSeen(square, Focus - new Vector3(0, 25, 0)));

        // A field straddling the camera's own plane is seen by its front part.
        Assert.True(IsSeen(new(-50, -50, 100, 100), Focus));

        bool IsSeen(Rect area, Vector3 at) =>
            Frustum.Sees(area, Matrix4x4.CreateTranslation(at) * camera.WorldToScreenMatrix, new(default, Stage.ScreenSize));
    }
}
