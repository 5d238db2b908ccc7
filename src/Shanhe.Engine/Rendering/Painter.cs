using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>Draws for graphics and world views, in the space of the object being drawn, with y up.</summary>
public sealed partial class Painter
{
    private static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private Matrix4x4 screenToDevice;
    private Matrix4x4 worldToDevice;
    private int savesAtStart;

    /// <summary>The opacity of the groups above the object. The drawing operations apply it themselves.</summary>
    internal float Opacity { get; private set; } = 1;

    /// <summary>Set to the object's space but with y down, as pictures and glyphs need it: see <see cref="ToCanvas(Rect)"/>.</summary>
    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics card that draws the frame; null on a canvas in memory.</summary>
    internal GRContext? Card => Canvas.Context as GRContext;

    /// <summary>About how many device pixels one unit of the object's space covers.</summary>
    internal float PixelsPerUnit { get; private set; }

    public void FillRect(Rect area, Color color)
    {
        Mark(area);
        Mark(color);
        shapePaint.Color = ToCanvas(color);
        Canvas.DrawRect(ToCanvas(area), shapePaint);
    }

    /// <summary>Limits drawing to an area until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect area)
    {
        Mark(area);
        Canvas.Save();
        Canvas.ClipRect(ToCanvas(area));
    }

    public void EndClip()
    {
        Mark((ulong)Canvas.SaveCount);
        Canvas.Restore();
    }

    internal static SKRect ToCanvas(Rect area) => new(area.X, -area.Top, area.Right, -area.Y);

    internal static SKPoint ToCanvas(Vector2 point) => new(point.X, -point.Y);

    internal SKColor ToCanvas(Color color) => new(color.Faded(Opacity).ToArgb());

    /// <summary>Limits drawing to the share of an area that a clock's hand has swept.</summary>
    internal void BeginSectorClip(Rect area, float share)
    {
        Mark(area);
        Mark(share);
        var reach = new Vector2(area.Size.Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(ToCanvas(area.Center));
        builder.ArcTo(ToCanvas(new Rect(area.Center - reach, reach * 2)), -90, Math.Min(360 * share, 359.9f), false);
        using var sector = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(sector, antialias: true);
    }

    internal void Begin(SKCanvas canvas, in Matrix4x4 toDevice)
    {
        Canvas = canvas;
        savesAtStart = canvas.Save();
        screenToDevice = worldToDevice = toDevice;
        Mark(toDevice);
        Place(Matrix4x4.Identity, 1);
    }

    internal void End() => Canvas.RestoreToCount(savesAtStart);

    internal void LookThrough(in Matrix4x4 worldToScreen) => worldToDevice = worldToScreen * screenToDevice;

    internal void Flood(Color color)
    {
        Mark(color.ToArgb());
        Canvas.DrawColor(new SKColor(color.ToArgb()), SKBlendMode.SrcOver);
    }

    internal void Place(SceneObject node, float opacity) => Place(node.LocalToWorld, opacity);

    internal void Place(in Matrix4x4 localToWorld, float opacity)
    {
        var m = FlipY * localToWorld * worldToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
        PixelsPerUnit = new Vector2(m.M11, m.M12).Length() / Math.Abs(m.M44);
        Opacity = opacity;
        Mark(m);
        Mark(opacity);
    }
}
