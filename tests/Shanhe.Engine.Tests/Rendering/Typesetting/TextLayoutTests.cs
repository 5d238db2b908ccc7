/*
 * Checks how TextLayout breaks, measures, shrinks and places text. Most samples use Chinese
 * characters exactly as wide as the font size, so the expected numbers can be worked out by hand.
 * The cases vary one shared Format and the size of the box.
 */
using Shanhe.Engine.Rendering.Typesetting;

namespace Shanhe.Engine.Tests.Rendering.Typesetting;

public class TextLayoutTests
{
    private static readonly TextFormat Format = new() { FontSize = 20, LineSpacing = 1.5f };

    /// <summary>
    /// A single character is not left alone on the last line: five split into 3 and 2, nine into 4,
    /// 3 and 2.
    /// </summary>
    [Theory]
    [InlineData("天下大势分久必合", "天下大势|分久必合")]
    [InlineData("天下大势，分久", "天下大|势，分久")]
    [InlineData("天下大。”分", "天下|大。”分")]
    [InlineData("天下大《势》", "天下大|《势》")]
    [InlineData("天下大……", "天下|大……")]
    [InlineData("得到钱+12.5%", "得到钱|+12.5%")]
    [InlineData("天下大势  分久", "天下大势|分久")]
    [InlineData("天下大势\u00a0分久", "天下大|势\u00a0分久")]
    [InlineData("march\u00a0north\u00a0today", "march|north|today")]
    [InlineData("。。。。。。", "。。。。|。。")]
    [InlineData("天\r\n\n下", "天||下")]
    [InlineData("天下大势分", "天下大|势分")]
    [InlineData("天下大势分。", "天下大|势分。")]
    [InlineData("天下大势分久必合天", "天下大势|分久必|合天")]
    public void Lines_four_characters_wide_break_where_Chinese_allows(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, Format, new(80, 500)).Lines));

    [Theory]
    [InlineData("12345678901234567890", 80)]
    [InlineData("天下", 0)]
    public void A_run_longer_than_the_line_is_cut_and_loses_nothing(string text, float width)
    {
        var layout = new TextLayout(text, Format, new(width, 500));

        Assert.Equal(text, string.Concat(layout.Lines));
        // Even at width 0 a line holds one character, so the font size is the upper limit there.
        Assert.InRange(layout.Size.X, 1, Math.Max(width, Format.FontSize));
    }

    [Fact]
    public void Spacing_lies_only_between_characters_and_lines()
    {
        var layout = new TextLayout("天下大\n<size=40>势</size>", Format with { LetterSpacing = 4 }, new(68, 70));

        // Width is 3 × 20 + 2 × 4 = 68, and height is 20 × 1.5 + 40 = 70.
        Assert.Equal(new Vector2(68, 70), layout.Size);
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// Five characters need 100 at size 20 and exactly 85 at size 17. At the minimum of 14 they
    /// still need 70, so a width of 40 overflows.
    /// </summary>
    [Theory]
    [InlineData(200, 20, false)]
    [InlineData(85, 17, false)]
    [InlineData(40, 14, true)]
    public void A_text_shrinks_no_more_than_it_must_or_may(float width, float fontSize, bool overflows)
    {
        var layout = new TextLayout("天下大势也", Format with { Shrink = true, MinFontSize = 14 }, new(width, 24));

        Assert.Equal((fontSize, overflows), (layout.FontSize, layout.Overflows));
    }

    [Fact]
    public void Columns_run_downwards_and_from_the_right()
    {
        var layout = new TextLayout("天下大", Format with { Vertical = true, VAlign = TextVAlign.Top }, new(50, 40));

        var placed = layout.Place();

        // A column 40 high holds two characters, and columns lie 20 × 1.5 = 30 apart. Y is
        // compared with the first character's, so its own offset does not matter.
        Assert.Equal([(30, 0), (30, 20), (0, 0)], placed.Select(p => (p.Origin.X, MathF.Round(p.Origin.Y - placed[0].Origin.Y))));
    }
}
