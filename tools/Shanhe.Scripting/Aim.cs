namespace Shanhe.Scripting;

/// <summary>Finds where a person would click an object, by the game's own hit test.</summary>
public static class Aim
{
    /// <summary>The middle first, then a net of points over the rest, as fractions of the rectangle.</summary>
    private static readonly Vector2[] Tries =
    [
        .. from x in Enumerable.Range(0, 7)
           from y in Enumerable.Range(0, 7)
           let point = new Vector2(x + 0.5f, y + 0.5f) / 7
           orderby Vector2.Distance(point, new(0.5f))
           select point,
    ];

    public static bool IsVisible(SceneObject target) => target.IsActiveInScene && OpacityGroup.At(target).Opacity > 0;

    public static Vector2 Middle(SceneObject target) => target.UiRect.LocalToScreen(target.UiRect.Bounds.Center);

    public static Vector2 PointOn(SceneObject target) =>
        Obstacle(target, out var point) is { } obstacle ? throw new ScriptException($"Cannot click {target}: it {obstacle}.") : point;

    /// <summary>Why the object cannot be clicked; null if it can, at the point given out.</summary>
    public static string? Obstacle(SceneObject target, out Vector2 point)
    {
        point = default;
        if (!IsVisible(target) || !target.HasUiRect) return "is hidden";
        if (target.GetInParents<Control>() is { IsUsable: false } || !OpacityGroup.At(target).Interactable) return "is disabled";

        var bounds = target.UiRect.Bounds;
        foreach (var fraction in Tries)
        {
            point = target.UiRect.LocalToScreen(bounds.Min + bounds.Size * fraction);
            if (HitTest.Top(point) is { } hit && Reaches(hit, target)) return null;
        }

        return HitTest.Top(Middle(target)) is { } cover && !target.IsWithin(cover)
            ? $"is covered by {cover}"
            : "is out of view or takes no input";
    }

    /// <summary>A hit counts if it is on the target or, for a label or an icon, if it goes to the button around it.</summary>
    private static bool Reaches(SceneObject hit, SceneObject target) =>
        hit.IsWithin(target) || (target.GetInParents<IClickTarget>() is { } button && hit.GetInParents<IClickTarget>() == button);
}
