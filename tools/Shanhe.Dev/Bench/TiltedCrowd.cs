using Shanhe.Dev.Stages;

namespace Shanhe.Dev.Bench;

/// <summary>
/// A map of 100 by 50 units seen zoomed out through the tilted camera: ground in tiles, 300 standing figures, 100 of
/// them walking with colliders among 200 still ones. Most of it lies out of sight, and must cost next to nothing.
/// </summary>
internal static class TiltedCrowd
{
    private const int Figures = 300;
    private const int Walkers = 100;
    private const int StillColliders = 200;
    private const float Tile = 10;
    private const int TilePixelsPerUnit = 20;

    private static readonly Vector2 MapSize = new(100, 50);
    private static readonly string[] Models = ["1001", "5011", "5012", "caravan", "refugee", "townsman"];

    public static IDisposable? Build()
    {
        var camera = TiltedField.Camera(new(50, 25, 0), TiltedField.Wide);
        for (var x = 0f; x < MapSize.X; x += Tile)
        {
            for (var y = 0f; y < MapSize.Y; y += Tile) TiltedField.Ground(new(x, y), new(Tile), TilePixelsPerUnit);
        }

        for (var i = 0; i < StillColliders; i++)
        {
            var rock = new SceneObject("Rock") { Position = Anywhere() };
            rock.Add<BoxCollider>().Extent = new(Stage.Random.Range(0.5f, 3f), Stage.Random.Range(0.5f, 3f));
        }

        for (var i = 0; i < Figures; i++)
        {
            var figure = TiltedField.Figure(Models[i % Models.Length], Anywhere().XY(), camera).Owner;
            if (i >= Walkers) continue;
            figure.Add<Mover>();
            figure.Add<CircleCollider>().Radius = 0.3f;
            figure.Add<Wandering>();
        }

        return null;
    }

    private static Vector3 Anywhere() =>
        new(Stage.Random.Range(0, MapSize.X), Stage.Random.Range(0, MapSize.Y), 0);

    /// <summary>Walks round a spot of its own.</summary>
    private sealed class Wandering : Component
    {
        private const float Radius = 2;

        private Vector3 centre;
        private float angle = Stage.Random.Range(0, MathF.Tau);

        protected override void OnCreate() => centre = Owner.Position;

        protected override void OnFrame()
        {
            angle += Stage.Time.Delta * 0.5f;
            Owner.Position = centre + Radius * new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        }
    }
}
