using SkiaSharp;

namespace Shanhe.Engine.Rendering;

// Pictures handed to the graphics card ahead of the screen that shows them, a few each frame, while something else is
// on show, such as the opening film before the birthplace. The card keeps its copy of a picture from the picture's
// first drawing on, so that the screen's first frame then only draws.
public sealed partial class Painter
{
    /// <summary>About one full-screen picture a frame: some 6 ms on the software OpenGL.</summary>
    private const long PixelsAheadEachFrame = 2_100_000;

    private static readonly SKRect OnePixel = SKRect.Create(1, 1);

    private readonly List<Sprite> ahead = [];

    /// <summary>A picture of one pixel on the card, drawing a picture into which has the card take all of it.</summary>
    private SKSurface? aheadTarget;

    /// <summary>Decodes the pictures on workers and hands them to the card over the next frames, as each is ready.</summary>
    internal void HandAhead(IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites.OfType<Sprite>().Distinct())
        {
            sprite.DecodeAhead();
            ahead.Add(sprite);
        }
    }

    /// <summary>
    /// Hands the card what of those waiting is decoded, up to the frame's share. A picture that has been drawn meanwhile,
    /// or whose decoding was given up, is forgotten, and so is all on a canvas in memory, which needs no handing over.
    /// </summary>
    internal void HandOverAhead(GRContext? card)
    {
        if (card is null)
        {
            ahead.Clear();
            return;
        }

        var left = PixelsAheadEachFrame;
        for (var i = 0; i < ahead.Count && left > 0; i++)
        {
            var sprite = ahead[i];
            if (!sprite.IsOnCard && !sprite.IsReady && sprite.IsDecodingAhead) continue;
            ahead.RemoveAt(i--);
            if (sprite.IsOnCard || !sprite.IsReady || sprite.Decode() is not { IsTextureBacked: false } picture) continue;
            aheadTarget ??= SKSurface.Create(card, true, new SKImageInfo(1, 1));
            aheadTarget.Canvas.DrawImage(picture, OnePixel, Smooth);
            sprite.IsOnCard = true;
            left -= (long)picture.Width * picture.Height;
        }
    }
}
