using SkiaSharp;

namespace Shanhe.Engine.Rendering;

// Drawing what a cover hides while a scene is made ready beneath it: pictures are decoded by workers and handed to the
// graphics card a few at a time, and what is not ready yet is left out of the frame, where nobody sees it missing.
public sealed partial class Painter
{
    /// <summary>
    /// The pixels that one frame hands the graphics card while preparing, after the first picture: on the software
    /// OpenGL, some 3 ms for each million, and the world's first frame holds about thirty million.
    /// </summary>
    private const long PixelsEachFrame = 2_000_000;

    /// <summary>The figures whose parts one frame packs into pictures of their own while preparing.</summary>
    private const int SheetsEachFrame = 1;

    private long pixelsLeft;
    private int sheetsLeft;

    /// <summary>Whether what is drawn now lies beneath a cover while the scene is being prepared.</summary>
    internal bool IsPreparing { get; set; }

    /// <summary>How many pictures and figures the frame being drawn left out as not ready.</summary>
    internal int Unready { get; private set; }

    internal void BeginFrame()
    {
        (pixelsLeft, sheetsLeft, Unready) = (PixelsEachFrame, SheetsEachFrame, 0);
        IsPreparing = false;
    }

    /// <summary>
    /// Whether a figure may pack these parts into a picture now. While preparing, not until workers have decoded them
    /// all, and only a few figures a frame; a figure that may not is left out of the frame.
    /// </summary>
    internal bool MayPack(IReadOnlyCollection<Sprite> parts)
    {
        if (!IsPreparing) return true;
        var isReady = sheetsLeft > 0;
        foreach (var part in parts)
        {
            if (part.IsReady) continue;
            part.DecodeAhead();
            isReady = false;
        }

        if (isReady) sheetsLeft--;
        else Unready++;
        return isReady;
    }

    /// <summary>
    /// The pixels to draw a sprite with. While preparing, null for a sprite whose pixels a worker is still decoding, that
    /// would pass what the frame hands the graphics card, or that the card holds already.
    /// </summary>
    private SKImage? Picture(Sprite sprite)
    {
        if (!IsPreparing)
        {
            var decoded = sprite.Decode();
            if (Card is not null) sprite.IsOnCard = true;
            return decoded;
        }

        if (!sprite.IsReady)
        {
            sprite.DecodeAhead();
            Unready++;
            return null;
        }

        // What the graphics card holds already needs no drawing where nobody sees it.
        var picture = sprite.Decode();
        if (picture is null || Card is null) return picture;
        if (picture.IsTextureBacked || sprite.IsOnCard) return null;
        if (pixelsLeft <= 0)
        {
            Unready++;
            return null;
        }

        pixelsLeft -= (long)picture.Width * picture.Height;
        sprite.IsOnCard = true;
        return picture;
    }
}
