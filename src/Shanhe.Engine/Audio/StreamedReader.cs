/*
 * Decodes up to 1024 frames at a time into one buffer, which the next Read overwrites; a block of
 * no samples marks the end.
 */
using NVorbis;

namespace Shanhe.Engine.Audio;

/// <summary>Decodes a sound a little at a time.</summary>
internal sealed class StreamedReader(VorbisReader decoder) : ISampleReader
{
    private const int FramesPerRead = 1024;

    private readonly float[] buffer = new float[FramesPerRead * decoder.Channels];

    public ReadOnlyMemory<float> Read() => buffer.AsMemory(0, decoder.ReadSamples(buffer, 0, buffer.Length));

    public void Rewind() => decoder.SeekTo(0L);

    public void Dispose() => decoder.Dispose();
}
