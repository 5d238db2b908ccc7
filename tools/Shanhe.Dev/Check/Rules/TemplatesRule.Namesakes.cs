using System.Reflection;

namespace Shanhe.Dev.Check.Rules;

// A screen translates the texts of its bag, which keeps the first part of each name, so a later namesake whose value is
// a text key shows the key. Two kinds of part are looked up in a bag of their own: one that lies inactive in its
// template (a row that the screen copies, and each copy gets its bag) and one whose component keeps a bag (a panel or
// an item inside the screen). Their parts are held against each other there, and against the screen's parts only as
// names that they take first.
public sealed partial class TemplatesRule
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                         BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, bool> keepsBag = [];

    private static IEnumerable<string> NamesakeFaults(SceneObject root)
    {
        HashSet<string> taken = [];
        return root.Children.SelectMany(child => Walk(child, taken, ownBag: false))
            .Concat(root.Children.SelectMany(OwnBags).SelectMany(NamesakeFaults));
    }

    private static IEnumerable<string> Walk(SceneObject part, HashSet<string> taken, bool ownBag)
    {
        if (!taken.Add(part.Name) && !ownBag && ShownKey(part) is { } key)
        {
            yield return $"{part.Path}: \"{key}\" stays a key, since an earlier part is named \"{part.Name}\" as well";
        }

        var below = ownBag || HasOwnBag(part);
        foreach (var fault in part.Children.SelectMany(child => Walk(child, taken, below))) yield return fault;
    }

    /// <summary>The outermost parts at or below this one that are looked up in a bag of their own.</summary>
    private static IEnumerable<SceneObject> OwnBags(SceneObject part) => HasOwnBag(part) ? [part] : part.Children.SelectMany(OwnBags);

    private static bool HasOwnBag(SceneObject part) => !part.Active || part.Components.Any(component => KeepsBag(component.GetType()));

    private static bool KeepsBag(Type type)
    {
        if (keepsBag.TryGetValue(type, out var keeps)) return keeps;
        for (var level = type; level is not null && !keeps; level = level.BaseType)
        {
            keeps = level.GetFields(Members).Any(field => field.FieldType == typeof(ChildBag));
        }

        return keepsBag[type] = keeps;
    }

    private static string? ShownKey(SceneObject part) =>
        part.Get<Text>()?.Value is { } text && part.Get<LocalizeUI>() is null && LanguageUtil.Has(text) ? text : null;
}
