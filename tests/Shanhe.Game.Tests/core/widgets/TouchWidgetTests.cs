/*
 * Drives touch widgets with a simulated pointer and compares what they report or where they end
 * up. Most tests build their widgets through Show, which wraps the given markup in a Canvas
 * template held in memory, spawns it and returns the named component. Callbacks append words to
 * heard, so one list proves both which events came and in what order. xUnit creates a new instance
 * for each test case, so the list starts empty, and Dispose ends the player that the test created.
 */
using System.Numerics;

namespace Shanhe.Game.Tests.Core.Widgets;

public sealed class TouchWidgetTests : IDisposable
{
    private const string Tip = """
        <Button name="Beneath" x="-400"/>
        <MaskPenetrateUI name="Mask" fill="0"/>
        <Image name="Tip" size="200 200"/>
        """;

    private static readonly Vector2 Middle = Stage.ScreenSize / 2;
    private static readonly Vector2 Corner = new(40, 40);

    private readonly List<string> heard = [];
    /// <summary>
    /// Set by Show or by the test itself; Dispose uses it without a null check, so a test has to
    /// create a player before it ends.
    /// </summary>
    private Player player = null!;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(0.1f, false, "click click")]
    [InlineData(0.6f, false, "press cancel click")]
    [InlineData(0.6f, true, "press cancel click")]
    [InlineData(0.1f, true, "click")]
    public void A_long_press_gives_no_click_and_leaves_the_next_click_alone(float seconds, bool slidesOff, string expected)
    {
        var button = Show<ButtonPressExtension>("""<Button name="Skill" component="ButtonPressExtension"/>""", "Skill");
        button.onPress.Add(() => heard.Add("press"));
        button.cancelPress.Add(() => heard.Add("cancel"));
        button.onClick.Add(() => heard.Add("click"));

        // A hold of 0.1 s stays a click, while 0.6 s is long enough for "press". After a long
        // press, letting go or sliding off gives "cancel" and no click, so the "click" in those
        // rows comes from the second, separate Click.
        player.Press("Skill").Wait(seconds);
        // The extra second away from the button would turn the 0.1 s hold into a long press if the
        // press still counted after the pointer left.
        if (slidesOff) player.MoveTo(Corner).Wait(1);
        player.Release().Click("Skill");

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void An_armed_mask_reports_presses_that_begin_outside_the_tip_and_lets_them_through()
    {
        ShowTip().ChangeUpdate(true);
        player.Find("Beneath").Get<Button>()!.Clicked.Add(() => heard.Add("button"));

        // The first click comes before the mask has had time to arm. The next two gestures come
        // after 0.2 s but begin on the tip, so they stay silent too, even the drag that ends
        // outside.
        player.ClickAt(Corner).Wait(0.2f).Click("Tip").Drag(Middle, Corner);
        Assert.Empty(heard);

        // The click yields "button" and then "outside", which shows that the mask hears the press
        // without taking it. The drag adds the second "outside" because its start counts, not its
        // end.
        player.Click("Beneath").Drag(Corner, Middle);
        Assert.Equal(["button", "outside", "outside"], heard);
    }

    [Fact]
    public void Disarming_a_mask_cancels_its_arming_and_forgets_the_last_press()
    {
        var mask = ShowTip();
        mask.ChangeUpdate(true);
        mask.ChangeUpdate(false);
        // The wait is long enough for an arming to finish, so silence here means that
        // ChangeUpdate(false) cancelled it.
        player.Wait(0.2f).ClickAt(Corner);
        Assert.Empty(heard);

        mask.ChangeUpdate(true);
        player.Wait(0.2f).PressAt(Corner);
        // The pointer is still down while the mask is disarmed and armed again, so the release
        // belongs to a press that the mask has forgotten.
        mask.ChangeUpdate(false);
        mask.ChangeUpdate(true);
        player.Wait(0.2f).Release();
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(500, -340, -60)]
    [InlineData(500, 340, 160)]
    [InlineData(100, 340, 60)]
    [InlineData(100, 20, 20)]
    public void A_list_can_be_pulled_only_a_little_past_its_ends(int contentHeight, float pull, float expected)
    {
        var list = Show<ScrollView>($"""
            <ScrollList name="List" size="300 400" movement="free">
              <Add type="ScrollLimitUI"/>
              <Box height="{contentHeight}"/>
            </ScrollList>
            """, "List");

        // Content of 500 in a view of 400 can travel from 0 to 100, and a pull may pass either end
        // by at most 60: -340 stops at -60 and 340 at 160. Content of 100 has no travel, so 340
        // stops at 60, while 20 is under the limit and stays 20.
        player.PressAt(Middle).MoveTo(Middle + new Vector2(0, pull));

        Assert.Equal(expected, list.Content!.UiRect.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_ring_and_trail_follow_the_pointer_take_no_hits_and_go_at_any_time_scale(float timeScale)
    {
        player = GamePlayer.OnTitle().Settle();
        var layer = player.Find("PointerEffects");
        Stage.Time.Scale = timeScale;

        player.PressAt(Corner).MoveTo(Middle).Step(3);
        var trail = player.Find("MoveEffect");
        Assert.Equal(Corner, player.Find("ClickUI").UiRect.LocalToScreen(default));
        Assert.Equal(Middle, trail.UiRect.LocalToScreen(default));
        Assert.DoesNotContain(HitTest.All(Corner).Concat(HitTest.All(Middle)), hit => hit.IsWithin(layer));

        player.Release().Wait(0.6f);
        // The ring is gone after 0.6 s, but the trail stays in the layer for a while after it
        // stops emitting. Both waits must work at a time scale of 0 as well.
        Assert.Equal([trail], layer.Children);
        Assert.False(trail.Get<Particles>()!.IsPlaying);

        player.Wait(1);
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void A_mask_panel_reports_clicks_and_drops_its_listeners_when_it_closes()
    {
        var panel = Show<MaskUI>("""<Include template="UI/Common/MaskUI"/>""", "MaskUI");
        panel.Init();
        panel.onClick.Add(() => heard.Add("click"));

        player.ClickAt(Corner);
        panel.OnExit(isDestroy: false);
        // Init does not bring back the listener that OnExit dropped, so the second click adds
        // nothing to heard.
        panel.Init();
        player.ClickAt(Corner);

        Assert.Equal(["click"], heard);
    }

    private MaskPenetrateUI ShowTip()
    {
        var mask = Show<MaskPenetrateUI>(Tip, "Mask");
        mask.Action.Add(() => heard.Add("outside"));
        return mask;
    }

    private T Show<T>(string widgets, string name) where T : Component
    {
        // The player has to exist before Spawn, because it brings the source in which "Sample" is
        // found.
        player = GamePlayer.WithoutScene(new MemorySource { ["resources/Templates/Sample.xml"] = $"<Canvas>{widgets}</Canvas>" });
        TemplateDataManager.Spawn("Sample");
        return player.Step().Find(name).Get<T>()!;
    }
}
