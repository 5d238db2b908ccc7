namespace Shanhe.Engine.Scenes;

/// <summary>
/// Names for the 32 layers of objects, which the game gives once at its start, so that templates can say
/// <c>layer="Building"</c> and questions can ask by name. They are part of the game's set-up, and outlast a new stage.
/// </summary>
public static class Layers
{
    private static readonly string?[] Names = new string?[32];

    public static void Name(int number, string name) => Names[number] = name;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int NumberOf(string name) => Array.IndexOf(Names, name);

    /// <summary>The mask of the layers of these names, for the questions of <see cref="Physics.Collisions"/>.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var number = NumberOf(name);
            if (number < 0) throw new ArgumentException($"No layer is named \"{name}\".", nameof(names));
            mask |= 1 << number;
        }

        return mask;
    }

    /// <summary>The mask of the layers of these numbers.</summary>
    public static int Mask(params ReadOnlySpan<int> numbers)
    {
        var mask = 0;
        foreach (var number in numbers) mask |= 1 << number;
        return mask;
    }
}
