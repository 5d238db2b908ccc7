/*
 * Learns a recording's channels, rate and length once, in the constructor, from its first and last
 * pages or, failing that, from the decoder. Each voice then gets its own reader through
 * OpenReader, so one sound can play several times at once, each at its own place.
 */
using NVorbis;

namespace Shanhe.Engine.Audio;

/// <summary>An Ogg Vorbis recording. A short one is decoded when first heard and kept; a long one is streamed.</summary>
public sealed class Sound : IAsset
{
    private const float LongestKeptSeconds = 4;

    private readonly Func<Stream> open;
    private float[]? decoded;

    /// <param name="open">Gives a new seekable stream over the file at each call.</param>
    public Sound(string name, Func<Stream> open)
    {
        Name = name;
        this.open = open;
        (Channels, SampleRate, var samples) = ReadHeaders();
        Length = (float)samples / SampleRate;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int Channels { get; }

    internal int SampleRate { get; }

    public override string ToString() => Name;

    /// <summary>
    /// The first call for a short sound decodes all of it before returning. Later readers share
    /// that array, so nothing may write to it.
    /// </summary>
    internal ISampleReader OpenReader() =>
        Length > LongestKeptSeconds ? new StreamedReader(OpenDecoder()) : new DecodedReader(decoded ??= DecodeAll());

    private float[] DecodeAll()
    {
        using var reader = new StreamedReader(OpenDecoder());
        // Room for the whole sound at once: 2 seconds of stereo at 44100 Hz take 176400 floats.
        // The loop must copy each block, because the reader reuses its buffer.
        var samples = new List<float>((int)MathF.Ceiling(Length * SampleRate) * Channels);
        while (reader.Read() is { IsEmpty: false } block) samples.AddRange(block.Span);
        return [.. samples];
    }

    private (int Channels, int SampleRate, long Samples) ReadHeaders()
    {
        using (var stream = open())
        {
            if (OggPages.Read(stream) is { } read) return read;
        }

        // Needs a stream of its own, since the one above has been read from and closed.
        using var decoder = OpenDecoder();
        return (decoder.Channels, decoder.SampleRate, decoder.TotalSamples);
    }

    private VorbisReader OpenDecoder()
    {
        try
        {
            return new VorbisReader(open(), closeOnDispose: true);
        }
        catch (ArgumentException cause)
        {
            throw new InvalidDataException($"The sound \"{Name}\" is not Ogg Vorbis.", cause);
        }
    }
}
