/*
 * Checks how LanguageUtil turns keys into text, draws a random message and feeds the labels of a
 * panel. Each test starts a game with its own small language tables, because the lookups read the
 * tables of the running game. Labels do not take their text when they are made but when
 * UpdateLanguage is called on the panel above them.
 */
namespace Shanhe.Game.Tests.Core.Language;

public sealed class LanguageUtilTests
{
    /// <summary>
    /// In a text that is found, a space becomes a no-break space and @ a line break. A missing key
    /// gets only the line break and keeps its plain space. Keys are case-sensitive, so "Spaced" is
    /// not found.
    /// </summary>
    [Theory]
    [InlineData("spaced", "a\u00A0b\nc")]
    [InlineData("twice", "skill")]
    [InlineData("rain", "weather")]
    [InlineData("no key@here", "no key\nhere")]
    [InlineData("Spaced", "Spaced")]
    [InlineData(null, null)]
    public void A_key_gives_its_last_text_and_anything_else_stands_for_itself(string? key, string? text)
    {
        // The skill table overrides the general one, and the weather table overrides the battle
        // one although it is listed earlier here. Precedence therefore does not follow the order
        // of these arguments.
        using var game = TestGame.WithTables(
            ("Tid_zh", """{ "spaced": "a b@c", "twice": "general" }"""),
            ("Skill_Tid_zh", """{ "twice": "skill" }"""),
            ("Weather_Tid_zh", """{ "rain": "weather" }"""),
            ("Battle_Tid_zh", """{ "rain": "battle" }"""));

        Assert.Equal(text, LanguageUtil.Get(key));
    }

    [Fact]
    public void A_random_message_is_any_of_the_usable_keys()
    {
        using var game = TestGame.WithTables(("Tid_zh", """{ "a": "甲", "b": "乙" }"""));
        // The entry "null" is a string that must be left out of the draw; a list holding nothing
        // else gives an empty message.
        var lists = TableNode.Parse("T", """{ "some": ["a", "null", "b"], "none": ["null"] }""");

        Assert.Equal(["乙", "甲"], Drawn(() => LanguageUtil.getRandomMessage(lists["some"])));
        Assert.Equal(["乙", "甲"], Drawn(() => LanguageUtil.getRandomMessage(["a", "b"])));
        Assert.Equal("", LanguageUtil.getRandomMessage(lists["none"]));

        // Fifty draws miss one of two equally likely texts with a chance of about 2 in 2^50, and
        // sorting removes the order of drawing.
        static IEnumerable<string> Drawn(Func<string> draw) => Enumerable.Range(0, 50).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void Labels_show_the_texts_of_their_keys_when_their_panel_is_translated_again()
    {
        using var game = TestGame.WithTables(("Tid_zh", """{ "title": "山河", "seal": "印" }"""));
        var panel = new SceneObject("Panel").Add<LabelledPanel>();
        var title = Label<LocalizeText>(panel, "Text_Title", "title");
        var seal = Label<LocalizeSprite>(panel, "Image_Seal", "seal");

        panel.UpdateLanguage();

        Assert.Equal(("山河", "印"), (title.Value, seal.Value));
    }

    private static Text Label<T>(BasePanel panel, string name, string key) where T : LocalizeUI, new()
    {
        var label = new SceneObject(name, panel.Owner);
        label.Add<T>().LanName = key;
        // The Text is added after the localizing component, so that component cannot rely on
        // finding it when it is added.
        return label.Add<Text>();
    }

    private sealed class LabelledPanel : BasePanel;
}
