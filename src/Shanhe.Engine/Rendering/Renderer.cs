using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Knows everything visible, and draws a frame: textures, then the cameras' views, then the canvases.</summary>
internal sealed class Renderer
{
    private readonly HashSet<WorldView> views = [];
    private readonly List<Visible> visible = [];
    private readonly Painter painter = new();
    private long activations;

    public OrderedList<Camera> Cameras { get; } = new();
    public OrderedList<Canvas> Canvases { get; } = new();
    public OrderedList<WorldCanvas> WorldCanvases { get; } = new();
    public HashSet<FilmPlayer> Films { get; } = [];

    public bool HasDrawn { get; private set; }

    public void Add(WorldView view)
    {
        view.Sequence = ++activations;
        views.Add(view);
    }

    public void Remove(WorldView view) => views.Remove(view);

    public void Draw(SKSurface surface, Letterbox letterbox)
    {
        HasDrawn = true;
        Layout.Flush();
        DrawTextures(surface);

        surface.Canvas.Clear(SKColors.Black);
        painter.Begin(surface.Canvas, letterbox.ScreenToWindow);
        painter.BeginClip(new(default, Stage.ScreenSize));
        foreach (var camera in Cameras.InOrder())
        {
            if (camera.Target is null) DrawWorld(camera);
        }

        painter.LookThrough(Matrix4x4.Identity);
        foreach (var canvas in Canvases.InOrder())
        {
            UiDrawing.Draw(canvas.Owner, painter, OpacityGroup.At(canvas.Owner.Parent).Opacity);
        }

        painter.End();
    }

    private void DrawTextures(SKSurface surface)
    {
        foreach (var camera in Cameras.InOrder())
        {
            if (camera.Target is not { } target) continue;
            var flip = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, camera.ViewSize.Y, 0);
            painter.Begin(target.Begin(surface), flip);
            DrawWorld(camera);
            painter.End();
            target.End();
        }

        foreach (var film in Films) film.Draw(surface, painter);
    }

    private void DrawWorld(Camera camera)
    {
        painter.Flood(camera.Background);
        painter.LookThrough(camera.WorldToScreenMatrix);
        FindVisible(camera);
        foreach (var (view, _) in visible)
        {
            painter.Place(view.Owner, 1);
            try
            {
                view.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Failure(exception, view);
            }
        }
    }

    private void FindVisible(Camera camera)
    {
        var (worldToScreen, worldToView) = (camera.WorldToScreenMatrix, camera.WorldToView);
        var picture = new Rect(default, camera.ViewSize);
        visible.Clear();
        foreach (var view in views)
        {
            if ((camera.Layers & (1 << view.Owner.Layer)) == 0 || view.Color.A <= 0) continue;
            var isOut = view.Bounds is { } bounds && !Frustum.Sees(bounds, view.Owner.LocalToWorld * worldToScreen, picture);
            if (isOut) continue;
            visible.Add(new(view, Vector3.Transform(view.Owner.Position, worldToView).Z));
        }

        CollectionsMarshal.AsSpan(visible).Sort();
    }

    private readonly record struct Visible(WorldView View, float Depth) : IComparable<Visible>
    {
        public int CompareTo(Visible other) =>
            (View.Order, -Depth, View.Sequence).CompareTo((other.View.Order, -other.Depth, other.View.Sequence));
    }
}
