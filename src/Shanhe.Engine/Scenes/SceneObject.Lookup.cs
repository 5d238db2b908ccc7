namespace Shanhe.Engine.Scenes;

// Components, and finding things in the tree.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => (T)Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The component that the template must have given this object.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active) match = children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>A new list of all on this object and, depth first, below it.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The child of this name, or the descendant at a path of names separated by "/".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>The first descendant of this name, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>The child, by path or else by name at any depth, that the template must have given this object.</summary>
    public SceneObject Child(string nameOrPath) =>
        Find(nameOrPath) ?? FindDescendant(nameOrPath) ?? throw Missing($"child \"{nameOrPath}\"");

    /// <summary>Each object before its children. The tree must not change during the walk.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--) pending.Push(next.children[i]);
        }
    }

    /// <summary>Whether this is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>
    /// Calls the method of this name on every component that has one, switched on or not. A method without a
    /// parameter also answers a call with an argument; one that returns a routine's steps has them started.
    /// </summary>
    public void Call(string method, object? argument = null)
    {
        foreach (var component in components.ToArray())
        {
            if (component.IsAlive()) ComponentMethods.Of(component).Call(component, method, argument);
        }
    }

    /// <summary>Whether <see cref="Call"/> would reach anything.</summary>
    public bool Answers(string method) => components.Exists(component => ComponentMethods.Of(component).Has(method));

    /// <summary>The error for something that a template should have supplied, with the template's file and line.</summary>
    public InvalidOperationException Missing(string what) => new($"{(Source == "" ? "" : Source + ": ")}{Path} has no {what}.");

    internal Component Add(Component component)
    {
        component.Owner = this;
        components.Add(component);
        if (IsDestroyed) component.MarkDestroyed();
        if (isInScene) component.Create();
        return component;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }
}
