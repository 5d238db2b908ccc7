/*
 * Opens panels from templates held in memory and checks how UIManager orders, reuses, animates and
 * closes them. The constructor starts a game from those templates and puts a UIManager on a
 * canvas. Each test opens panels through Open, moves the game on by hand, and reads panelState,
 * the screen, or the story that SamplePanel writes as its callbacks run. xUnit builds a new
 * instance for each test, so no panel carries over, and Dispose ends the game.
 */
namespace Shanhe.Game.Tests.Core.Panels;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// The pop motion gives this panel an entry and an exit that take time, which the cancelling
    /// and double-click tests depend on. Text_Name holds a second Text_Name so that a lookup by
    /// name has two candidates. Row is inactive because it serves only as the pattern from which
    /// Refill makes the rows of List.
    /// </summary>
    private const string Animated = """
        <Panel component="SamplePanel" motion="pop">
          <Scrim/>
          <Button name="Btn_Take" label="Text_Take"/>
          <Text name="Text_Name" value="Text_Take" size="99 30" y="99"><Text name="Text_Name" value="Text_Take"/></Text>
          <Column name="List" y="-200"/>
          <Button name="Row" active="false" labelName="Text_Row"/>
        </Panel>
        """;

    /// <summary>
    /// The clip lasts 0.4 s, the other parts 0.3 s and the delay 0.5 s. All three differ, so the
    /// moment the panel leaves InitAnim tells which of them was counted.
    /// </summary>
    private const string Listed = """
        <Panel component="SamplePanel">
          <Box name="Card"><Add type="ClipPlayer"><Clip name="Turn" length="0.4"/></Add></Box>
          <Add type="PanelAnimManager">
            <IntoUIAnimInfos uiTransform="Card">
              <uianim delay="0.5" duration="0.3">
                <transformAnims animType="position" endV3="100 0"/>
                <animations animator="Card" name="Turn"/>
                <apalhAnim check="true" endAlpha="0.5"/>
              </uianim>
            </IntoUIAnimInfos>
          </Add>
        </Panel>
        """;

    /// <summary>
    /// Without motion or an animation list, showing and closing finish within the call, so tests on
    /// this template need no step.
    /// </summary>
    private const string Plain = """<Panel component="SamplePanel"/>""";

    private readonly Player game;
    private readonly UIManager manager;

    public PanelTests()
    {
        var own = new MemorySource
        {
            ["resources/JsonData/Tid_zh.json"] = """{"Text_Take": "收下"}""",
            ["resources/Templates/UI/Common/AskUI.xml"] = Animated,
            ["resources/Templates/UI/Common/FileUI.xml"] = Listed,
            ["resources/Templates/UI/Common/GMUI.xml"] = Plain,
            ["resources/Templates/UI/Common/DialogueUI.xml"] = Plain,
            ["resources/Templates/UI/Common/SettingUI.xml"] = "<Panel/>",
        };
        // ComponentAssemblies names this test assembly so that component="SamplePanel" in the
        // templates can be resolved to the nested class below.
        game = new(
            new() { AssetSources = [FolderSource.BesideProgram(), own], ComponentAssemblies = [GetType().Assembly] },
            GameStart.Begin);
        var canvas = new SceneObject("Panels").Add<Canvas>();
        canvas.Order = 100;
        manager = canvas.Owner.Add<UIManager>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second Open adds only "shown " to the story, because OnFirstInit runs once for each
    /// panel object. With destroysItself set, the next Pop gives the panel up and Open has to build
    /// another.
    /// </summary>
    [Fact]
    public void A_popped_panel_is_kept_and_shown_again_without_a_second_set_up()
    {
        var panel = Open("GMUI");
        manager.Pop(panel);
        Assert.False(game.Sees("GMUI"));

        Assert.Same(panel, Open("GMUI"));
        Assert.Equal("first shown gone shown ", panel.story);

        panel.destroysItself = true;
        manager.Pop(panel);
        Assert.NotSame(panel, Open("GMUI"));
    }

    /// <summary>
    /// Children run from the bottom up. FileUI and AskUI stay in the order they were opened, while
    /// GMUI, opened first of all, still ends on top with DialogueUI just beneath it.
    /// </summary>
    [Fact]
    public void Listed_panels_keep_their_order_above_the_unlisted_which_stay_as_shown()
    {
        foreach (var name in new[] { "GMUI", "FileUI", "DialogueUI", "AskUI" }) Open(name);

        Assert.Equal(["FileUI", "AskUI", "DialogueUI", "GMUI"], manager.canvasObj.Children.Select(child => child.Name));
    }

    /// <summary>
    /// The first Settle lets the entry finish, so the button can answer. The second click lands on
    /// the same spot while the panel is leaving; taken stays at 1 because a leaving panel no longer
    /// responds.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_closing_button_acts_once()
    {
        var panel = Open("AskUI");
        var taken = 0;
        panel.UIBag.OnClick("Btn_Take", () =>
        {
            taken++;
            manager.Pop(panel);
        });

        game.Settle().Click("收下").ClickAt(Stage.Pointer.Position).Settle();

        Assert.Equal((1, PanelState.Exit), (taken, panel.panelState));
    }

    /// <summary>
    /// Each step is a single frame, far shorter than the motion, so Pop interrupts the entry and
    /// the second Open interrupts the exit. The story holds one "shown " and no "gone ": the
    /// cancelled exit must not finish later, which the wait of a second would reveal.
    /// </summary>
    [Fact]
    public void Pushing_a_leaving_panel_or_popping_an_entering_one_cancels_what_was_pending()
    {
        var panel = Open("AskUI");
        game.Step();
        manager.Pop(panel);
        game.Step();
        Assert.False(BasePanel.CheckBtnResponse(manager, "AskUI"));

        Open("AskUI");
        game.Wait(1);

        Assert.Equal("first shown ", panel.story);
        Assert.True(game.CanClick("Btn_Take"));
    }

    /// <summary>
    /// At 0.35 s the 0.3 s parts would be over but the clip is not, so the state is still InitAnim.
    /// At 0.40 s the state is Init although the card has not moved, since its delay runs to 0.5 s.
    /// At 0.90 s the move and the fade, due to end at 0.5 + 0.3 = 0.8 s, have reached their end
    /// values.
    /// </summary>
    [Fact]
    public void A_listed_animation_counts_its_longest_part_but_not_its_delay()
    {
        var panel = Open("FileUI");
        var card = panel.UIBag["Card"];

        game.Wait(0.35f);
        Assert.Equal(PanelState.InitAnim, panel.panelState);
        game.Wait(0.05f);
        Assert.Equal((PanelState.Init, 0), (panel.panelState, card.UiRect.AnchoredPosition.X));

        game.Wait(0.5f);
        Assert.Equal((100, 0.5f), (card.UiRect.AnchoredPosition.X, card.Need<OpacityGroup>().Opacity));
        Assert.Equal("Turn", card.Need<ClipPlayer>().Current?.Name);
    }

    /// <summary>
    /// The four errors come from pushing an open panel, a name without a template, a template
    /// without a component, and the second Pop. The first Pop is valid, hence one "gone ". Pushing
    /// an open panel still returns its owner, not null.
    /// </summary>
    [Fact]
    public void Misuse_is_reported_and_changes_nothing()
    {
        var panel = Open("GMUI");
        var errors = game.CatchErrors(() =>
        {
            Assert.Same(panel.Owner, manager.Push("GMUI"));
            Assert.Null(manager.Push("NoSuchUI"));
            Assert.Null(manager.Push("SettingUI"));
            manager.Pop(panel);
            manager.Pop(panel);
        });

        Assert.Equal(4, errors.Count);
        Assert.Equal("first shown gone ", panel.story);
    }

    /// <summary>
    /// Only the outer Text_Name has its key replaced by the translation; the nested one keeps the
    /// raw key. The sound handler is attached before the press so that the click cannot be missed.
    /// </summary>
    [Fact]
    public void The_first_child_of_a_name_is_translated_and_its_buttons_shrink_and_click()
    {
        var panel = Open("AskUI");
        List<string> sounds = [];
        Stage.Audio.Started += sound => sounds.Add(sound.Name);
        Assert.Equal(["收下", "Text_Take"], panel.UIBag["Text_Name"].AllInChildren<Text>().Select(text => text.Value));

        game.Settle().Press("Btn_Take").Step();
        Assert.Equal(0.95f, panel.UIBag["Btn_Take"].LocalScale.X);
        game.Release().Step();

        Assert.Equal(1, panel.UIBag["Btn_Take"].LocalScale.X);
        Assert.Contains("click", sounds);
    }

    /// <summary>
    /// Interactable = false leaves the shrinking to 0.95 in place, while Enabled = false stops it.
    /// After the release both cases must stand at full size.
    /// </summary>
    [Theory]
    [InlineData("greyed out", 0.95f)]
    [InlineData("switched off", 1f)]
    public void A_greyed_out_button_still_shrinks_under_a_press_but_a_switched_off_one_does_not(string how, float scale)
    {
        var panel = Open("AskUI");
        var button = panel.UIBag["Btn_Take"].Need<Button>();
        if (how == "greyed out") button.Interactable = false;
        else button.Enabled = false;

        game.Settle().PressAt(Aim.Middle(button.Owner)).Step();

        Assert.Equal(scale, panel.UIBag["Btn_Take"].LocalScale.X);
        game.Release().Step();
        Assert.Equal(1, panel.UIBag["Btn_Take"].LocalScale.X);
    }

    /// <summary>
    /// Both refills run before any frame passes, so the three rows of the first call are still
    /// pending when the second replaces them. A leftover row would appear as an extra text under
    /// List.
    /// </summary>
    [Fact]
    public void A_list_refilled_twice_in_a_frame_shows_only_the_second_rows()
    {
        var bag = Open("AskUI").UIBag;

        bag.Refill("List", "Row", ["甲", "乙", "丙"], (row, name) => row.SetText("Text_Row", name));
        bag.Refill("List", "Row", ["丁"], (row, name) => row.SetText("Text_Row", name));
        game.Settle();

        Assert.Equal(["丁"], bag["List"].AllInChildren<Text>().Select(text => text.Value));
    }

    /// <summary>
    /// The tip is 100 wide and centred on its position, so it reaches 50 to each side. At x = -620
    /// its left edge is at -670; the screen ends at -640, so it moves to -590. At (700, 400) it is
    /// held to 640 - 50 = 590 and 360 - 50 = 310. A tip already inside stays put, and the method
    /// returns false.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-620, 0, -590, 0)]
    [InlineData(700, 400, 590, 310)]
    public void A_tip_is_moved_back_onto_the_screen(float x, float y, float expectedX, float expectedY)
    {
        var tip = new SceneObject("Tip", manager.canvasObj).UiRect;
        (tip.Size, tip.AnchoredPosition) = (new(100), new(x, y));

        var moved = UIHelper.UIAreaLimit(tip, new(-Stage.ScreenSize / 2, Stage.ScreenSize), manager.canvasObj);

        Assert.Equal((new Vector2(expectedX, expectedY), x != 0), (tip.AnchoredPosition, moved));
    }

    private SamplePanel Open(string name) => manager.Open<SamplePanel>(name)!;

    /// <summary>
    /// Records its life as words in story. Each override calls the base first, so a word appears
    /// only once the base step has returned without throwing.
    /// </summary>
    private sealed class SamplePanel : BasePanel
    {
        public string story = "";
        public bool destroysItself;

        public override void OnFirstInit()
        {
            base.OnFirstInit();
            story += "first ";
        }

        public override void InitOver()
        {
            base.InitOver();
            story += "shown ";
        }

        /// <summary>
        /// Ignores the value the caller passes and lets destroysItself decide, so a test can choose
        /// between keeping and destroying the panel without another way to close it.
        /// </summary>
        public override void OnExit(bool isDestroy) => base.OnExit(destroysItself);

        public override void ExitOver(bool isDestroy)
        {
            base.ExitOver(isDestroy);
            story += "gone ";
        }
    }
}
