/*
 * Checks how a Text is measured, fitted and drawn, on a bare canvas made in the constructor. The
 * expected numbers rest on the format set there: glyphs are 20 wide, lines are 20 * 1.5 = 30
 * apart, and the rectangle is 80 by 60. Two lines therefore need 20 + 30 = 50 of height.
 */
using Shanhe.Engine.Scenes;
using Shanhe.Engine.Ui;
using SkiaSharp;

namespace Shanhe.Engine.Tests.Ui;

public class TextTests
{
    private readonly Text text;

    public TextTests()
    {
        Stage.Start(new());
        text = new SceneObject("Text", new SceneObject("Canvas").Add<Canvas>().Owner).Add<Text>();
        (text.FontSize, text.LineSpacing, text.UiRect.Size) = (20, 1.5f, new(80, 60));
    }

    /// <summary>
    /// Six glyphs, with the tags not counted, take 120 in one line. At a fixed width of 80 they
    /// break after four into two lines, 50 high. Vertical text swaps the axes: three to a column of
    /// 60, so two columns, 50 wide.
    /// </summary>
    [Theory]
    [InlineData(Fit.Both, false, 120, 20)]
    [InlineData(Fit.Height, false, 80, 50)]
    [InlineData(Fit.Both, true, 20, 120)]
    [InlineData(Fit.Width, true, 50, 60)]
    public void A_fitted_rectangle_follows_its_text(Fit fit, bool vertical, float width, float height)
    {
        (text.UiRect.Fit, text.Vertical, text.Value) = (fit, vertical, "天");
        Stage.Step(0.1f);

        text.Value = "天下<b>大势</b>分合";
        Stage.Step(0.1f);

        Assert.Equal(new Vector2(width, height), text.UiRect.Size);
        Assert.False(text.Overflows);
        Assert.Equal("天下大势分合", text.PlainValue);
    }

    [Fact]
    public void Overflow_follows_the_rectangle_and_the_format()
    {
        // Nine glyphs at four to a line need three lines, 80 high. At width 100 two lines are
        // enough, and unwrapped they are 180 wide.
        text.Value = "天下大势分久必合也";
        Assert.True(text.Overflows);

        text.UiRect.Width = 100;
        Assert.False(text.Overflows);

        text.Wrap = false;
        Assert.True(text.Overflows);
    }

    [Fact]
    public void A_drawn_text_shows_its_latest_value_and_then_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        // ToList runs these draws now, before the measurement; a lazy sequence would draw again at
        // each use. ToArray copies the pixels, since the next draw reuses the surface.
        var pictures = "一二一".Select(character =>
        {
            text.Value = character.ToString();
            Stage.Draw(surface, 1280, 720);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }).ToList();

        Assert.Equal(0, Garbage.Of(() =>
        {
            text.Value = text.Value;
            text.FontSize = 20;
            Stage.Draw(surface, 1280, 720);
        }));
        Assert.False(pictures[0].SequenceEqual(pictures[1]));
        Assert.True(pictures[0].SequenceEqual(pictures[2]));
    }
}
