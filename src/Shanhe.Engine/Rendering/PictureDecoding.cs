using SkiaSharp;

namespace Shanhe.Engine.Rendering;

/// <summary>A picture's decoding begun on a worker thread, which the thread that draws takes over.</summary>
internal sealed class PictureDecoding
{
    private static int running;

    private readonly Func<SKImage?> decode;
    private readonly Task<SKImage?> work;

    /// <summary>Set by whichever of the worker and the drawing thread begins the decoding.</summary>
    private int claimed;

    public PictureDecoding(Func<SKImage?> decode)
    {
        this.decode = decode;
        Interlocked.Increment(ref running);
        work = Task.Run(Run);
    }

    /// <summary>Whether any worker has yet to finish or give up its decoding.</summary>
    public static bool IsAnyRunning => Volatile.Read(ref running) > 0;

    /// <summary>Whether the worker has finished or given up, so that taking the pixels no longer waits or decodes.</summary>
    public bool IsDone => work.IsCompleted;

    /// <summary>
    /// The pixels. If the worker has not begun, which on a busy machine may take a while, they are decoded here rather
    /// than waited for.
    /// </summary>
    public SKImage? Take() => Claim() ? decode() : work.GetAwaiter().GetResult();

    /// <summary>Lets go of the pixels, at once or as soon as the worker is done.</summary>
    public void Abandon()
    {
        if (!Claim()) work.ContinueWith(done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private SKImage? Run()
    {
        try
        {
            return Claim() ? decode() : null;
        }
        finally
        {
            Interlocked.Decrement(ref running);
        }
    }

    private bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;
}
