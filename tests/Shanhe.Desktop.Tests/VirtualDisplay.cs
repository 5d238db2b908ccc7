using System.Buffers.Binary;
using System.Diagnostics;

namespace Shanhe.Desktop.Tests;

/// <summary>A private X server, with hands to work it and eyes to see it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("shanhe-display-");
    private readonly Process server;
    private readonly List<Process> clients = [];

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1440x1000x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", [.. arguments, .. options]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>The data folder of the programs on this display, so that none touches a player's saves.</summary>
    public string DataFolder => folder.FullName;

    /// <summary>Starts a program on this display, with a data folder of its own. It ends with the display.</summary>
    public Process Start(ProcessStartInfo start)
    {
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["SHANHE_DATA"] = DataFolder;
        start.Environment["DISPLAY"] = Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        clients.Add(Process.Start(start)!);
        return clients[^1];
    }

    /// <summary>Runs xdotool to its end and gives what it printed.</summary>
    public string Do(params string[] arguments)
    {
        var tool = Start(new("xdotool", arguments));
        Assert.True(tool.WaitForExit(Wait.Limit), $"xdotool {string.Join(' ', arguments)} did not end.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Gives each character a key of its own. Otherwise xdotool borrows one for an instant, and a program that is slow
    /// to read the press finds the key blank again.
    /// </summary>
    public void AddKeysFor(string characters)
    {
        var keys = characters.Select((character, i) => $"key <AD{i + 1:00}> {{ [ U{(int)character:X4} ] }};");
        var keymap = Path.Combine(folder.FullName, "keymap");
        File.WriteAllText(keymap, $$"""
            xkb_keymap {
              xkb_keycodes { include "evdev" }; xkb_types { include "complete" }; xkb_compat { include "complete" };
              xkb_symbols { include "pc" {{string.Concat(keys)}} };
            };
            """);
        Start(new("xkbcomp", ["-w", "0", keymap, Name])).WaitForExit();
    }

    /// <summary>Waits for the game's window, puts it in the top left corner with the focus, and gives its id.</summary>
    public string FindWindow()
    {
        var id = "";
        Wait.Until(() => (id = Do("search", "--onlyvisible", "--class", "shanhe")) != "", "the window shows");
        Do("windowmove", id, "0", "0", "windowfocus", "--sync", id);
        return id;
    }

    /// <summary>The colours along a row of the screen, as 0xRRGGBB, from the server's own dump of it.</summary>
    public int[] Row(int y, int width)
    {
        const int HeaderSizeAt = 0, BytesPerRowAt = 48, PaletteCountAt = 76, BytesPerPaletteEntry = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var row = Field(HeaderSizeAt) + Field(PaletteCountAt) * BytesPerPaletteEntry + y * Field(BytesPerRowAt);
        return [.. Enumerable.Range(0, width).Select(x => BitConverter.ToInt32(dump, row + x * sizeof(int)) & 0xFFFFFF)];

        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }

    public void Dispose()
    {
        foreach (var client in clients)
        {
            client.Kill();
            client.WaitForExit();
            client.Dispose();
        }

        // Asked rather than killed, so that it takes its socket away with it.
        using (var ask = Process.Start("sh", ["-c", $"kill {server.Id}"])) ask.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
