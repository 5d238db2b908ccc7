using System.Reflection;
using SDL;
using Shanhe.Engine;
using Shanhe.Engine.Assets;
using static SDL.SDL3;

namespace Shanhe.Desktop;

/// <summary>Hosts the stage in a window: events in, frames and sound out.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "山河行旅";
    private const string ApplicationId = "shanhe";
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    private const string XInputExtension = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>How much of the desktop a new window may take, leaving room for its frame.</summary>
    private const float LargestShare = 0.94f;

    /// <summary>The engine's and the game's, whose code <see cref="CodeWarmUp"/> compiles.</summary>
    private static readonly Assembly[] WarmedUp = [typeof(Stage).Assembly, typeof(Game.GameStart).Assembly];

    private readonly SDL_Window* window;
    private readonly GlSurface surface;
    private readonly WindowInput input;
    private readonly AudioDevice? audio;
    private readonly FramePacer pacer = new();

    /// <summary>The list of the baked assets, made on a worker thread while the window opens.</summary>
    private readonly Task<FolderSource> assets = Task.Run(FolderSource.BesideProgram);

    /// <summary>Whether the window system asked for the window to be drawn again.</summary>
    private bool isExposed = true;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public GameWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        GlSurface.RequestFormat();
        var size = FirstSize();
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null) throw NoWindowException.NoOpenGl();
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);

        surface = new(window);
        input = new(window);
        audio = AudioDevice.Open();
        pacer.Restart();
    }

    /// <summary>What a stage needs to run here, with the baked assets and a new seed.</summary>
    public StageSetup Setup => new()
    {
        AssetSources = [assets.GetAwaiter().GetResult()],
        AudioOutput = audio,
        DataFolder = DataFolder.Find(),
        Seed = Random.Shared.Next(),
    };

    /// <summary>Lends a window to a program and gives its exit code. Where there can be no window, says why.</summary>
    public static int Host(Action<GameWindow> use)
    {
        try
        {
            using var window = new GameWindow();
            use(window);
            return 0;
        }
        catch (NoWindowException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Runs the stage until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        pacer.Restart();
        while (!Stage.WantsToQuit)
        {
            if (Stage.IsPaused) SDL_WaitEvent(null);
            RunFrame();
        }
    }

    /// <summary>Runs the stage as <see cref="Run"/> does for this long, or until it asks to quit, whichever is sooner.</summary>
    public void RunFor(TimeSpan span)
    {
        var end = SDL_GetTicks() + (ulong)span.TotalMilliseconds;
        for (var now = SDL_GetTicks(); now < end && !Stage.WantsToQuit; now = SDL_GetTicks())
        {
            if (Stage.IsPaused) SDL_WaitEventTimeout(null, (int)(end - now));
            RunFrame();
        }
    }

    /// <summary>Takes the events and, unless minimised, steps, shows the frame and waits until the next is due.</summary>
    public void RunFrame() => RunFrame(paced: true);

    /// <param name="paced">False to go on at once, as fast as the machine allows.</param>
    public void RunFrame(bool paced)
    {
        TakeEvents();
        if (Stage.IsPaused) return;

        Stage.Step(pacer.BeginFrame());
        input.FollowFocus();
        if (DrawIfChanged()) Present();
        if (paced) pacer.WaitForNextFrame(Stage.Time.FrameRate);
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    public void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) Stage.Quit();
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) isExposed = true;
            else input.Pass(happened);
        }

        if (Stage.IsPaused) pacer.Restart();
        Stage.SetPaused((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0);
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Stage.Draw(surface.Begin(width, height), width, height);
    }

    /// <summary>
    /// An idle screen is drawn once and then left as it is, sparing the processor, until something on it changes or the
    /// window's content was lost.
    /// </summary>
    private bool DrawIfChanged()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var canvas = surface.Begin(width, height);
        if (isExposed)
        {
            isExposed = false;
            Stage.Draw(canvas, width, height);
            return true;
        }

        return Stage.DrawIfChanged(canvas, width, height);
    }

    /// <summary>Waits until the graphics card has drawn everything, so that a frame can be timed.</summary>
    public void FinishDrawing() => surface.Finish();

    /// <summary>
    /// Shows the frame; after a change of scene, the memory that the old scene held goes back to the system. The first
    /// frame shown starts compiling the game's code ahead.
    /// </summary>
    public void Present()
    {
        surface.Present();
        CodeWarmUp.Start(WarmedUp);
        if (Stage.TakeReclaimedMemory()) NativeHeap.ReturnFreePages();
    }

    public void Dispose()
    {
        audio?.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, ApplicationId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Text fields draw the unfinished text themselves; the input method shows only its candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through the X input extension, a click whose press and release come at once arrives twice while a window
        // manager holds the button, as many do to raise the window clicked. The game wants only a mouse and a wheel.
        SDL_SetHint(XInputExtension, "0");

        // Looking for Wayland where there is none prints errors that mean nothing to a player.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw NoWindowException.NoDisplay();
        }
    }

    /// <summary>The reference size, enlarged as the desktop enlarges its text, and shrunk to fit on a small desktop.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            var room = new Vector2(desktop.w, desktop.h) * LargestShare / Stage.ScreenSize;
            scale = Math.Min(scale, Math.Min(room.X, room.Y));
        }

        return Vector2.Round(Stage.ScreenSize * scale);
    }
}
