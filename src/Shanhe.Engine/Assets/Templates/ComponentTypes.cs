/*
 * Turns a class name into a concrete component type, searching the engine's own assembly first and
 * then the given ones in order, so the earliest match wins. Each assembly is scanned once, and the
 * static cache shares the result between instances.
 */
using System.Reflection;

namespace Shanhe.Engine.Assets;

/// <summary>The components that templates can name, by their class names.</summary>
internal sealed class ComponentTypes(IEnumerable<Assembly> assemblies)
{
    private static readonly Dictionary<Assembly, ILookup<string, Type>> ByAssembly = [];

    private readonly Assembly[] searched = [typeof(Component).Assembly, .. assemblies];

    public Type? Find(string name) => searched.SelectMany(assembly => TypesOf(assembly)[name]).FirstOrDefault();

    private static ILookup<string, Type> TypesOf(Assembly assembly) =>
        ByAssembly.TryGetValue(assembly, out var types)
            ? types
            : ByAssembly[assembly] = assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Component)))
                .ToLookup(type => type.Name);
}
