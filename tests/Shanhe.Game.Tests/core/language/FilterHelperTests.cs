/*
 * Checks the word filter against small tables made for each case and against the list that the
 * game ships.
 */
namespace Shanhe.Game.Tests.Core.Language;

public class FilterHelperTests
{
    /// <summary>
    /// Letter case is ignored. Some marks between letters are skipped and masked with them, as in
    /// 坏*人, while others such as the ASCII comma break the word. The shortest word wins, so 坏人们
    /// keeps its last character, and a failed start does not hide a word beginning at the next
    /// character.
    /// </summary>
    [Theory]
    [InlineData("aBc", "xABCx", "x###x")]
    [InlineData("坏人", "坏*人，坏,人", "###，坏,人")]
    [InlineData("坏人", "坏┎人坏┏人", "###坏┏人")]
    [InlineData("坏 坏人", "坏人坏蛋坏", "###蛋#")]
    [InlineData("坏人 坏人们", "坏人们", "##们")]
    [InlineData("坏人 好蛋", "坏蛋坏坏人好蛋", "坏蛋坏####")]
    [InlineData("abcdefghijkl", "abcdefghijkl", "############")]
    [InlineData("坏人", "\uffff坏\uffff", "\uffff坏\uffff")]
    [InlineData("", "坏人", "坏人")]
    public void Words_are_found_and_masked(string words, string text, string expected)
    {
        var records = words.Split(' ').Select((word, id) => $$""" "{{id}}": { "word": "{{word}}" } """);
        var table = new MemorySource { ["resources/JsonData/Sensitive.json"] = $"{{{string.Join(',', records)}}}" };
        // Each case has its own words, so the filter has to follow the table of the player now
        // running.
        using var game = new Player(new() { AssetSources = [table] }, Stage.Start);

        Assert.Equal(expected, FilterHelper.Instance.Filter(text, "#"));
    }

    [Fact]
    public void The_shipped_list_stops_insults_and_lets_names_pass()
    {
        using var game = GamePlayer.WithoutScene();

        // The mark inside the insult does not hide it, while 王八郎 shares only its beginning and
        // passes.
        Assert.True(FilterHelper.Instance.HasBadWords("王八·蛋"));
        Assert.All(["曹操孟德", "马日磾", "王八郎", "", null], name => Assert.False(FilterHelper.Instance.HasBadWords(name)));
    }
}
