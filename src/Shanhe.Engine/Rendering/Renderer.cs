using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Knows everything visible, and draws a frame: textures, then the cameras' views, then the canvases.</summary>
internal sealed partial class Renderer
{
    private const float RimWidth = 2;

    private readonly HashSet<WorldView> views = [];
    private readonly List<Visible> visible = [];
    private readonly Painter painter = new();
    private long activations;
    private ulong lastFingerprint;

    /// <summary>Whether the last two frames drawn came out alike.</summary>
    private bool isSteady;

    /// <summary>Where a frame is gone through without drawing, of the window's size.</summary>
    private SKNoDrawCanvas? nowhere;
    private SKSizeI nowhereSize;

    public OrderedList<Camera> Cameras { get; } = new();

    /// <summary>The running images that fill their rectangle with a colour, any of which may hide the whole screen.</summary>
    public HashSet<Image> SolidImages { get; } = [];
    public OrderedList<Canvas> Canvases { get; } = new();
    public OrderedList<WorldCanvas> WorldCanvases { get; } = new();
    public HashSet<FilmPlayer> Films { get; } = [];

    public bool HasDrawn { get; private set; }

    /// <summary>What fills the window beside the screen where their shapes differ, and the line along the screen's edge.</summary>
    public (Color Fill, Color Rim) Margins { get; set; } = (Color.Black, Color.Clear);

    /// <summary>
    /// Whether the frames draw also what a cover hides, leaving out what is not ready yet, until one has left out
    /// nothing: see <see cref="Stage.PreparesCovered"/>.
    /// </summary>
    public bool PreparesCovered { get; set; }

    public void Add(WorldView view)
    {
        view.Sequence = ++activations;
        views.Add(view);
    }

    public void Remove(WorldView view) => views.Remove(view);

    /// <summary>Has pictures decoded on workers and handed to the graphics card a few each frame from the next on.</summary>
    public void HandAhead(IEnumerable<Sprite?> sprites)
    {
        if (HasDrawn) painter.HandAhead(sprites);
    }

    public void Draw(SKSurface surface, Letterbox letterbox)
    {
        HasDrawn = true;
        Layout.Flush();
        painter.ForgetFingerprint();
        painter.BeginFrame();
        DrawTextures(surface);

        surface.Canvas.Clear(new SKColor(Margins.Fill.ToArgb()));
        DrawScreen(surface.Canvas, letterbox, surface);
        DrawRim(surface.Canvas, letterbox);
        painter.HandOverAhead(surface.Context as GRContext);
        if (painter.Unready == 0) PreparesCovered = false;
        isSteady = painter.Fingerprint == lastFingerprint;
        lastFingerprint = painter.Fingerprint;
    }

    /// <summary>
    /// Draws unless the frame would come out as the last did, and says whether it drew. Only while frames repeat is the
    /// frame first gone through without drawing, so that a scene in motion pays nothing for the question.
    /// </summary>
    public bool DrawIfChanged(SKSurface surface, Letterbox letterbox)
    {
        if (isSteady && !HasMovingPictures() && !PreparesCovered)
        {
            Layout.Flush();
            painter.ForgetFingerprint();
            DrawScreen(Nowhere(letterbox), letterbox, null);
            if (painter.Fingerprint == lastFingerprint) return false;
        }

        Draw(surface, letterbox);
        return true;
    }

    /// <summary>Films and the pictures of cameras change without anything else changing.</summary>
    private bool HasMovingPictures()
    {
        if (Films.Count > 0) return true;
        foreach (var camera in Cameras.InOrder())
        {
            if (camera.Target is not null) return true;
        }

        return false;
    }

    private SKCanvas Nowhere(Letterbox letterbox)
    {
        var size = new SKSizeI((int)letterbox.Width, (int)letterbox.Height);
        if (nowhere is null || nowhereSize != size)
        {
            nowhere?.Dispose();
            (nowhere, nowhereSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }

        return nowhere;
    }

    /// <param name="surface">The surface that the canvas belongs to; null for one that draws nothing.</param>
    private void DrawScreen(SKCanvas canvas, Letterbox letterbox, SKSurface? surface)
    {
        painter.Begin(canvas, letterbox.ScreenToWindow);
        painter.BeginClip(new(default, Stage.ScreenSize));
        var canvases = Canvases.InOrder();
        var seen = ScreenCover.Highest(SolidImages, canvases);
        var cover = PreparesCovered ? -1 : seen;
        painter.IsPreparing = PreparesCovered && seen >= 0;
        foreach (var camera in Cameras.InOrder())
        {
            if (camera.Target is null && cover < 0) DrawWorld(camera);
        }

        painter.IsPreparing = false;
        painter.End();

        // Each panel leaves a fingerprint of its own, so that the frame's is the same whether or not a layer was kept.
        var world = painter.Fingerprint;
        FindPanels(cover, PreparesCovered ? seen : -1);
        if (surface is null)
        {
            DrawPanels(canvas, letterbox, 0);
        }
        else if (surface.Context is null || HasMovingPictures() || PreparesCovered)
        {
            // What changes without a mark in the fingerprint could not be kept.
            DrawPanels(canvas, letterbox, 0);
            below.Forget();
            above.Forget();
            panelPrints.Forget();
        }
        else if (!panelPrints.MayKeep(panels.Count))
        {
            DrawPanels(canvas, letterbox, 0);
            panelPrints.Compare(prints);
        }
        else
        {
            DrawKeeping(surface, letterbox);
        }

        painter.ForgetFingerprint();
        painter.Follow(world);
        foreach (var print in prints) painter.Follow(print);
    }

    /// <summary>A line round the screen, in the margins only, so that it shows where the window is wider or taller.</summary>
    private void DrawRim(SKCanvas canvas, Letterbox letterbox)
    {
        if (Margins.Rim.A <= 0 || letterbox.Margin == Vector2.Zero) return;
        var (corner, size) = (letterbox.Margin, Stage.ScreenSize * letterbox.Scale);
        using var paint = new SKPaint { Color = new SKColor(Margins.Rim.ToArgb()), Style = SKPaintStyle.Stroke, StrokeWidth = RimWidth };
        canvas.DrawRect(corner.X - RimWidth / 2, corner.Y - RimWidth / 2, size.X + RimWidth, size.Y + RimWidth, paint);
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
        foreach (var (view, _, _) in visible)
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
            var lead = view.DrawnWith is { IsRunning: true } with ? with : view;
            visible.Add(new(view, lead, DepthOf(lead, worldToView)));
        }

        CollectionsMarshal.AsSpan(visible).Sort();
    }

    private static float DepthOf(WorldView view, Matrix4x4 worldToView)
    {
        var seen = Vector3.Transform(view.Owner.Position, worldToView);
        return view.ByHeight ? seen.Y : seen.Z;
    }

    /// <summary>A view to draw, in the place of the one it is drawn with, or its own: a view straight after its lead.</summary>
    private readonly record struct Visible(WorldView View, WorldView Lead, float Depth) : IComparable<Visible>
    {
        private long After => View == Lead ? 0 : View.Sequence;

        public int CompareTo(Visible other) =>
            (Lead.Order, -Depth, Lead.Sequence, After).CompareTo((other.Lead.Order, -other.Depth, other.Lead.Sequence, other.After));
    }
}
