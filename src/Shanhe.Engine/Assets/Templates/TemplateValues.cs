/*
 * Converts attribute text to the type of the member that will hold it. Parse picks the conversion
 * by type and throws a FormatException for text it cannot use; TryRead catches that and reports it
 * against the attribute, so one mistake does not stop the load. Names of objects are resolved
 * within the template's tree, names of assets through the store, and colours through the kit.
 * Sprites met on the way are remembered, so that a template can have them decoded ahead.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Shanhe.Engine.Assets;

/// <summary>Reads attribute values. One that cannot be read is reported with its file, line and name.</summary>
public sealed class TemplateValues
{
    private readonly AssetStore store;

    internal TemplateValues(AssetStore store) => this.store = store;

    /// <summary>The sprites that have been named so far.</summary>
    internal List<Sprite> Sprites { get; } = [];

    public bool TryRead<T>(TemplateAttribute attribute, [NotNullWhen(true)] out T? value)
    {
        // No owner is passed, so a reference to an object or component cannot be resolved this way
        // and is reported as not found.
        var isRead = TryRead(attribute, typeof(T), null, out var boxed) && boxed is not null;
        value = isRead ? (T?)boxed : default;
        return isRead && value is not null;
    }

    /// <summary>The value of an attribute that may be left out.</summary>
    public T Read<T>(TemplateNode node, string name, T otherwise) =>
        node.Find(name) is { } attribute && TryRead<T>(attribute, out var value) ? value : otherwise;

    /// <summary>An empty value, as an unused parameter of a piece gives, leaves anything but a text as it was.</summary>
    internal bool TryRead(TemplateAttribute attribute, Type type, SceneObject? owner, out object? value)
    {
        value = null;
        if (attribute.Value == "" && type != typeof(string)) return false;
        try
        {
            // A nullable type is read as the type inside it.
            value = Parse(attribute, Nullable.GetUnderlyingType(type) ?? type, owner);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            attribute.Report(problem.Message);
            return false;
        }
    }

    private static float[] Numbers(TemplateAttribute attribute) => Array.ConvertAll(attribute.Words, Number);

    /// <summary>
    /// The invariant culture keeps "0.5" readable on a machine whose language writes a decimal
    /// comma.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("a number");

    private static FormatException Expected(string what) => new($"expected {what}");

    /// <summary>
    /// Hyphens and case are ignored, so "top-left" would match a member TopLeft. The text must
    /// equal one member's name, which rules out digits and combinations.
    /// </summary>
    private static object ParseEnum(string word, Type type) =>
        Enum.GetNames(type).FirstOrDefault(name => name.Equals(word.Replace("-", ""), StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse(type, found)
            : throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>Looks below the object first, then ever further out; "." is the object itself.</summary>
    private static object FindEntity(string name, Type type, SceneObject? owner)
    {
        // Starting at the owner lets repeated parts use the same names: a reference inside the
        // second of two rows finds that row's own "Label" before the search widens to the parent
        // and the first row.
        var found = name == "." ? owner : null;
        for (var around = owner; found is null && around is not null; around = around.Parent)
        {
            found = around.Find(name) ?? around.FindDescendant(name) ?? (around.Name == name ? around : null);
        }

        if (found is null) throw new FormatException("the template has no object of this name");
        // For a component type, the first component on the object that is of the type or derives
        // from it is taken.
        return type == typeof(SceneObject)
            ? found
            : found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new FormatException($"that object has no {type.Name}");
    }

    /// <summary>
    /// The count of numbers decides their meaning. For Edges, "8" is all four sides, "10 4" gives
    /// left and right 10 and top and bottom 4, and four numbers run left, top, right, bottom. One
    /// number fills both parts of a Vector2, and a Vector3 of two numbers gets z = 0.
    /// </summary>
    private object Parse(TemplateAttribute attribute, Type type, SceneObject? owner) => type switch
    {
        _ when type == typeof(string) => attribute.Value,
        _ when type == typeof(bool) => attribute.Value switch { "true" => true, "false" => false, _ => throw Expected("true or false") },
        _ when type == typeof(int) => int.Parse(attribute.Value, CultureInfo.InvariantCulture),
        _ when type == typeof(float) => Number(attribute.Value),
        _ when type == typeof(float[]) => Numbers(attribute),
        _ when type == typeof(Vector2) => Numbers(attribute) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => throw Expected("one or two numbers"),
        },
        _ when type == typeof(Vector3) => Numbers(attribute) switch
        {
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw Expected("two or three numbers"),
        },
        _ when type == typeof(Edges) => Numbers(attribute) switch
        {
            [var all] => new Edges(all, all, all, all),
            [var sides, var ends] => new Edges(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw Expected("one, two or four numbers"),
        },
        _ when type == typeof(Color) => attribute.Words switch
        {
            [var name] when store.Kit.FindColor(name) is { } color => color,
            [var name, var opacity] when store.Kit.FindColor(name) is { } color => color.Faded(Number(opacity)),
            _ => throw Expected("a colour of the kit or #rrggbb, and perhaps an opacity"),
        },
        { IsEnum: true } => ParseEnum(attribute.Value, type),
        _ when type.IsAssignableTo(typeof(Entity)) => FindEntity(attribute.Value, type, owner),
        _ when type.IsAssignableTo(typeof(IAsset)) => LoadAsset(attribute, type),
        _ when DataMember.ItemType(type) is { } itemType => ParseList(attribute, type, itemType, owner),
        _ => throw new FormatException($"a {type.Name} cannot be written as an attribute"),
    };

    /// <summary>
    /// Commas part the items and spaces stay within them, so "1 2, 3 4" makes two vectors. One
    /// unreadable item fails the whole list, and the member keeps what it had.
    /// </summary>
    private IList ParseList(TemplateAttribute attribute, Type type, Type itemType, SceneObject? owner)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in attribute.Value.Split(',', StringSplitOptions.TrimEntries))
        {
            list.Add(Parse(attribute with { Value = item }, itemType, owner));
        }

        return list;
    }

    private IAsset LoadAsset(TemplateAttribute attribute, Type type)
    {
        // The stem has no file ending. A sprite "Kit/button" is sought below the Sprites folder,
        // and kinds other than sprites and templates must give their path from the resource
        // folder. A value starting with "./" is taken from the folder of the file it was written
        // in: "./icon" in "resources/Templates/Menu/main.xml" becomes
        // "resources/Templates/Menu/icon".
        var folder = type == typeof(Sprite) ? "Sprites/" : type == typeof(Template) ? "Templates/" : "";
        var stem = attribute.Value is ['.', '/', .. var beside]
            ? attribute.File[..(attribute.File.LastIndexOf('/') + 1)] + beside
            : AssetStore.ResourceFolder + folder + attribute.Value;
        var asset = store.LoadAt(type, stem) ?? throw new FormatException($"there is no {type.Name} \"{stem}\"");
        // A sprite named twice is listed twice.
        if (asset is Sprite sprite) Sprites.Add(sprite);
        return asset;
    }
}
