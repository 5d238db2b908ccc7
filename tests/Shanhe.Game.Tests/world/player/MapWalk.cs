namespace Shanhe.Game.Tests.World.Players;

/// <summary>
/// A new game with a patch of world map of its own: ground written as a template, and the leading hero on it, stepped
/// every frame as the map's loop steps him.
/// </summary>
public sealed class MapWalk : IDisposable
{
    public const float Radius = 0.25f;
    public const float Speed = 2;

    private const string GroundTemplate = "Test/Ground";

    private MapWalk(TestGame game, SceneObject ground, ExplorePlayerController player) =>
        (Game, Ground, Player) = (game, ground, player);

    public TestGame Game { get; }

    public SceneObject Ground { get; }

    public ExplorePlayerController Player { get; }

    public Vector2 At => Player.Owner.Position.XY();

    public PlayerState State => Player.STATE;

    /// <summary>
    /// A new game whose hero stands at a place of the ground that the template's children make; the ground may be made
    /// ready before the first frame, and the game given files of its own.
    /// </summary>
    public static MapWalk On(string ground, Vector2 start, Action<SceneObject>? prepare = null, MemorySource? files = null)
    {
        files ??= [];
        files[$"resources/Templates/{GroundTemplate}.xml"] = $"<Object name=\"Ground\">{ground}</Object>";
        var game = TestGame.NewGame(files);
        var root = TemplateDataManager.Spawn(GroundTemplate);
        prepare?.Invoke(root);

        var body = new SceneObject("Player") { Tag = nameof(ExploreTag.player), Position = start.WithZ() };
        var sensor = new SceneObject("sensor", body).Add<CircleCollider>();
        (sensor.IsSensor, sensor.Radius) = (true, Radius);
        var player = body.Add<ExplorePlayerController>();
        body.Add<Loop>();
        player.Init();
        player.hero!.speed = Speed;

        // The title scene has none of the map's sounds.
        player.sound = "click";
        game.Step();
        return new(game, root, player);
    }

    /// <summary>Sets up the map's camera over a point, as the world map does, so that taps find the ground.</summary>
    public PerspectiveCamera LookAt(Vector2 focus)
    {
        var eye = new SceneObject("Camera") { Position = focus.WithZ() + new Vector3(0, -10, -10) };
        eye.LocalRotation = new(-45, 0, 0);
        var camera = eye.Add<PerspectiveCamera>();
        camera.FieldOfView = 30;
        Game.Step();
        return camera;
    }

    /// <summary>Taps a point of the ground through the camera.</summary>
    public MapWalk Tap(Vector2 ground)
    {
        Game.ClickAt(Camera.Main!.WorldToScreen(ground.WithZ()));
        return this;
    }

    /// <summary>Lets him walk until he stops or the time runs out.</summary>
    public MapWalk Walk(float seconds = 20)
    {
        for (var frame = 0; frame < seconds * Stage.Time.FrameRate && State == PlayerState.MOVE; frame++) Game.Step();
        return this;
    }

    /// <summary>Orders a walk, and lets him go until he stops or the time runs out.</summary>
    public MapWalk WalkTo(Vector2 target, float seconds = 20)
    {
        Player.WalkTo(target.WithZ());
        return Walk(seconds);
    }

    /// <summary>Where he is after each of some frames of walking.</summary>
    public List<Vector2> Track(Vector2 target, int frames)
    {
        Player.WalkTo(target.WithZ());
        List<Vector2> track = [];
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            track.Add(At);
        }

        return track;
    }

    /// <summary>Whether he stands at a point, give or take the last hundred-thousandth that a step leaves.</summary>
    public bool IsAt(Vector2 point) => Vector2.Distance(At, point) < 0.0001f;

    public SceneObject this[string name] => Ground.FindDescendant(name) ?? throw Ground.Missing(name);

    /// <summary>Notes each message of these names, with its data, as the HUD would hear it.</summary>
    public List<(string Name, object? Data)> Hear(params string[] names)
    {
        var ear = new SceneObject("Ear").Add<Ear>();
        foreach (var name in names) MessageCenter.Add(ear, name, nameof(Ear.Heard));
        return ear.heard;
    }

    public void Dispose() => Game.Dispose();

    private sealed class Ear : Component
    {
        public readonly List<(string, object?)> heard = [];

        public void Heard(MessageData message) => heard.Add((message.msgName, message.data));
    }

    /// <summary>Steps the player once a frame, as the map's loop does while the map is idle.</summary>
    private sealed class Loop : Component
    {
        protected override void OnFrame() => Owner.Get<ExplorePlayerController>()?.UpdateFrame();
    }
}
