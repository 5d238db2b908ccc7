using SkiaSharp;

namespace Shanhe.Engine.Rendering;

// The canvases are drawn panel by panel, each a child of a canvas with a fingerprint of its own, so that the runs of
// them that come out as they did can be kept on the graphics card.
internal sealed partial class Renderer
{
    private readonly PanelPrints panelPrints = new();

    /// <summary>The panels kept below those that change, and those kept above them.</summary>
    private readonly CanvasLayer below = new(), above = new();
    private readonly List<(SceneObject Node, float Opacity)> panels = [];
    private readonly List<ulong> prints = [];

    /// <summary>How many of the panels, from the lowest, lie beneath a cover while the scene is being prepared.</summary>
    private int preparedPanels;

    /// <summary>
    /// Goes through the panels without drawing to see which have come out as they did, and keeps the run of them from
    /// the lowest and the run from the highest each as one picture, drawing only those between.
    /// </summary>
    private void DrawKeeping(SKSurface surface, Letterbox letterbox)
    {
        var nowhere = Nowhere(letterbox);
        var size = nowhere.DeviceClipBounds.Size;
        DrawPanels(nowhere, letterbox, 0);
        var (lowest, highest) = panelPrints.Compare(prints);
        var top = prints.Count - highest;
        Keep(below, surface, letterbox, 0, lowest, size);
        DrawPanels(surface.Canvas, letterbox, lowest, top);
        Keep(above, surface, letterbox, top, prints.Count, size);
    }

    private void Keep(CanvasLayer layer, SKSurface surface, Letterbox letterbox, int from, int to, SKSizeI size)
    {
        if (from >= to) return;
        if (layer.Keep(surface, prints, from, to, size) is { } kept) DrawPanels(kept, letterbox, from, to);
        layer.Show(surface);
    }

    /// <summary>
    /// The canvases' children from the lowest up, each with the opacity of the groups above it: the parts of the screen
    /// that a layer may keep. A canvas that draws or masks on its own object is one part.
    /// </summary>
    /// <param name="cover">The canvas of the highest cover, beneath which nothing is drawn; -1 for none.</param>
    /// <param name="prepared">The canvas of the cover beneath which the scene is being prepared; -1 for none.</param>
    private void FindPanels(int cover, int prepared)
    {
        panels.Clear();
        preparedPanels = 0;
        var canvases = Canvases.InOrder();
        for (var i = Math.Max(cover, 0); i < canvases.Length; i++)
        {
            if (i == prepared) preparedPanels = panels.Count;
            var (root, opacity) = (canvases[i].Owner, OpacityGroup.At(canvases[i].Owner.Parent).Opacity);
            if (root.Get<Graphic>() is { IsRunning: true } || root.Get<Mask>() is { IsRunning: true })
            {
                panels.Add((root, opacity));
                continue;
            }

            opacity *= OpacityGroup.OpacityOn(root);
            if (opacity <= 0) continue;
            for (var child = 0; child < root.Children.Count; child++)
            {
                if (Canvas.Continues(root.Children[child])) panels.Add((root.Children[child], opacity));
            }
        }

        while (prints.Count < panels.Count) prints.Add(0);
        prints.RemoveRange(panels.Count, prints.Count - panels.Count);
    }

    /// <summary>Draws the panels from one to (but not including) another, taking each one's fingerprint.</summary>
    private void DrawPanels(SKCanvas canvas, Letterbox letterbox, int from, int to = int.MaxValue)
    {
        for (var i = from; i < Math.Min(to, panels.Count); i++)
        {
            painter.ForgetFingerprint();
            painter.Begin(canvas, letterbox.ScreenToWindow);
            painter.BeginClip(new(default, Stage.ScreenSize));
            painter.IsPreparing = i < preparedPanels;
            UiDrawing.Draw(panels[i].Node, painter, panels[i].Opacity);
            painter.IsPreparing = false;
            painter.End();
            prints[i] = painter.Fingerprint;
        }
    }
}
