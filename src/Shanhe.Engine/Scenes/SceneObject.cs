namespace Shanhe.Engine.Scenes;

/// <summary>A named node of the scene's tree, with a place in space and any number of components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];

    /// <summary>False for a template's objects and for a copy still being built: they run no hooks.</summary>
    private bool isInScene;

    private bool isEnding;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Enter(parent);
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and hit tests can be limited to some layers.</summary>
    public int Layer { get; set; }

    /// <summary>The template file and line that it was made from, for error messages; empty if code made it.</summary>
    public string Source { get; internal set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. Children whose destruction is pending are still listed.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Layout.Invalidate();
        }
    }

    internal bool IsKeptAcrossScenes { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.Scenes.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes it the last child of another object, or a root, keeping its local values unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var position = Position;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePlacement();
        if (keepWorldPosition) Position = position;
        Layout.Invalidate();
        RefreshActive();
        if (parent is { IsDestroyed: true }) DestroyNow();
    }

    /// <summary>Makes it a root that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKeptAcrossScenes = true;
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override void DestroyNow()
    {
        if (isEnding || IsDestroyed) return;
        var tree = SelfAndDescendants().ToList();
        foreach (var member in tree)
        {
            member.IsDoomed = member.isEnding = true;
            member.IsActiveInScene = false;
        }

        foreach (var component in tree.SelectMany(member => member.components).ToList()) component.End();
        Siblings.Remove(this);
        MarkDestroyed();
        Layout.Invalidate();
    }

    public override string ToString() => Path;

    /// <summary>An object outside every scene, as templates are made of.</summary>
    internal static SceneObject Dormant(string name, SceneObject? parent)
    {
        var created = new SceneObject { Name = name, Parent = parent };
        parent?.children.Add(created);
        return created;
    }

    /// <summary>Puts dormant trees into the scene. All are in place before the first creation hook runs.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> trees, SceneObject? parent)
    {
        List<Component> created = [];
        foreach (var tree in trees)
        {
            tree.Enter(parent);
            created.AddRange(tree.AllInChildren<Component>(includeInactive: true));
        }

        created.ForEach(component => component.Create());
    }

    internal void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        IsActiveInScene = isInScene = false;
        foreach (var component in components) component.MarkDestroyed();
        foreach (var child in children) child.MarkDestroyed();
    }

    private void Enter(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        if (parent is { IsDestroyed: true })
        {
            MarkDestroyed();
            return;
        }

        foreach (var member in SelfAndDescendants()) member.isInScene = true;
        InvalidatePlacement();
        RefreshActive();
    }

    private void RefreshActive()
    {
        if (!isInScene || !SpreadActive()) return;
        Layout.Invalidate();

        // Hooks run only when every flag is right, and on a copy of the list: they may rearrange the tree.
        foreach (var component in AllInChildren<Component>(includeInactive: true)) component.RefreshRunning();
    }

    private bool SpreadActive()
    {
        var active = Active && !isEnding && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene) return false;
        IsActiveInScene = active;
        if (!active) components.ForEach(component => component.StopAllRoutines());
        foreach (var child in children) child.SpreadActive();
        return true;
    }
}
