/*
 * Checks toggles in a ToggleGroup: which one is on, which objects follow it and in what order the
 * changes are reported. Two tabs sit in the row that carries the group, and the objects they show
 * or hide lie outside it. Listen subscribes after loading, so the states set up by then are not
 * heard.
 */
namespace Shanhe.Engine.Tests.Ui;

public class ToggleTests
{
    private const string Tabs = """
        <Row name="Tabs" component="ToggleGroup">
          <Toggle name="A" component="Image" size="80 40" isOn="true" whenOn="PageA"/>
          <Toggle name="B" component="Image" size="80 40" whenOn="PageB" whenOff="Hint"/>
        </Row>
        <Box name="PageA" active="false"/><Box name="PageB"/><Box name="Hint"/>
        """;

    [Fact]
    public void One_tab_is_on_at_a_time_and_the_old_one_reports_first()
    {
        using var stage = TestStage.WithUi(Tabs);
        var heard = Listen(stage);
        Assert.Equal((true, false, true), (stage["PageA"].Active, stage["PageB"].Active, stage["Hint"].Active));

        // The second click falls on the tab that is already on and changes nothing, because the
        // group does not yet allow none.
        stage.Click("B").Click("B");
        Assert.Equal((false, true, false), (stage["PageA"].Active, stage["PageB"].Active, stage["Hint"].Active));
        stage["A"].Need<Toggle>().IsOn = true;
        stage["Tabs"].Need<ToggleGroup>().AllowNone = true;
        stage.Click("A");

        Assert.Equal(["A False", "B True", "B False", "A True", "A False"], heard);
    }

    [Fact]
    public void Neither_a_silent_choice_nor_a_copy_of_the_chosen_tab_is_reported()
    {
        using var stage = TestStage.WithUi(Tabs);
        var heard = Listen(stage);

        stage["B"].Need<Toggle>().SetSilently(true);
        // B is on when it is copied, yet the copy must come up off, so that B keeps the choice.
        stage["B"].Clone(stage["Tabs"]);

        Assert.Equal([false, true, false], stage["Tabs"].AllInChildren<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Empty(heard);
    }

    private static List<string> Listen(TestStage stage)
    {
        List<string> heard = [];
        foreach (var tab in stage["Tabs"].AllInChildren<Toggle>()) tab.Changed.Add(on => heard.Add($"{tab.Owner.Name} {on}"));
        return heard;
    }
}
