namespace Shanhe.Engine.Physics;

/// <summary>Asks the running colliders about the ground. Answers come in the order in which they began to run.</summary>
public static class Collisions
{
    /// <summary>Every layer. <see cref="Scenes.Layers.Mask(ReadOnlySpan{string})"/> gives fewer.</summary>
    public const int AllLayers = ~0;

    /// <summary>The first collider on the layers that covers a point, sensors included.</summary>
    public static Collider? At(Vector2 point, int layers = AllLayers)
    {
        foreach (var collider in Stage.Collisions.Colliders)
        {
            if (IsOnLayers(collider, layers) && collider.Contains(point)) return collider;
        }

        return null;
    }

    /// <summary>
    /// Fills a list with the solid colliders on the layers that a circle overlaps, each with the way out of it, and
    /// returns their number. Sensors block nothing, and are left out.
    /// </summary>
    public static int Overlapping(Vector2 centre, float radius, List<Contact> into, int layers = AllLayers)
    {
        into.Clear();
        var area = new Rect(centre - new Vector2(radius), new Vector2(2 * radius));
        foreach (var collider in Stage.Collisions.Colliders)
        {
            if (collider.IsSensor || !IsOnLayers(collider, layers)) continue;
            var shape = collider.Refresh();
            if (shape.Area.Overlaps(area) && shape.Escape(centre, radius, out var normal, out var depth))
                into.Add(new(collider, normal, depth));
        }

        return into.Count;
    }

    private static bool IsOnLayers(Collider collider, int layers) => (layers & (1 << collider.Owner.Layer)) != 0;
}
