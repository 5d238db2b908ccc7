namespace Shanhe.Engine.Audio;

/// <summary>One pass over a sound's samples, with the channels interleaved.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>The next whole frames, good until the next call; none at the end.</summary>
    ReadOnlyMemory<float> Read();

    void Rewind();
}
