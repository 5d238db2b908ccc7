namespace Shanhe.Engine.Ui;

/// <summary>Fades an object together with everything below it, and gates their input.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever lies beneath.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>When false, the objects still stop the pointer but hear of no press, click, drag or wheel.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this is the group of <see cref="VeilOf"/>, which clones do not take.</summary>
    internal bool IsVeil { get; private init; }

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

    /// <summary>The group through which motions and clips fade an object. It is never the first, which is the game's.</summary>
    internal static OpacityGroup VeilOf(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is OpacityGroup { IsVeil: true } veil) return veil;
        }

        node.GetOrAdd<OpacityGroup>();
        return (OpacityGroup)node.Add(new OpacityGroup { IsVeil = true });
    }

    /// <summary>The opacity that the object's own groups come to.</summary>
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
