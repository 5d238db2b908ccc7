namespace Shanhe.Game.Core.Scenes;

public static class ObjectExtentionUtil
{
    public static T GetOrAddComponent<T>(SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    public static T? GetOrAddComponentInChildren<T>(SceneObject? parent, string childName) where T : Component, new() =>
        FindChildObject(parent, childName)?.GetOrAdd<T>();

    /// <summary>A direct child by its name, or a descendant by its path.</summary>
    public static SceneObject? FindChildObject(SceneObject? parent, string childName) => parent.IfAlive()?.Find(childName);

    /// <summary>Shows or hides a panel. A hidden one takes no input, but stays active and goes on running.</summary>
    public static void PanelAppearance(this SceneObject panel, bool on)
    {
        var group = panel.GetOrAdd<OpacityGroup>();
        group.Opacity = on ? 1 : 0;
        group.TakesHits = group.Interactable = on;
    }

    public static SceneObject CreateChild(SceneObject? parent, string name) => new(name, parent);
}
