using SDL;
using Shanhe.Engine;
using Shanhe.Engine.Assets;
using Shanhe.Engine.Ui;

namespace Shanhe.Desktop.Tests;

/// <summary>A real window in this process, on a small scene, worked from outside through the X server.</summary>
public sealed class GameWindowTests : IDisposable
{
    private const string Name = "赵云";

    private const string Scene = """
        <Scene>
          <Canvas>
            <Image component="Button" anchor="top-left" size="200 100"/>
            <Image component="TextField" anchor="bottom-right" size="400 100"/>
          </Canvas>
        </Scene>
        """;

    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;
    private readonly string id;

    public GameWindowTests()
    {
        display.AddKeysFor(Name);
        // The native libraries do not see variables that are set through .NET.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        window = new();
        Stage.Start(window.Setup with
        {
            AssetSources = [new MemorySource { ["resources/Scenes/Probe.xml"] = Scene }],
            DataFolder = display.DataFolder,
        });
        Stage.Scenes.Open("Probe");
        id = display.FindWindow();
    }

    // Many window managers hold the button, to raise the window clicked, and so see each click before the game. Such a
    // one loses clicks that follow each other at once, so there they come a little apart.
    [Theory]
    [InlineData(false, "0")]
    [InlineData(true, "150")]
    public void Quick_clicks_each_count_once_and_land_where_the_letterbox_puts_things(bool underWindowManager,
        string millisecondsApart)
    {
        var clicks = 0;
        Stage.Scenes.Find<Button>()!.Clicked.Add(() => clicks++);

        if (underWindowManager)
        {
            display.Start(new("openbox"));
            RunUntil(() => display.Do("windowactivate", id, "getactivewindow") == id, "the window manager has the window");
        }

        // At half size between bars 180 wide, the button covers x 180 to 280 and y 0 to 50.
        display.Do("windowsize", "--sync", id, "1000", "360", "mousemove", "--window", id, "270", "40");
        RunUntil(() => Stage.Pointer.Position == new Vector2(180, 640), "the pointer is on the button");
        display.Do("click", "3", "click", "--repeat", "5", "--delay", millisecondsApart, "1", "mousemove", "1200", "900");
        RunUntil(() => Stage.Pointer.Position == Engine.Input.Pointer.Away, "the pointer has left");

        Assert.Equal(5, clicks);
    }

    [Fact]
    public void A_text_field_takes_Chinese_text_and_keys()
    {
        var field = Stage.Scenes.Find<TextField>()!;
        display.Do("mousemove", "1100", "680", "click", "1");
        RunUntil(() => Stage.Keyboard.Focus == field, "the field has the focus");

        display.Do("type", Name);
        RunUntil(() => field.Value == Name, "the name is in the field");
        display.Do("key", "Home", "Delete");
        RunUntil(() => field.Value == Name[1..], "the first character is gone");
    }

    [Fact]
    public void The_stage_stands_still_while_the_window_is_put_away()
    {
        window.RunFrame();
        display.Do("windowunmap", "--sync", id);
        RunUntil(() => Stage.IsPaused, "the stage is paused");
        var frame = Stage.Time.Frame;
        window.RunFrame();
        Assert.Equal(frame, Stage.Time.Frame);

        display.Do("windowmap", id);
        RunUntil(() => !Stage.IsPaused, "the stage goes on");
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }

    private void RunUntil(Func<bool> condition, string what) => Wait.Until(condition, what, window.RunFrame);
}
