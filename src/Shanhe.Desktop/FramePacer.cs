using static SDL.SDL3;

namespace Shanhe.Desktop;

/// <summary>Times frames, and sleeps away what each leaves of its share of a second.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame;
    private ulong due;

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => due = lastFrame = SDL_GetTicksNS();

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var before = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - before) / NanosecondsPerSecond;
    }

    public void WaitForNextFrame(int frameRate)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(frameRate, 1), now);
        SDL_DelayNS(due - now);
    }
}
