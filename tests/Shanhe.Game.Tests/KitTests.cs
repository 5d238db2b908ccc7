/*
 * Checks the game's panels, controls and lists in a player that runs on the shipped resources,
 * with one generated question panel added for each motion. Show puts a template under a new canvas
 * and steps once before a test looks at it or clicks. Pointer input then goes through the player,
 * and Dispose ends the player after each test.
 */
namespace Shanhe.Game.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// The motion's name replaces {0} through string.Format, so a literal brace in this markup
    /// would have to be doubled.
    /// </summary>
    private const string Question = """
        <Panel motion="{0}">
          <Scrim name="Scrim"/>
          <PaperFrame size="560 300">
            <Text name="Text_Des" style="body" fill="48 48 48 110" align="center"/>
            <Row anchor="bottom" y="36" gap="40">
              <Button name="Btn_Cancel" label="取消"/>
              <Button name="Btn_Confirm" label="确定" labelName="Text_Confirm" style="primary"/>
            </Row>
          </PaperFrame>
        </Panel>
        """;

    private readonly Player player = new(new() { AssetSources = [FolderSource.BesideProgram(), Questions()] }, GameStart.Prepare);

    public static TheoryData<string> Motions => ["pop", "fade", "rise", "drop", "left", "right"];

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_panel_covers_the_screen_while_it_enters_and_then_takes_clicks(string motion)
    {
        var panel = Show(motion);
        var clicks = 0;
        panel.FindDescendant("Btn_Confirm")!.Get<Button>()!.Clicked.Add(() => clicks++);

        var seconds = panel.Get<Motion>()!.Enter();
        // No time has passed since Enter, so this tests the very start of the entrance. The points
        // lie one unit inside two opposite corners.
        Assert.All([Vector2.One, Stage.ScreenSize - Vector2.One], corner => Assert.Equal("Scrim", HitTest.Top(corner)?.Name));

        // The click aims at the label and has to reach the button around it.
        player.Wait(seconds).Click("Text_Confirm");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("Kit")]
    [InlineData("KitLists")]
    public void Every_text_of_a_sheet_fits_and_no_two_inner_objects_share_a_name(string sheet)
    {
        var root = Show(sheet);

        Assert.DoesNotContain(root.AllInChildren<Text>(), text => text.Overflows);
        // Parts inside a control have a dot in their names, as in Music.handle. Inactive ones are
        // compared too, because a part such as Mute.on can be hidden at the time.
        Assert.Distinct(root.AllInChildren<Graphic>(includeInactive: true).Select(each => each.Owner.Name).Where(IsInner));

        static bool IsInner(string name) => name.Contains('.');
    }

    [Fact]
    public void The_controls_answer_the_pointer()
    {
        Show("Kit");

        // The click on Name comes before Type because it gives that field the focus.
        player.Click("Mute").Click("跳过").Drag("Music.handle", new Vector2(400, 0)).Click("Name").Type("云长");

        Assert.True(player.Sees("Mute.on") && !player.Sees("Mute.off") && player.Sees("Skip.mark"));
        Assert.Equal(1, player.Find("Music").Get<Slider>()!.Value);
        Assert.True(player.Sees("云长") && !player.Sees("请写下姓名"));
    }

    [Fact]
    public void Tabs_take_turns_and_a_list_scrolls_to_its_last_row()
    {
        Show("KitLists");
        Assert.False(player.CanClick("临淄"));

        // The wait gives the list time to come to rest after the wheel.
        player.Click("兵器").Wheel("Cities", -10).Wait(1);

        Assert.True(player.Sees("Arms.mark") && !player.Sees("All.mark"));
        Assert.True(player.CanClick("临淄"));
    }

    private static MemorySource Questions()
    {
        var files = new MemorySource();
        // The path matches the one Show asks for, so these panels load in the same way as shipped
        // templates.
        foreach (string motion in Motions) files[$"resources/Templates/{motion}.xml"] = string.Format(Question, motion);
        return files;
    }

    private SceneObject Show(string template)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var root = Stage.Assets.Load<Template>("Templates/" + template)!.Instantiate(canvas.Owner);
        player.Step();
        return root;
    }
}
