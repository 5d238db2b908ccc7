/*
 * Checks a TextField by feeding pointer, text, composition and key input to the running stage. The
 * constructor gives each test a fresh stage, fails the test on a logged line, and clicks the field
 * to focus it. ClickAt, Type, Compose and Press queue their input and then step once so that the
 * field takes it. Shown reads what the inner text displays, a composition included, while Value
 * holds committed text.
 */
using Shanhe.Engine.Assets;
using Shanhe.Engine.Input;
using Shanhe.Engine.Ui;

namespace Shanhe.Engine.Tests.Ui;

public class TextFieldTests
{
    private const string Screen = """
        <Canvas>
          <Image component="TextField" size="200 40" anchor="bottom-left" placeholder="Hint">
            <Text name="Hint" value="姓" fill="0"/>
            <Text name="Shown" fontSize="20" fill="0"/>
          </Image>
        </Canvas>
        """;

    private readonly TextField entry;
    private readonly List<string> changes = [], endings = [];

    public TextFieldTests()
    {
        Stage.Start(new()
        {
            AssetSources = [new MemorySource { ["resources/Screen.xml"] = Screen }],
            Log = line => Assert.Fail(line.ToString()),
        });
        entry = Stage.Assets.Load<Template>("Screen")!.Instantiate().GetInChildren<TextField>()!;
        entry.Changed.Add(changes.Add);
        entry.EditEnded.Add(endings.Add);
        ClickAt(190);
    }

    private string Shown => entry.Owner.Child("Shown").Need<Text>().PlainValue;

    [Fact]
    public void The_limit_counts_committed_characters_and_not_the_composition()
    {
        entry.CharacterLimit = 2;
        Assert.True(entry.Placeholder!.Active);

        Compose("zhuge");
        Assert.Equal(("", "zhuge", false), (entry.Value, Shown, entry.Placeholder.Active));

        // The first character is a surrogate pair, so a limit on UTF-16 units would leave no room
        // for the second. Typing at the limit changes nothing and is not reported.
        Type("𠮷葛亮");
        Type("明");
        Assert.Equal("𠮷葛", Shown);
        Assert.Equal(["𠮷葛"], changes);
    }

    [Theory]
    [InlineData("刘𠮷备|", Key.Right, Key.Delete)]
    [InlineData("刘|备", Key.Left, Key.Backspace)]
    [InlineData("|𠮷备", Key.Home, Key.Left, Key.Backspace, Key.Delete)]
    [InlineData("刘𠮷|备", Key.Home, Key.Right, Key.Right)]
    [InlineData("刘𠮷|", Key.Home, Key.End, Key.Backspace)]
    public void Keys_move_and_erase_by_whole_characters(string expected, params Key[] keys)
    {
        Type("刘𠮷备");
        Press(keys);
        // The bar lands at the caret and so shows where the keys left it. In the second case Left
        // steps before the last character, and Backspace takes both halves of the surrogate pair.
        Type("|");

        Assert.Equal(expected, entry.Value);
    }

    [Theory]
    [InlineData(true, "1a二2-", "12")]
    [InlineData(false, "<b>关\n</b>", "<b>关</b>")]
    public void What_is_accepted_shows_as_typed(bool digitsOnly, string typed, string shown)
    {
        entry.DigitsOnly = digitsOnly;
        Type(typed);

        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void Keys_leave_the_value_alone_during_a_composition_and_escape_cancels_it()
    {
        Type("刘");
        Compose("bei");
        // Enter must not end the editing here, nor Escape give up the focus: Escape drops the
        // composition and leaves the committed text.
        Press(Key.Backspace, Key.Enter, Key.Escape);

        Assert.Equal("刘", Shown);
        Assert.Same(entry, Stage.Keyboard.Focus);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("click elsewhere")]
    [InlineData("hide")]
    public void Editing_ends_once_and_takes_no_more_text(string how)
    {
        Type("刘");
        if (how == "enter") Press(Key.Enter);
        // After Enter this must be ignored. In the other two cases it is still open when editing
        // ends, and must be dropped rather than committed.
        Compose("bei");
        if (how == "click elsewhere") ClickAt(600);
        if (how == "hide") entry.Owner.Active = false;
        // Showing the field again must not resume the editing.
        entry.Owner.Active = true;
        Type("备");

        Assert.Equal("刘", Shown);
        Assert.Equal(["刘"], endings);
    }

    [Fact]
    public void A_click_places_the_caret_and_a_long_text_keeps_it_in_sight()
    {
        entry.Value = "刘备";
        // Glyphs are 20 wide, so 24 is nearest to the boundary at 20 and the composition goes
        // between the two characters.
        ClickAt(24);
        Compose("玄");
        Assert.Equal("刘玄备", Shown);
        Assert.Equal(new Rect(20, 10, 20, 20), entry.TextArea);

        Type(new string('德', 20));
        // The caret stands 21 * 20 = 420 into the text, so the text has to shift to keep it at the
        // field's right edge.
        Assert.Equal(200, entry.TextArea.X);
        Press(Key.Home);
        Assert.Equal(0, entry.TextArea.X);
    }

    private static void ClickAt(float x)
    {
        Stage.Pointer.QueuePress(new(x, 20));
        Stage.Pointer.QueueRelease(new(x, 20));
        Stage.Step(0.1f);
    }

    private static void Type(string text)
    {
        Stage.Keyboard.QueueText(text);
        Stage.Step(0.1f);
    }

    private static void Compose(string text)
    {
        Stage.Keyboard.QueueComposition(text);
        Stage.Step(0.1f);
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys) Stage.Keyboard.QueueKey(key);
        Stage.Step(0.1f);
    }
}
