using System.Buffers.Binary;

namespace Shanhe.Engine.Audio;

/// <summary>
/// What a Vorbis file's first and last pages say: its channels and rate, and its length in samples, which is the
/// position that its last page ends at. Two short reads give them, where the decoder reads every page of the file to
/// count its samples, which held up the frame that started a piece of music.
/// </summary>
internal static class OggPages
{
    private const int HeaderLength = 27;
    private const int SegmentCountAt = 26;
    private const int PositionAt = 6;
    private const int LargestPage = HeaderLength + 255 + (255 * 255);

    /// <summary>The first packet's type, name, and version, after which come the channels and the rate.</summary>
    private const int ChannelsAt = 11;
    private const int RateAt = 12;

    private static ReadOnlySpan<byte> Capture => "OggS"u8;

    private static ReadOnlySpan<byte> Identification => "\u0001vorbis"u8;

    /// <summary>Null for a stream that does not begin and end so, which the decoder is then left to read.</summary>
    public static (int Channels, int SampleRate, long Samples)? Read(Stream stream)
    {
        var first = new byte[HeaderLength + 255 + RateAt + sizeof(int)];
        var read = stream.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (read < HeaderLength || !first.AsSpan().StartsWith(Capture)) return null;
        var packet = HeaderLength + first[SegmentCountAt];
        if (read < packet + RateAt + sizeof(int) || !first.AsSpan(packet).StartsWith(Identification)) return null;
        var (channels, rate) = (first[packet + ChannelsAt], BinaryPrimitives.ReadInt32LittleEndian(first.AsSpan(packet + RateAt)));
        return channels > 0 && rate > 0 && LastPosition(stream) is { } samples ? (channels, rate, samples) : null;
    }

    /// <summary>The position of the page that ends the file: of the last capture pattern whose page reaches exactly to the end.</summary>
    private static long? LastPosition(Stream stream)
    {
        var tail = new byte[(int)Math.Min(stream.Length, LargestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        for (var at = tail.Length; (at = tail.AsSpan(0, at).LastIndexOf(Capture)) >= 0;)
        {
            if (PageLength(tail.AsSpan(at)) == tail.Length - at) return BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + PositionAt));
        }

        return null;
    }

    /// <summary>The length of the page that begins the span, header and all; 0 if the span is too short to hold its header.</summary>
    private static int PageLength(ReadOnlySpan<byte> page)
    {
        if (page.Length < HeaderLength || page.Length < HeaderLength + page[SegmentCountAt]) return 0;
        var length = HeaderLength + page[SegmentCountAt];
        foreach (var size in page.Slice(HeaderLength, page[SegmentCountAt])) length += size;
        return length;
    }
}
