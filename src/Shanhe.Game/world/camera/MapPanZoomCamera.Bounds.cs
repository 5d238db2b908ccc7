namespace Shanhe.Game.World.Cameras;

// Keeping the view within the map: the tilted camera's picture must not show past the map's edges.
public sealed partial class MapPanZoomCamera
{
    /// <summary>A little more than the paint's edge is kept off the sides.</summary>
    private const float SideMargin = 0.8f;

    private const float OrthographicSlack = 0.001f;

    public void CameraInBounds()
    {
        switch (cam)
        {
            case PerspectiveCamera:
                OffSet();
                break;
            case OrthographicCamera orthographic:
                OrthographicInBounds(orthographic);
                break;
        }
    }

    /// <summary>
    /// Clamps the rig so that the picture's left and right edges stay on the map at the focus, and its top and bottom
    /// edges land on the map's north and south edges at most.
    /// </summary>
    public void OffSet()
    {
        if (cam is not PerspectiveCamera camera) return;
        var (width, height) = GetWidthHeight();
        var distance = _IncreCameraDis;
        var f = camera.FieldOfView;
        var halfWidthAngle = camera.HorizontalFieldOfView * 0.5f;
        var e = EulerX(camera.Owner);
        var a = 360 - e + f - f * 0.5f;

        var reach = (width - SideMargin - 2 * distance / TanDegrees(90 - halfWidthAngle)) * 0.5f;
        var x = Clamp(Owner.Position.X, width * 0.5f - reach, width * 0.5f + reach);
        var lowest = boundMinY - distance / TanDegrees(f - a + 90) - offsetY;
        var highest = height - distance / TanDegrees(90 - a) - offsetY;
        var y = Clamp(Owner.Position.Y, lowest, highest);
        Owner.Position = new(x, y, Owner.Position.Z);
    }

    /// <summary>The field of view, in degrees, that shows ground of this height in thousandths below a camera at the rig's distance.</summary>
    public float CameraView(float width, float height)
    {
        var angle = MathF.Abs(rotation);
        var p = height / 1000 * MathF.Sin(float.DegreesToRadians(1.15f * angle));
        var distance = _IncreCameraDis;
        var cosine = MathF.Cos(float.DegreesToRadians(angle));
        return MathF.Abs(angle - 2 * float.RadiansToDegrees(MathF.Atan((distance / cosine - 0.5f * p) / distance)));
    }

    /// <summary>The low bound wins when the two cross: a map narrower than the view keeps it at its left.</summary>
    private static float Clamp(float value, float low, float high) => value < low ? low : value > high ? high : value;

    private static float TanDegrees(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));

    /// <summary>The object's turn about x in the world, from 0 to 360.</summary>
    private static float EulerX(SceneObject camera)
    {
        var x = camera.Rotation.X % 360;
        return x < 0 ? x + 360 : x;
    }

    private void OrthographicInBounds(OrthographicCamera camera)
    {
        var (width, height) = GetWidthHeight();
        var screen = camera.ViewSize;
        camera.HalfHeight = Math.Min(camera.HalfHeight,
            Math.Min(height / 2 - OrthographicSlack, width * screen.Y / (screen.X * 2) - OrthographicSlack));
        var centre = camera.ScreenToWorld(screen / 2, 0);
        var corner = camera.ScreenToWorld(Vector2.Zero, 0);
        var (halfWidth, halfHeight) = (centre.X - corner.X, centre.Y - corner.Y);
        var x = Clamp(Owner.Position.X, boundMinX + halfWidth, boundMaxX - halfWidth);
        var y = Clamp(Owner.Position.Y, boundMinY + halfHeight, boundMaxY - halfHeight);
        Owner.Position = new(x, y, Owner.Position.Z);
    }
}
