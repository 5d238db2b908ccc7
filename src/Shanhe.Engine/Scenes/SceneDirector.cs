namespace Shanhe.Engine.Scenes;

/// <summary>Holds the root objects and exchanges them. A scene is the template "Scenes/" + name; its children become roots.</summary>
public sealed class SceneDirector
{
    private SceneLoad? load;

    public string ActiveName { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The first active object of this name.</summary>
    public SceneObject? Find(string name) => AllActive().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public T? Find<T>() where T : class => AllActive().Select(candidate => candidate.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Every active object, each before its children.</summary>
    public IEnumerable<SceneObject> AllActive() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(candidate => candidate.IsActiveInScene);

    /// <summary>Replaces the scene at once. A scene without a template is reported and opens empty.</summary>
    public void Open(string name)
    {
        var template = TemplateOf(name);
        if (template is null) Log.Error($"There is no scene \"{name}\".");

        // Closing hooks may make objects of their own, and those belong to the old scene too.
        while (RootList.Find(root => !root.IsKeptAcrossScenes) is { } old)
        {
            old.DestroyNow();
            RootList.Remove(old);
        }

        ActiveName = name;
        if (template is not null) SceneObject.Wake([.. TreeCopier.Copy(template.Root).Children], null);
    }

    /// <summary>Replaces the scene over the next frames. A load that is still running is dropped.</summary>
    public SceneLoad Load(string name) => load = new(name);

    internal static Template? TemplateOf(string scene) => Stage.Assets.Load<Template>("Scenes/" + scene);

    internal void StepLoad()
    {
        if (load is { IsDone: false }) load.Step();
    }

    internal void Abandon() => RootList.ForEach(root => root.MarkDestroyed());
}
