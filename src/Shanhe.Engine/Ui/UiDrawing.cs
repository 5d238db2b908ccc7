/*
 * Paints depth first, each object's graphic before its children, so that children and later
 * siblings cover what came earlier.
 */
namespace Shanhe.Engine.Ui;

/// <summary>Draws a canvas's tree.</summary>
internal static class UiDrawing
{
    public static void Draw(SceneObject node, Painter painter, float opacity)
    {
        // Groups multiply down the tree: 0.5 inside 0.5 draws at 0.25, and 0 skips the whole
        // subtree.
        opacity *= OpacityGroup.OpacityOn(node);
        if (opacity <= 0) return;

        var mask = node.Get<Mask>() is { IsRunning: true } running ? running : null;
        if (mask?.HidesGraphic != true && node.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
        {
            // The tint's alpha fades this graphic alone; the children get the opacity without it.
            painter.Place(node, opacity * graphic.Look.Tint.A);
            try
            {
                graphic.Draw(painter);
            }
            catch (Exception exception)
            {
                // The walk goes on, so the children still draw.
                Log.Failure(exception, graphic);
            }
        }

        mask?.Begin(painter);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Continues(node.Children[i])) Draw(node.Children[i], painter, opacity);
        }

        // Closes after the whole subtree, so nested clips end innermost first.
        mask?.End(painter);
    }
}
