/*
 * Lets a component's methods be called by name. Of reflects over a type on first use and caches
 * the result; Call then picks an overload by its argument, invokes it, and starts a returned
 * sequence of waits as a routine on the component.
 */
using System.Reflection;

namespace Shanhe.Engine.Scenes;

/// <summary>What a component type answers to, looked up once for each type.</summary>
internal sealed class ComponentMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ComponentMethods> ByType = [];

    private readonly ILookup<string, Handler> handlers;

    /// <summary>
    /// Types run from the most derived down to just below Component and the lookup keeps that
    /// order, so a derived method is found before its base's. Asking each type separately also
    /// reaches private methods of base classes.
    /// </summary>
    private ComponentMethods(Type type) =>
        handlers = OwnTypes(type)
            .SelectMany(own => own.GetMethods(Declared))
            .Where(method => !method.IsSpecialName && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .ToLookup(method => method.Name, method => new Handler(method, method.GetParameters().FirstOrDefault()?.ParameterType));

    public static ComponentMethods Of(Component component)
    {
        var type = component.GetType();
        return ByType.TryGetValue(type, out var methods) ? methods : ByType[type] = new(type);
    }

    /// <summary>
    /// True for a name alone; Call may still find no overload that suits the argument.
    /// </summary>
    public bool Has(string name) => handlers.Contains(name);

    /// <summary>Calls the overload that takes the argument or, failing that, the one that takes nothing.</summary>
    public void Call(Component component, string name, object? argument)
    {
        if (!Has(name)) return;
        // A null argument is an instance of no type, so it goes to the overload without
        // parameters. If neither search succeeds, nothing is invoked.
        var handler = handlers[name].FirstOrDefault(candidate => candidate.Parameter?.IsInstanceOfType(argument) == true)
            ?? handlers[name].FirstOrDefault(candidate => candidate.Parameter is null);
        try
        {
            object?[]? arguments = handler?.Parameter is null ? null : [argument];
            // Without wrapping, the log gets the method's own exception instead of a
            // TargetInvocationException.
            var result = handler?.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerator<Wait> steps) component.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            Log.Failure(exception, component);
        }
    }

    private static IEnumerable<Type> OwnTypes(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!) yield return type;
    }

    private sealed record Handler(MethodInfo Method, Type? Parameter);
}
