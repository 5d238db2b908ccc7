/*
 * Draws short labels through TextLayout and TextBlock into a small bitmap and judges the pixels,
 * or the memory used, instead of the layout's numbers. xUnit creates the class anew for each case,
 * so each has its own picture, released by Dispose.
 */
using Shanhe.Engine.Rendering.Typesetting;
using SkiaSharp;

namespace Shanhe.Engine.Tests.Rendering.Typesetting;

public sealed class TextBlockTests : IDisposable
{
    /// <summary>
    /// Spacing of 8 counted after the last character would shift the ink by 4, more than the 2.5
    /// pixels allowed below.
    /// </summary>
    private static readonly TextFormat Centred = new() { FontSize = 40, Align = TextAlign.Center, LetterSpacing = 8 };
    private static readonly Vector2 Box = new(160, 120);

    private readonly SKBitmap picture = new((int)Box.X, (int)Box.Y);

    public void Dispose() => picture.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ink_of_a_centred_label_lies_in_the_middle(bool vertical)
    {
        Draw("返回", Centred with { Vertical = vertical }, Color.Black);

        var ink = Enumerable.Range(0, picture.Width * picture.Height)
            .Select(index => new Vector2(index % picture.Width, index / picture.Width))
            .Where(at => picture.GetPixel((int)at.X, (int)at.Y).Alpha > 0)
            .ToList();
        // Pixel indexes name the near corner, so one is added to reach the far edge: ink in pixels
        // 10 to 19 spans 10 to 20.
        var middle = (ink.Aggregate(Vector2.Min) + ink.Aggregate(Vector2.Max) + Vector2.One) / 2;
        Assert.InRange(Vector2.Distance(middle, Box / 2), 0, 2.5f);
    }

    [Fact]
    public void A_tag_keeps_its_colour_but_fades_with_the_text()
    {
        Draw("<color=red>国</color>", Centred, Color.Black.Faded(0.5f));

        // The most opaque pixel is taken because smoothed edges have less alpha.
        Assert.Equal(new SKColor(255, 0, 0, 128), picture.Pixels.MaxBy(pixel => pixel.Alpha));
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        using var canvas = new SKCanvas(picture);
        using var block = new TextBlock(new TextLayout("天<color=red>下</color>", Centred, Box));
        // A first draw outside the measurement keeps one-time set-up out of the count.
        block.Draw(canvas, Color.White, 2, Color.Black);

        Assert.Equal(0, Garbage.Of(() => block.Draw(canvas, Color.White, 2, Color.Black)));
    }

    private void Draw(string text, TextFormat format, Color color)
    {
        using var canvas = new SKCanvas(picture);
        using var block = new TextBlock(new TextLayout(text, format, Box));
        canvas.Clear();
        block.Draw(canvas, color, outline: 0, Color.Clear);
    }
}
