using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>A picture that a camera draws anew in every frame, and that anything can show as a sprite.</summary>
public sealed class RenderTexture(int width, int height)
{
    private SKSurface? surface;
    private GRRecordingContext? context;

    public Sprite Sprite { get; } = new("RenderTexture", new(width, height), () => null);

    /// <summary>A cleared canvas on the same device as the screen.</summary>
    internal SKCanvas Begin(SKSurface screen)
    {
        // Letting go of the last frame's picture first spares the surface from copying it.
        Sprite.Release();
        if (surface is null || context != screen.Context)
        {
            surface?.Dispose();
            context = screen.Context;
            var info = new SKImageInfo(width, height);
            surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        }

        surface.Canvas.Clear();
        return surface.Canvas;
    }

    internal void End() => Sprite.Replace(surface!.Snapshot());
}
