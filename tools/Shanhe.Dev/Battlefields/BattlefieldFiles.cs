using System.Globalization;
using System.Text;
using Shanhe.Engine.Tiles;

namespace Shanhe.Dev.Battlefields;

/// <summary>
/// Each battlefield is a grid file in the pack of battlefields; from it come its template, with a tile layer for each
/// of its layers, and the picture of its ground. <c>./dev grounds</c> writes both again; the check finds them stale.
/// </summary>
public static class BattlefieldFiles
{
    public const string Folder = "assets/packs/" + Packs.BattleMap;

    /// <summary>The name of a battlefield's ground picture, beside its template.</summary>
    public static string GroundName(string battlefield) => battlefield + "_ground";

    /// <summary>The repository's battlefield folder, or null when this runs outside it.</summary>
    public static string? FindFolder()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Shanhe.slnx"))) return Path.Combine(at.FullName, Folder);
        }

        return null;
    }

    /// <summary>The files that a grid file makes, by name, with what they should hold.</summary>
    public static IEnumerable<(string File, string Text)> Made(string gridFile)
    {
        var name = Path.GetFileNameWithoutExtension(gridFile);
        var grid = TileGridText.Parse(File.ReadAllText(gridFile), gridFile, withPictures: false);
        var painter = new GroundPainter(grid, name);
        var folder = Path.GetDirectoryName(gridFile)!;
        yield return (Path.Combine(folder, GroundName(name) + ".svg"), painter.Paint());
        yield return (Path.Combine(folder, name + ".xml"), Template(name, grid, painter.Picture));
    }

    /// <summary>Writes what is out of date, and says what it wrote.</summary>
    public static int Run()
    {
        if (FindFolder() is not { } folder) return Fail("The battlefields are not where the repository should be.");
        foreach (var grid in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal))
        {
            foreach (var (file, text) in Made(grid))
            {
                if (File.Exists(file) && File.ReadAllText(file) == text) continue;
                File.WriteAllText(file, text);
                Console.WriteLine($"wrote {Path.GetRelativePath(Directory.GetCurrentDirectory(), file)}");
            }
        }

        return 0;
    }

    private static string Template(string name, TileGrid grid, Rect picture)
    {
        var centre = picture.Center;
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"""
            <!-- Made by ./dev grounds from {name}.txt: change that, and run it again. -->
            <!-- "Ditu" is the ground, and bounds the camera. -->
            <Object name="{name}">
              <SpriteView name="Ditu" sprite="./{GroundName(name)}"
                          position="{centre.X:0.###} {centre.Y:0.###} 0" order="-1"/>

            """);
        foreach (var layer in grid.Ordered)
        {
            var element = $"""  <Object name="{layer.Name}" component="TileLayer" source="./{name}"/>""";
            text.Append(element).Append('\n');
        }

        return text.Append("</Object>\n").ToString();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
