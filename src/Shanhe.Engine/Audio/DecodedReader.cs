namespace Shanhe.Engine.Audio;

/// <summary>Reads a sound that is already in memory.</summary>
internal sealed class DecodedReader(float[] samples) : ISampleReader
{
    private bool atEnd;

    public ReadOnlyMemory<float> Read()
    {
        if (atEnd) return default;
        atEnd = true;
        return samples;
    }

    public void Rewind() => atEnd = false;

    public void Dispose()
    {
    }
}
