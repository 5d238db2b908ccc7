using SkiaSharp;

namespace Shanhe.Engine.Tests.Rendering;

public class DecodingAheadTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector2 Middle = new(640, 360);

    private static void WaitForWorkers() => Assert.True(SpinWait.SpinUntil(() => !Stage.IsDecodingPictures, TimeSpan.FromSeconds(30)));

    [Fact]
    public void A_picture_decoded_ahead_is_drawn_once_decoded_and_one_let_go_meanwhile_comes_back_when_drawn()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" fill="0"/>""");
        var decodings = 0;
        var sprite = new Sprite("red", new(1, 1), () =>
        {
            Interlocked.Increment(ref decodings);
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul), [0, 0, 255, 255]);
        });
        stage.ColorsAt(Middle);

        Sprite.DecodeAhead([sprite, sprite]);
        WaitForWorkers();
        stage["Picture"].Need<Image>().Sprite = sprite;
        Assert.Equal([Red], stage.ColorsAt(Middle));
        Assert.Equal(1, decodings);

        // Let go while a worker may still be at it: the worker's pixels are dropped, and the drawing decodes anew.
        sprite.Release();
        Sprite.DecodeAhead([sprite]);
        sprite.Release();
        Assert.Equal([Red], stage.ColorsAt(Middle));
        WaitForWorkers();
        Assert.InRange(decodings, 2, 3);
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_ahead_is_reported_when_drawn()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" fill="0"/>""");
        var broken = new Sprite("broken", new(1, 1), () => throw new InvalidDataException("broken.png: the picture cannot be decoded."));
        stage.ColorsAt(Middle);
        Sprite.DecodeAhead([broken]);
        WaitForWorkers();
        stage["Picture"].Need<Image>().Sprite = broken;

        Assert.Equal(["broken.png: the picture cannot be decoded."], stage.CatchErrors(() => stage.ColorsAt(Middle)));
    }
}
