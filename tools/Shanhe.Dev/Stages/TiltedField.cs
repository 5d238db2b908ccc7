namespace Shanhe.Dev.Stages;

/// <summary>
/// A stretch of painted ground seen through the world map's tilted camera, with figures standing on it and the
/// outlines of colliders lying on it: to see that the tilt, the standing and the lying read right.
/// </summary>
internal static class TiltedField
{
    public const float Wide = 35.58f;

    private const int PixelsPerUnit = 40;

    private const float FigureHeight = 0.8f;

    private static readonly Color Paper = new(0.87f, 0.82f, 0.68f);
    private static readonly Color Ink = new(0.35f, 0.28f, 0.2f);
    private static readonly Color Water = new(0.45f, 0.6f, 0.62f);

    /// <summary>A camera set as the world map sets it: ten units south of its focus and ten up, tilted back 45 degrees.</summary>
    public static PerspectiveCamera Camera(Vector3 focus, float fieldOfView)
    {
        var eye = new SceneObject("Camera") { Position = focus + new Vector3(0, -10, -10) };
        eye.LocalRotation = new(-45, 0, 0);
        var camera = eye.Add<PerspectiveCamera>();
        (camera.FieldOfView, camera.Background) = (fieldOfView, Color.Black);
        return camera;
    }

    /// <summary>Ground from a corner, with a fine line every unit and a bold one every five.</summary>
    public static void Ground(Vector2 corner, Vector2 size, int pixelsPerUnit = PixelsPerUnit)
    {
        var (width, height) = ((int)size.X * pixelsPerUnit, (int)size.Y * pixelsPerUnit);
        var pixels = new Color[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var point = corner + new Vector2(column, height - 1 - row) / pixelsPerUnit;
                pixels[row * width + column] = Paint(point);
            }
        }

        var ground = new SceneObject("Ground");
        var view = ground.Add<SpriteView>();
        view.Sprite = Sprite.FromPixels("ground", width, height, pixels);

        // The picture's pivot is its middle, and a sprite has a hundred pixels to a unit.
        ground.LocalScale = new(100f / pixelsPerUnit);
        ground.Position = new(corner + size / 2, 0);
    }

    /// <summary>A figure of the game standing at a point, turned as the camera is so that it faces it.</summary>
    public static FigureView Figure(string model, Vector2 at, PerspectiveCamera camera, bool mirrored = false)
    {
        var figure = Stage.Assets.Load<Figure>("Figures/" + model) ?? throw new FileNotFoundException($"No figure {model}.");
        var holder = new SceneObject(model) { Position = at.WithZ() };
        holder.Rotation = camera.Owner.Rotation;
        holder.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        var view = holder.Add<FigureView>();
        (view.Figure, view.Order, view.AutoPlay) = (figure, 2, "Idle");
        view.PixelsPerUnit = Tallness(figure) / FigureHeight;
        view.Player.Play("Idle", loop: true);
        return view;
    }

    /// <summary>Draws a collider's outline flat on the ground, red for a solid and blue for a sensor.</summary>
    public static void Outline(Collider collider)
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        List<Vector2> shape = collider switch
        {
            CircleCollider circle => [.. Enumerable.Range(0, 48).Select(i => circle.Radius * Vectors.Direction(i * 7.5f))],
            BoxCollider box => [.. corners.Select(corner => corner * box.Extent / 2)],
            PolygonCollider polygon => polygon.Points,
            _ => [],
        };
        var line = new SceneObject("Outline", collider.Owner).Add<LineView>();
        (line.Points, line.Closed, line.LineWidth, line.Order) = ([.. shape.Select(point => point + collider.Offset)], true, 0.04f, 1);
        line.Color = collider.IsSensor ? new(0.15f, 0.3f, 0.75f) : new(0.75f, 0.15f, 0.1f);
    }

    private static float Tallness(Figure figure) =>
        figure.HasBone("state") ? Math.Max(new Skeleton(figure).BonePosition("state")!.Value.Y, 1) : 186;

    private static Color Paint(Vector2 point)
    {
        // A river winds from west to east, and the paper is washed unevenly.
        var riverY = 14 + 2.5f * MathF.Sin(point.X * 0.35f);
        var wash = 0.04f * MathF.Sin(point.X * 0.9f + point.Y * 0.4f) * MathF.Cos(point.Y * 0.7f);
        var color = Math.Abs(point.Y - riverY) < 0.6f ? Water : Paper;
        color = new(color.R + wash, color.G + wash, color.B + wash);
        var (fromLineX, fromLineY) = (Distance(point.X), Distance(point.Y));
        var isBold = (fromLineX < 0.06f && Round(point.X) % 5 == 0) || (fromLineY < 0.06f && Round(point.Y) % 5 == 0);
        if (isBold) return Ink;
        return Math.Min(fromLineX, fromLineY) < 0.025f ? Color.Lerp(color, Ink, 0.5f) : color;

        static float Distance(float value) => MathF.Abs(value - MathF.Round(value));

        static int Round(float value) => (int)MathF.Round(value);
    }
}
