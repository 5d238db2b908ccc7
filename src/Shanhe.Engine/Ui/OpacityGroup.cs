namespace Shanhe.Engine.Ui;

/// <summary>Fades an object together with everything below it, and gates their input.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever lies beneath.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>When false, controls still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What the groups on an object and on all its ancestors come to.</summary>
    public static (float Opacity, bool TakesHits, bool Interactable) At(SceneObject? node)
    {
        var total = (Opacity: 1f, TakesHits: true, Interactable: true);
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not OpacityGroup { Enabled: true } group) continue;
                total = (total.Opacity * group.Opacity, total.TakesHits && group.TakesHits, total.Interactable && group.Interactable);
            }
        }

        return total;
    }

    /// <summary>The opacity that the object's own groups come to: a motion fades through a second one.</summary>
    internal static float OpacityOn(SceneObject node)
    {
        var opacity = 1f;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is OpacityGroup { IsRunning: true } group) opacity *= group.Opacity;
        }

        return opacity;
    }
}
