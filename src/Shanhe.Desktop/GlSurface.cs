using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shanhe.Desktop;

/// <summary>A window's OpenGL back buffer as a surface to draw on.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 512L << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context == null) throw NoWindowException.NoOpenGl();
        functions = GRGlInterface.Create(FindFunction) ?? throw NoWindowException.NoOpenGl();
        gpu = GRContext.CreateGl(functions) ?? throw NoWindowException.NoOpenGl();
        gpu.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>The surface for this frame, made anew when the window's size in pixels has changed.</summary>
    public SKSurface Begin(int width, int height)
    {
        if (surface != null && target?.Width == width && target.Height == height) return surface;

        ReleaseSurface();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, backBuffer);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface ?? throw NoWindowException.NoOpenGl();
    }

    /// <summary>Sends the drawing to the graphics card and waits until it is done.</summary>
    public void Finish() => gpu.Flush(submit: true, synchronous: true);

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Pictures that outlive the window must not reach for its context when they are collected.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
