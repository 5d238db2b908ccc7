/*
 * Runs the built game as a process of its own and judges it by its pixels, its error stream and
 * its exit code. One test reads rows of a virtual screen; two take away the display or OpenGL and
 * expect a failure told in a single line; the last starts nothing and reads the settings file
 * beside the assembly. A virtual display must outlive the checks on its game, since disposing it
 * kills the programs started there.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Shanhe.Desktop.Tests;

/// <summary>The program that ./play starts, seen from outside.</summary>
public class GameProgramTests
{
    /// <summary>
    /// Each read builds a new object, so a test may change the environment without touching
    /// another's.
    /// </summary>
    private static ProcessStartInfo Game => new("dotnet", [typeof(GameWindow).Assembly.Location])
    {
        Environment = { ["SDL_AUDIO_DRIVER"] = "no-such-device" },
        RedirectStandardError = true,
    };

    [Fact]
    public void The_title_painting_fills_the_window_and_is_letterboxed_in_a_wider_one()
    {
        using var display = new VirtualDisplay();
        display.Start(Game);
        var window = display.FindWindow();

        Wait.Until(() => ShowsPainting(display.Row(y: 500, width: 1280), bar: 0), "the painting fills the window");

        // 450 pixels of height leave the screen 800 wide.
        display.Do("windowsize", window, "1000", "450");
        Wait.Until(() => ShowsPainting(display.Row(y: 300, width: 1000), bar: 100), "the painting stands between two bars");
    }

    [Fact]
    public void With_no_display_it_says_so_and_fails()
    {
        var start = Game;
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"]) start.Environment.Remove(name);

        // Started directly, because VirtualDisplay.Start would set DISPLAY again.
        using var game = Process.Start(start)!;

        AssertFailsSaying("显示器", game);
    }

    [Fact]
    public void With_no_OpenGL_it_says_so_and_fails()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        var start = Game;
        // Without GLX the EGL library could still give a context, so both library names lead
        // nowhere.
        start.Environment["SDL_OPENGL_LIBRARY"] = start.Environment["SDL_EGL_LIBRARY"] = "no-such-library";

        AssertFailsSaying("OpenGL", display.Start(start));
    }

    [Fact]
    public void The_game_reads_and_writes_numbers_alike_whatever_the_systems_language()
    {
        var settings = Path.ChangeExtension(typeof(GameWindow).Assembly.Location, ".runtimeconfig.json");
        using var json = JsonDocument.Parse(File.ReadAllText(settings));

        var options = json.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        Assert.True(options.GetProperty("System.Globalization.Invariant").GetBoolean());
    }

    /// <summary>The painting, with bars of lacquer beside it and a bronze rim where they meet it.</summary>
    private static bool ShowsPainting(int[] row, int bar)
    {
        const int Lacquer = 0x231a18, Bronze = 0xd2a857, Rim = 2;
        // With a bar of 100, pixels 0 to 97 must be lacquer and 98 and 99 bronze, mirrored on the
        // right; pixel 100 already belongs to the painting.
        var bars = bar == 0 ? [] : row[..(bar - Rim)].Concat(row[^(bar - Rim)..]);
        var rims = bar == 0 ? [] : row[(bar - Rim)..bar].Concat(row[^bar..^(bar - Rim)]);
        return bars.All(color => color == Lacquer) && rims.All(color => color == Bronze)
            && row[bar] != Lacquer && row[^(bar + 1)] != Lacquer && row.Distinct().Count() > 50;
    }

    private static void AssertFailsSaying(string word, Process game)
    {
        // Killing a game that hangs closes its error stream, so the read below can end.
        if (!game.WaitForExit(Wait.Limit)) game.Kill();

        var sentence = Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(word, sentence);
        Assert.Equal(1, game.ExitCode);
    }
}
