/*
 * Walks canvas trees parent first, carrying the screen point back into each node's own plane to
 * test it against the node's bounds. Hits gather in walking order and are reversed once at the
 * end. Both entry points share that pass.
 */
namespace Shanhe.Engine.Input;

/// <summary>Finds the UI objects at a screen point, topmost first: screen canvases, then canvases in the world.</summary>
public static class HitTest
{
    private static readonly List<SceneObject> Scratch = [];

    public static SceneObject? Top(Vector2 point)
    {
        // The list is reused between calls, so old hits must go before the first entry is read.
        Scratch.Clear();
        Collect(point, Scratch);
        return Scratch.Count > 0 ? Scratch[0] : null;
    }

    public static List<SceneObject> All(Vector2 point)
    {
        List<SceneObject> hits = [];
        Collect(point, hits);
        return hits;
    }

    private static void Collect(Vector2 point, List<SceneObject> hits)
    {
        // A pointer at Pointer.Away, -10,000 on both axes, stops here and hits nothing.
        if (!new Rect(default, Stage.ScreenSize).Contains(point)) return;

        if (Camera.Main is { } camera)
        {
            var worldToScreen = camera.WorldToScreenMatrix;
            foreach (var canvas in Stage.Renderer.WorldCanvases.InOrder()) Walk(canvas.Owner, worldToScreen, point, hits);
        }

        foreach (var canvas in Stage.Renderer.Canvases.InOrder())
        {
            // Walk checks groups only from the canvas down, so its parent is asked here.
            if (OpacityGroup.At(canvas.Owner.Parent).TakesHits) Walk(canvas.Owner, Matrix4x4.Identity, point, hits);
        }

        // A panel added before its button now follows it; world canvases, walked first, come last.
        hits.Reverse();
    }

    private static void Walk(SceneObject node, in Matrix4x4 worldToScreen, Vector2 point, List<SceneObject> hits)
    {
        if (node.Get<OpacityGroup>() is { IsRunning: true, TakesHits: false }) return;

        var graphic = node.Get<Graphic>() is { IsRunning: true, TakesHits: true } hittable ? hittable : null;
        var isMask = node.Get<Mask>() is { IsRunning: true };
        if (graphic is not null || isMask)
        {
            var isInside = (node.LocalToWorld * worldToScreen).TryUnproject(point, out var local)
                && node.UiRect.Bounds.Contains(local);
            // Missing a mask rules out its whole subtree; missing a plain graphic still leaves its
            // children to try.
            if (isMask && !isInside) return;
            if (isInside && graphic?.IsHitAt(local) == true) hits.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Continues(node.Children[i])) Walk(node.Children[i], worldToScreen, point, hits);
        }
    }
}
