using SkiaSharp;

namespace Shanhe.Engine;

/// <summary>
/// The one running game of this process. Whoever hosts it, a window or a test, calls <see cref="Start"/>, then
/// <see cref="Step"/> for each frame and, if there is anything to show it on, <see cref="Draw"/>.
/// </summary>
public static class Stage
{
    /// <summary>The size of "the screen" for all game code, whatever the size of the window.</summary>
    public static readonly Vector2 ScreenSize = new(1280, 720);

    private static StageSetup setup = new();

    public static GameTime Time { get; private set; } = new();
    public static SceneDirector Scenes { get; private set; } = new();
    public static Pointer Pointer { get; private set; } = new();
    public static Keyboard Keyboard { get; private set; } = new();
    public static RandomSource Random { get; private set; } = new(0);
    public static AssetStore Assets { get; private set; } = new([], []);
    public static Playback Audio { get; private set; } = new(null);
    public static TimeProvider Clock => setup.Clock;
    public static string DataFolder => setup.DataFolder;

    /// <summary>Whether the application is out of the player's sight: on a desktop, minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>Set by <see cref="ReclaimMemory"/> until the host has taken it: see <see cref="TakeReclaimedMemory"/>.</summary>
    private static bool hasReclaimed;

    /// <summary>Whether a tween or a clip is running that will come to an end. Too slow to ask in every frame of play.</summary>
    public static bool IsAnimating =>
        Tweens.HasAnyOnItsWay || Scenes.AllActive().Any(node => node.Get<ClipPlayer>() is { IsOnItsWay: true });

    internal static Scheduler Scheduler { get; private set; } = new();
    internal static TweenList Tweens { get; private set; } = new();

    /// <summary>For what is only seen, such as shakes and particles, so that it leaves the game's seeded draws alone.</summary>
    internal static RandomSource EffectRandom { get; private set; } = new(0);

    internal static Renderer Renderer { get; private set; } = new();

    internal static CollisionSpace Collisions { get; private set; } = new();

    /// <summary>Drops whatever ran before, without calling its hooks, and starts with an empty scene.</summary>
    public static void Start(StageSetup newSetup)
    {
        Audio.StopAll();
        Scenes.Abandon();
        Assets.ReleasePictures();

        setup = newSetup;
        Log.Restart(newSetup.Log);
        Time = new();
        Scenes = new();
        Pointer = new();
        Keyboard = new();
        Scheduler = new();
        Tweens = new();
        EffectRandom = new(0);
        Renderer = new();
        Collisions = new();
        Random = new(newSetup.Seed);
        Assets = new(newSetup.AssetSources, newSetup.ComponentAssemblies);
        Audio = new(newSetup.AudioOutput);
        IsPaused = WantsToQuit = false;
        Statics.Reset();
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Audio.Step(seconds);
        Scenes.StepLoad();
        Pointer.Deliver();
        Keyboard.Deliver();

        Scheduler.RunFirstFrames();
        Scheduler.RunFrames();
        Scheduler.RunRoutines();
        Tweens.Step();

        // What this frame made is set up before it is first drawn.
        Scheduler.RunFirstFrames();
        Scheduler.RunLateFrames();

        // Once all has moved in this frame.
        Collisions.Step();
        Scheduler.DestroyDoomed();
        Layout.Flush();
    }

    /// <summary>Draws the screen, letterboxed, on a surface of the given size in pixels.</summary>
    public static void Draw(SKSurface surface, int width, int height) => Renderer.Draw(surface, new Letterbox(width, height));

    /// <summary>Draws as <see cref="Draw"/> does unless nothing would change on the surface, and says whether it drew.</summary>
    public static bool DrawIfChanged(SKSurface surface, int width, int height) =>
        Renderer.DrawIfChanged(surface, new Letterbox(width, height));

    /// <summary>What fills a window of another shape than the screen beside it, and the line along the screen's edge.</summary>
    public static (Color Fill, Color Rim) Margins
    {
        get => Renderer.Margins;
        set => Renderer.Margins = value;
    }

    /// <summary>Whether anything was ever drawn, so that pictures are needed.</summary>
    public static bool HasDrawn => Renderer.HasDrawn;

    /// <summary>Whether worker threads are still decoding pictures that were asked for ahead of their first drawing.</summary>
    public static bool IsDecodingPictures => PictureDecoding.IsAnyRunning;

    /// <summary>
    /// Whether the frames draw also what lies beneath a cover of the whole screen, such as a loading screen, so that a
    /// scene built beneath it is ready to be seen when the cover goes. Its pictures are decoded on worker threads and
    /// handed to the graphics card a few each frame, and what is not ready yet is left out, until a frame has drawn it
    /// all, when this turns false by itself. Set it to false to give up.
    /// </summary>
    public static bool PreparesCovered
    {
        get => Renderer.PreparesCovered;
        set => Renderer.PreparesCovered = value;
    }

    /// <summary>Frees decoded pictures and collects garbage: for a moment when a hitch cannot be seen.</summary>
    /// <param name="keptTemplates">
    /// The paths of templates whose pictures stay decoded, being shown right after, such as a loading screen's.
    /// </param>
    public static void ReclaimMemory(params string[] keptTemplates)
    {
        // A run that never draws holds no pixels, and may change scene hundreds of times a second.
        if (!Renderer.HasDrawn) return;
        Assets.ReleasePictures(keptTemplates.Select(Assets.Load<Template>).OfType<Template>().SelectMany(template => template.Sprites).ToHashSet());
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        hasReclaimed = true;
    }

    /// <summary>
    /// Says once, after memory was reclaimed, that the host may hand what that freed back to the system. By the end of
    /// the next frame drawn, the graphics card's copies of the released pictures are gone too.
    /// </summary>
    public static bool TakeReclaimedMemory()
    {
        var reclaimed = hasReclaimed;
        hasReclaimed = false;
        return reclaimed;
    }

    /// <summary>Tells every running component that the application was put away or brought back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Audio.SetPaused(paused);
        foreach (var component in Scenes.Roots.SelectMany(root => root.AllInChildren<Component>()).ToList())
        {
            if (component.IsRunning) component.Run(paused ? Hook.Pause : Hook.Resume);
        }
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => WantsToQuit = true;
}
