/*
 * Checks the ask dialog and the number picker through real clicks on a small screen. Hosted starts
 * a new game whose Sample template holds a button to lie beneath the dialog and the included
 * picker, then spawns it. The dialog is opened over it through HeadUIManager, while the picker is
 * found on the screen and started with InitUI. Settle lets the screen catch up before its state is
 * read.
 */
namespace Shanhe.Game.Tests.Core.Overlay;

public sealed class OverlayTests
{
    private const string Host = """
        <Canvas>
          <Button name="Beneath" label="Text_Beneath" anchor="top-left" x="120" y="-60"/>
          <Text name="Shown" anchor="top" y="-200" size="200 40"/>
          <Include template="UI/Common/NumAdjustUI"/>
        </Canvas>
        """;

    private static HeadUIManager Overlay => HeadUIManager.GetInstance;

    [Fact]
    public void A_confirmed_dialog_acts_once_even_when_asked_twice_and_blocks_what_lies_beneath()
    {
        using var game = Hosted();
        var (confirmed, beneath) = (0, 0);
        game.Find("Beneath").Get<Button>()!.Clicked.Add(() => beneath++);

        Overlay.ShowAskUI("读取此存档？", () => confirmed++);
        // The same question asked again must not stack a second dialog, or one would still be seen
        // after the single confirm.
        Overlay.ShowAskUI("读取此存档？", () => confirmed++);
        game.Settle();
        Assert.False(game.CanClick("Beneath"));
        Assert.Equal(("确定", "取消"), (game.TextOf("Text_Confirm"), game.TextOf("Text_Cancel")));

        game.Click("Btn_Confirm").Settle();
        Assert.Equal((1, 0), (confirmed, beneath));
        Assert.False(game.Sees("AskUI"));

        Overlay.ShowAskUI("Text_AutoSava", () => confirmed++);
        Assert.Equal("Text_AutoSava", game.Settle().TextOf("AskText"));
        game.Click("Btn_Cancel").Settle().Click("Beneath");
        // Cancelling leaves the count at 1, and the button beneath can be clicked again once the
        // dialog has gone.
        Assert.Equal((1, 1), (confirmed, beneath));
    }

    [Fact]
    public void A_dialog_asked_with_its_own_label_shows_only_the_buttons_given_and_closes_after_either()
    {
        using var game = Hosted();
        var heard = new List<string>();
        var ask = Overlay.Push(nameof(AskUI))!.Need<AskUI>();
        ask.InitUI(() => heard.Add("closed"));

        ask.SetData("覆盖此存档？", () => heard.Add("yes"), "覆盖");
        game.Settle();
        // No cancel action was given, so its button is hidden.
        Assert.Equal(("覆盖", false), (game.TextOf("Text_Confirm"), game.Sees("Btn_Cancel")));

        // The open dialog is filled again, and the cancel button returns now that it has an
        // action.
        ask.SetData("覆盖此存档？", () => heard.Add("yes"), "覆盖", () => heard.Add("no"));
        game.Settle().Click("Btn_Cancel");
        // The button's own action runs before the closing callback given to InitUI.
        Assert.Equal(["no", "closed"], heard);
    }

    /// <summary>
    /// InitUI itself tells the first number. A click that would pass 1 or the most tells nothing:
    /// in the second row both Btn_Add clicks and Btn_Reduce are silent, leaving 5, then 1, then 5.
    /// </summary>
    [Theory]
    [InlineData(5, "Btn_Reduce Btn_Reduce Btn_Reduce Btn_Reduce Btn_Reduce", "5 4 3 2 1")]
    [InlineData(5, "Btn_Add Btn_Min Btn_Reduce Btn_Max Btn_Add", "5 1 5")]
    [InlineData(3, "Btn_Min Btn_Add Btn_Add Btn_Add", "3 1 2 3")]
    public void The_picker_starts_at_the_most_and_counts_only_within_its_limits(int most, string clicks, string told)
    {
        using var game = Hosted();
        var heard = new List<int>();

        Picker(game).InitUI(most, heard.Add);
        foreach (var button in clicks.Split(' ')) game.Click(button);

        Assert.Equal(told, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void With_one_or_none_to_choose_the_picker_hides_and_tells_its_owner_all_the_same(int most, int told)
    {
        using var game = Hosted();
        var heard = new List<int>();

        Picker(game).InitUI(most, heard.Add);

        // The owner is told even though no button can be clicked, so it need not treat 0 or 1 as a
        // special case.
        Assert.Equal([told], heard);
        Assert.False(game.Sees("Btn_Max"));
    }

    private static NumAdjustUI Picker(TestGame game) => game.Find("NumAdjustUI").Get<NumAdjustUI>()!;

    private static TestGame Hosted()
    {
        // The key matches the name given to Spawn, so the two must change together.
        var game = TestGame.NewGame(new MemorySource { ["resources/Templates/Sample.xml"] = Host });
        TemplateDataManager.Spawn("Sample");
        game.Settle();
        return game;
    }
}
