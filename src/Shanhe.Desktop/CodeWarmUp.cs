using System.Reflection;
using System.Runtime.CompilerServices;

namespace Shanhe.Desktop;

/// <summary>
/// Compiles the game's own methods on a worker thread, a while after the window first shows, so that a screen's first
/// opening runs code that is compiled already: the bag's first opening spent some 40 ms compiling some 270 methods.
/// What is compiled here is the quick first code that any method starts with; class constructors do not run. Generic
/// methods and types are left to be compiled when they are used, since only then is it known what they are used with.
/// </summary>
public static class CodeWarmUp
{
    /// <summary>The title is clickable well before then, so that the worker does not slow its showing.</summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Task? warming;

    /// <summary>Done once all is compiled; null before the window first shows.</summary>
    public static Task? Warming => warming;

    /// <summary>Starts the worker the first time; later calls do nothing.</summary>
    internal static void Start(IReadOnlyList<Assembly> assemblies) =>
        warming ??= Task.Delay(Delay).ContinueWith(_ => Compile(assemblies), TaskScheduler.Default);

    private static void Compile(IReadOnlyList<Assembly> assemblies)
    {
        foreach (var method in assemblies.SelectMany(TypesOf).SelectMany(MethodsOf))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception unprepared) when (unprepared is ArgumentException or NotSupportedException or TypeLoadException)
            {
                // Compiled when it is first called instead, as without the warm-up.
            }
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) => type.ContainsGenericParameters
        ? []
        : type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
