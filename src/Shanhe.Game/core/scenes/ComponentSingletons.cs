namespace Shanhe.Game.Core.Scenes;

/// <summary>Components that exist once per name. They end with their scene, and are made again when next asked for.</summary>
public static class ComponentSingletons
{
    private static readonly Dictionary<string, Component> m_singletons = [];

    static ComponentSingletons() => Statics.OnReset(m_singletons.Clear);

    /// <summary>Null only if the name is taken by a component of another kind.</summary>
    public static T? Get<T>(string name, SceneObject? parent = null) where T : Component, new() =>
        (m_singletons.GetValueOrDefault(name).IfAlive() ?? (m_singletons[name] = new SceneObject(name, parent).Add<T>())) as T;

    /// <summary>The component of that name if one lives; none is made.</summary>
    public static T? Living<T>(string name) where T : Component => m_singletons.GetValueOrDefault(name).IfAlive() as T;

    /// <summary>The component on an instance of the template, made when none lives; null if the template is missing.</summary>
    public static T? FromTemplate<T>(string name, string template) where T : Component, new()
    {
        if (m_singletons.GetValueOrDefault(name).IfAlive() is T alive) return alive;
        if (TemplateDataManager.GetTemplate(template)?.Instantiate() is not { } instance) return null;
        instance.Name = name;
        var component = ObjectExtentionUtil.GetOrAddComponent<T>(instance);
        m_singletons[name] = component;
        return component;
    }

    public static void Destroy(string name)
    {
        if (m_singletons.Remove(name, out var component)) component.IfAlive()?.Owner.DestroyNow();
    }

    public static void Clear() => m_singletons.Keys.ToList().ForEach(Destroy);
}
