/*
 * Finds the marked methods by reflection and runs them by name, each to a PNG file in the given
 * folder. Run checks the names, then Take plays and saves one shot at a time.
 */
using System.Reflection;

namespace Shanhe.Dev.Shots;

/// <summary>Writes a picture of each screen.</summary>
public static class ShotsCommand
{
    /// <summary>
    /// Method names must be unique across all the classes, as ToDictionary throws on a duplicate. A
    /// marked method must take no parameters and return a Player or a subclass.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Player>> All { get; } = new SortedDictionary<string, Func<Player>>(
        typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<Player>>()),
        StringComparer.Ordinal);

    public static int Run(string folder, string[] names)
    {
        // Checked before the first shot, so a mistyped name writes nothing.
        if (names.FirstOrDefault(name => !All.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is no picture \"{unknown}\". There are: {string.Join(", ", All.Keys)}");
            return 1;
        }

        foreach (var name in names.Length > 0 ? names : All.Keys) Console.WriteLine(Take(name, folder));
        return 0;
    }

    /// <summary>Returns the file that it wrote.</summary>
    public static string Take(string name, string folder)
    {
        var file = Path.Combine(folder, name + ".png");
        using var player = All[name]();
        player.TakePicture(file);
        return file;
    }
}
