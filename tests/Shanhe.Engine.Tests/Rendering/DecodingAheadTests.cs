/*
 * Checks when pictures are decoded on worker threads and when only as they are drawn. The sprites
 * get a decoder from the test that counts its calls, or holds its worker, and the colour drawn at
 * the middle of the screen tells whether the picture was there. A test hands out work, waits for
 * the workers, and only then reads the counts, as these change on other threads. Further tests
 * cover reclaimed memory and a decoder that fails.
 */
using SkiaSharp;

namespace Shanhe.Engine.Tests.Rendering;

public class DecodingAheadTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Fails the test after 30 seconds, so that a stuck worker cannot hang the run.
    /// </summary>
    private static void WaitForWorkers() => Assert.True(SpinWait.SpinUntil(() => !Stage.IsDecodingPictures, TimeSpan.FromSeconds(30)));

    [Fact]
    public void A_picture_decoded_ahead_is_drawn_once_decoded_and_one_let_go_meanwhile_comes_back_when_drawn()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" fill="0"/>""");
        var decodings = 0;
        var sprite = new Sprite("red", new(1, 1), () =>
        {
            // The decoder may run on a worker and on the drawing thread at once, so a plain
            // increment could lose a count. The four bytes below are blue, green, red and alpha,
            // which makes the pixel red.
            Interlocked.Increment(ref decodings);
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul), [0, 0, 255, 255]);
        });
        stage.ColorsAt(Middle);

        // Asking twice for one sprite must not decode it twice, as the count of 1 below shows.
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
        // One decoding from before the release and one by the last drawing make 2. The third
        // happens only if the worker had begun before the sprite was let go of.
        Assert.InRange(decodings, 2, 3);
    }

    /// <summary>
    /// The size given to the sprite decides, not that of the decoded image, which has one pixel in
    /// each case. The limit lies somewhere between 64 by 64 and 160 by 160.
    /// </summary>
    [Theory]
    [InlineData(480, 560, 1)]
    [InlineData(160, 160, 1)]
    [InlineData(64, 64, 0)]
    public void A_large_picture_given_to_a_shown_image_is_decoded_before_it_is_drawn_and_an_icon_only_when_drawn(
        int width, int height, int decodedAhead)
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" fill="0"/>""");
        var decodings = 0;
        var sprite = new Sprite("red", new(width, height), () =>
        {
            Interlocked.Increment(ref decodings);
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul), [0, 0, 255, 255]);
        });
        stage.ColorsAt(Middle);

        stage["Picture"].Need<Image>().Sprite = sprite;
        WaitForWorkers();
        Assert.Equal(decodedAhead, decodings);
        Assert.Equal([Red], stage.ColorsAt(Middle));
        // Either way the picture is decoded once: the drawing takes over what a worker made, or
        // decodes the icon itself.
        Assert.Equal(1, decodings);
    }

    [Fact]
    public void A_scene_prepared_beneath_a_cover_waits_for_the_workers_and_shows_whole_once_the_cover_goes()
    {
        using var stage = TestStage.WithScene("""
            <Canvas><Image name="Picture" fill="0"/></Canvas>
            <Canvas order="1"><Image name="Cover" solid="true" color="#0000ff" fill="0"/></Canvas>
            """);
        stage.ColorsAt(Middle);
        using var go = new ManualResetEventSlim();
        var drawingThread = Environment.CurrentManagedThreadId;
        var decodedByDrawing = 0;
        stage["Picture"].Need<Image>().Sprite = new Sprite("red", new(1, 1), () =>
        {
            // The drawing thread must not wait here, as it is the one that opens the gate later.
            // It counts its visit instead, and as no other thread touches that count it needs no
            // interlock.
            if (Environment.CurrentManagedThreadId == drawingThread) decodedByDrawing++;
            else go.Wait(TimeSpan.FromSeconds(30));
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Unpremul), [0, 0, 255, 255]);
        });

        // While its worker is held, the picture is left out of the frames beneath the cover, and the preparing goes on.
        Stage.PreparesCovered = true;
        Assert.Equal([Blue], stage.ColorsAt(Middle));
        Assert.Equal([Blue], stage.ColorsAt(Middle));
        Assert.True(Stage.PreparesCovered);

        go.Set();
        WaitForWorkers();
        // The preparing ends within a frame, not when the workers finish, so one more has to be
        // drawn. The cover still hides the picture in it, and the flag then goes back to false by
        // itself.
        Assert.Equal([Blue], stage.ColorsAt(Middle));
        Assert.False(Stage.PreparesCovered);
        stage["Cover"].Active = false;
        Assert.Equal([Red], stage.ColorsAt(Middle));
        Assert.Equal(0, decodedByDrawing);
    }

    [Fact]
    public void Reclaiming_memory_lets_go_of_the_pictures_drawn_and_tells_the_host_once()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" sprite="red" fill="0"/>""", new RedPicture());
        Assert.Equal([Red], stage.ColorsAt(Middle));
        // Taking the signal also resets it, so this drops one that was raised before the test's
        // own call.
        Stage.TakeReclaimedMemory();

        Stage.ReclaimMemory();
        Assert.True(Stage.TakeReclaimedMemory());
        Assert.False(Stage.TakeReclaimedMemory());
        // Reclaiming reads nothing by itself. The file is opened again only when the next frame
        // needs the picture.
        Assert.Equal(1, RedPicture.Opened);
        Assert.Equal([Red], stage.ColorsAt(Middle));
        Assert.Equal(2, RedPicture.Opened);
    }

    /// <summary>A one-pixel red picture among the sprites, which counts how often its file is read.</summary>
    private sealed class RedPicture : IAssetSource
    {
        private const string File = "resources/Sprites/red.png";
        private const string Index = """{"resources/Sprites/red.png": {"width": 1, "height": 1, "border": [0, 0, 0, 0], "pivot": [0.5, 0.5], "unit": 100}}""";

        public static int Opened;

        /// <summary>
        /// The counter is static so that the test can read it without keeping the source, and each
        /// new source has to start it from 0.
        /// </summary>
        public RedPicture() => Opened = 0;

        public IEnumerable<string> Paths => [File, "sprites.json"];

        public Stream Open(string path)
        {
            if (path != File) return new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Index));
            Interlocked.Increment(ref Opened);
            using var bitmap = new SKBitmap(1, 1);
            bitmap.SetPixel(0, 0, SKColors.Red);
            return new MemoryStream(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_ahead_is_reported_when_drawn()
    {
        using var stage = TestStage.WithUi("""<Image name="Picture" fill="0"/>""");
        var broken = new Sprite("broken", new(1, 1), () => throw new InvalidDataException("broken.png: the picture cannot be decoded."));
        stage.ColorsAt(Middle);
        // The failure on the worker does not surface here. It is reported once, by the frame that
        // wants to draw the sprite.
        Sprite.DecodeAhead([broken]);
        WaitForWorkers();
        stage["Picture"].Need<Image>().Sprite = broken;

        Assert.Equal(["broken.png: the picture cannot be decoded."], stage.CatchErrors(() => stage.ColorsAt(Middle)));
    }
}
