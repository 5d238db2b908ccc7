/*
 * Checks how rich text tags are recognised, nested, escaped and cut, by passing short strings to
 * the static methods of RichText. Parse gives one entry with its style for each visible letter,
 * and Plain gives the text without the tags it recognised. Substring returns markup again, so its
 * result can be measured with VisibleLength.
 */
using Shanhe.Engine.Rendering.Typesetting;

namespace Shanhe.Engine.Tests.Rendering.Typesetting;

public class RichTextTests
{
    [Theory]
    [InlineData("<b>关<size=30>云</size></b><color=#FF000080>长</color>", "关云长")]
    [InlineData("1<2<color=red>且</color>3>2", "1<2且3>2")]
    [InlineData("<i>关</i>", "<i>关</i>")]
    [InlineData("</b>关<b>", "</b>关<b>")]
    [InlineData("<color=#ff>关</color><size=0>羽</size>", "<color=#ff>关</color><size=0>羽</size>")]
    [InlineData("<b><color=red>关</b></color>", "<color=red>关</color>")]
    public void Only_known_tags_with_a_partner_are_hidden(string text, string shown) => Assert.Equal(shown, RichText.Plain(text));

    [Fact]
    public void A_closing_tag_brings_back_the_style_around_it()
    {
        var letters = RichText.Parse("<color=white>一<b><size=30><color=black>二</color></size>三</b></color>四", rich: true);

        // 三 is white again because the inner closing tag uncovers the outer colour, while its size
        // falls back to null, as no outer size exists.
        Assert.Equal(
            [(Color.White, null, false), (Color.Black, 30, true), (Color.White, null, true), (null, null, false)],
            letters.Select(letter => (letter.Color, letter.Size, letter.Bold)));
    }

    [Fact]
    public void An_escaped_name_reads_as_typed_and_closes_nothing()
    {
        var text = $"<b>{RichText.Escape("</b>")}公</b>";

        Assert.Equal("</b>公", RichText.Plain(text));
        Assert.All(RichText.Parse(text, rich: true), letter => Assert.True(letter.Bold));
    }

    /// <summary>
    /// 𠮷 takes two chars in a .NET string, so a count of 1 must return both.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "𠮷")]
    [InlineData(2, "𠮷<b><color=red>二</color></b>")]
    [InlineData(3, "𠮷<b><color=red>二</color>三</b>")]
    [InlineData(9, "𠮷<b><color=red>二</color>三</b>四")]
    public void A_substring_counts_whole_characters_and_closes_its_tags(int count, string expected)
    {
        var part = RichText.Substring("𠮷<b><color=red>二</color>三</b>四", count);

        Assert.Equal(expected, part);
        // Four characters are visible, so a count of 9 yields 4.
        Assert.Equal(Math.Min(count, 4), RichText.VisibleLength(part));
    }
}
