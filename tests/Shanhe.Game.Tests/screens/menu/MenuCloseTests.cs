/*
 * Checks what the menu's close button does while something else lies on top of it. A tip or pop-up
 * goes away together with the menu, whereas a question blocks the button until it is answered.
 * Both theories start outside on the map, open the menu at a tab and compare the names of the
 * shown panels before and after closing.
 */
using Shanhe.Dev.Stages;

namespace Shanhe.Game.Tests.Screens.Menu;

public sealed class MenuCloseTests
{
    /// <summary>Quicker than a tip's outside tap is heard.</summary>
    private const int QuickFrames = 2;

    [Theory]
    [InlineData("Btn_Wujiang", "Button_Zhili", nameof(HeroTipsUI))]
    [InlineData("Btn_Wujiang", "Features_Item", nameof(FeatureTipsUI))]
    [InlineData("Btn_Wupin", "EquipmentCard_0", nameof(BagEquipInfoUI))]
    public void A_tip_or_pop_up_opened_just_before_the_menu_closes_goes_with_it(string tab, string opener, string panel)
    {
        using var game = MenuStage.NewGame();
        TestGame.StartOutside();
        game.SwitchTo(SceneNames.Explore);
        game.Click("Btn_Bag").Settle().Click(tab).Settle();

        // Steps a few frames instead of settling, so that the close button is pressed while the
        // tip is only just up; waiting longer would miss this case.
        game.Click(opener).Step(QuickFrames);
        Assert.Contains(panel, Shown());
        game.Click("closeBtn").Settle();

        Assert.DoesNotContain(panel, Shown());
        Assert.Equal(ExploreState.Idle, TestGame.Map.exploreState);
    }

    [Theory]
    [InlineData("Btn_Task", "giveupTargetBtn", nameof(GiveUPPubTaskPanel), "CancelButton")]
    [InlineData("Btn_Bag", QuestStage.Millet, nameof(ItemDiscardUI), "Btn_Cancel")]
    public void A_question_over_the_menu_holds_its_close_button_until_it_is_answered(string tab, string opener, string panel, string answer)
    {
        using var game = QuestStage.NewGame();
        // Makes the pub story the followed one before the map is entered, for the row that gives
        // the target up.
        Grid.userData.task.followTargetStory = Grid.userData.task.pubStory;
        TestGame.StartOutside();
        game.SwitchTo(SceneNames.Explore);
        game.Click(tab).Settle();
        // In the item row the opener is an item id and not a button name, so its card is clicked
        // first and then the discard button.
        if (opener == QuestStage.Millet) game.Click(MilletCard()).Settle().Click("Btn_Diuqi").Settle();
        else game.Click(opener).Settle();

        Assert.Contains(panel, Shown());
        Assert.False(game.CanClick("closeBtn"));
        game.Click(answer).Settle().Click("closeBtn").Settle();
        Assert.DoesNotContain(panel, Shown());
        Assert.Null(HeadUIManager.GetInstance.Shown<GamePageUI>());
    }

    /// <summary>
    /// Looks the card up by item id in the table's list, whose keys are the scene objects to click.
    /// It needs the bag tab open and the item in the bag, or First throws.
    /// </summary>
    private static SceneObject MilletCard() =>
        HeadUIManager.GetInstance.Shown<ItemMainUI>()!.UIBag["ItemTable"].Need<ItemTableUI>().itemList
            .First(card => card.Value.id == QuestStage.Millet).Key;

    private static List<string> Shown() => [.. HeadUIManager.GetInstance.ShownPanels.Select(panel => panel.panelName)];
}
