using System.Runtime.InteropServices;

namespace Shanhe.Desktop;

/// <summary>How the C library hands out the memory that decoded pictures and the graphics driver take.</summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's option number for the size from which a block is mapped on its own.</summary>
    private const int MmapThresholdOption = -3;

    /// <summary>Below a quarter of a screen's pixels.</summary>
    private const int MmapThresholdBytes = 256 << 10;

    /// <summary>
    /// Large blocks are mapped on their own, and so go back to the system as soon as they are freed. By default glibc
    /// raises that size after each such block is freed, until a scene's pictures come from the shared heap, whose free
    /// holes it keeps: the process then grows a little with every change of scene.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThresholdOption, MmapThresholdBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Gives the system back the free pages inside the heap. The smaller blocks of a scene are freed all over it, and the
    /// holes between the blocks still in use would otherwise stay with the process: it grew by some 30 MB over a hundred
    /// changes of scene while what it used stayed the same.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
