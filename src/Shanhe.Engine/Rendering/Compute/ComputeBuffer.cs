using System.Runtime.InteropServices;

namespace Shanhe.Engine.Rendering.Compute;

/// <summary>A fixed number of four-byte values that a kernel reads, filled from a list of plain structures.</summary>
public sealed class ComputeBuffer(int count)
{
    private readonly float[] values = new float[count];
    private bool isReleased;

    public int Count => count;

    public ReadOnlySpan<float> Values => isReleased ? throw new ObjectDisposedException(nameof(ComputeBuffer)) : values;

    /// <summary>Copies the structures in from the first value; the rest keep what they held.</summary>
    public void SetData<T>(List<T> elements) where T : struct
    {
        ObjectDisposedException.ThrowIf(isReleased, this);
        MemoryMarshal.Cast<T, float>(CollectionsMarshal.AsSpan(elements)).CopyTo(values);
    }

    public void Release() => isReleased = true;
}
