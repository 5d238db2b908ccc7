/*
 * Drives the quest log through its buttons and compares what the page shows with the task bag
 * behind it. Each test first changes the bag in Grid.userData, then opens the log, because the
 * opening tab depends on the quest followed at that moment. Clicks go through the game player and
 * are followed by Settle before anything is read. The tests cover the tab chosen on opening,
 * following and giving up quests, the list of finished stories and the commission achievements.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.QuestStage;

namespace Shanhe.Game.Tests.Screens.Quests;

public sealed class QuestLogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case gets its own game from
    /// this initializer and ends it in Dispose.
    /// </summary>
    private readonly GamePlayer game = QuestStage.NewGame();

    public void Dispose() => game.Dispose();

    private static HeadUIManager Head => HeadUIManager.GetInstance;

    private static TaskBag Log => Grid.userData.task;

    /// <summary>
    /// Settle has to come before Shown, so that the page has been built by the time it is looked
    /// up. Set up the task bag before calling this.
    /// </summary>
    private TaskInfoUI Open()
    {
        OpenLog();
        game.Settle();
        return Head.Shown<TaskInfoUI>()!;
    }

    [Theory]
    [InlineData("main", TaskType.MainStory, "Text_MainTaskTitle", "阳翟报讯")]
    [InlineData("side", TaskType.SideStory, "Text_Task_Des", "阳翟酒家")]
    [InlineData("commission", TaskType.PubStory, "Text_MainTaskTitle", "代购货物")]
    [InlineData("nothing", TaskType.MainStory, "noTaskText", "暂无任务")]
    public void The_log_opens_on_the_kind_of_the_followed_quest(string followed, TaskType tab, string field, string shown)
    {
        // Side story 1 is the second in the list, so the side case also proves that the page
        // selects the followed story and not simply the first one.
        Log.followTargetStory = followed switch
        {
            "side" => Log.sideStorys[1],
            "commission" => Log.pubStory,
            "main" => Log.mainStory,
            _ => null,
        };
        // With nothing followed the log is expected on the main tab, so the main story has to go
        // too, or that tab would still have a task to show.
        if (followed == "nothing") Log.mainStory = null;

        var page = Open();

        Assert.Equal(tab, page.currentTaskType);
        // Object names are built from the enum member: MainStory gives MainStoryBtnCheck for the
        // chosen state and MainStoryBtn for the unchosen one. Renaming a member breaks this
        // lookup.
        Assert.True(game.Sees(tab + "BtnCheck") && !game.Sees(tab + "Btn"));
        Assert.True(game.Sees("InCompleteCheck") && !game.Sees("CompleteCheck"));
        Assert.Contains(shown, game.TextOf(field));
        Assert.Equal(followed == "nothing", game.Sees("noTaskText"));
        Assert.Equal(followed == "commission", game.Sees("giveupTargetBtn"));
    }

    [Fact]
    public void A_main_story_step_that_opens_its_chain_shows_no_task()
    {
        // The bag does hold a main story here, yet the page must look as if there were none,
        // because step 37001 only opens its chain.
        Log.mainStory = new MainStory("37001");

        Open();

        Assert.True(game.Sees("noTaskText"));
        Assert.False(game.Sees("InComplete_Info"));
    }

    [Fact]
    public void A_player_picks_a_side_story_and_follows_it()
    {
        var page = Open();
        game.Click("SideStory").Settle();
        var buttons = page.unCompleteSideTaskPanel!.storyItemBtns;
        Assert.Equal(2, buttons.Count);
        Assert.Contains("阳翟酒家", game.TextOf("Text_Task_Des"));
        // The first story is marked as soon as the tab opens, without a click on its button.
        Assert.True(buttons[0].UIBag!["Image_TaskTitle_Check"].Active);

        game.Click(buttons[1].Owner).Settle();
        Assert.False(buttons[0].UIBag!["Image_TaskTitle_Check"].Active);
        Assert.True(buttons[1].UIBag!["Image_TaskTitle_Check"].Active);
        Assert.Contains("谯县乡下治疫", game.TextOf("Text_Task_Des"));

        game.Click("followTargetBtn").Settle();
        // Same, not Equal: the followed quest must be the very object in the side story list, as
        // the log recognises its tab and entry from it.
        Assert.Same(Log.sideStorys[1], Log.followTargetStory);
        Assert.True(game.Sees("Image_Following"));
        Assert.False(game.Sees("followTargetBtn"));

        // The tab already chosen is left as it stands.
        game.Click("SideStory").Settle();
        Assert.True(buttons[1].UIBag!["Image_TaskTitle_Check"].Active);
    }

    [Fact]
    public void Giving_up_the_commission_asks_first_then_leaves_the_tab_on_no_task()
    {
        Log.followTargetStory = Log.pubStory;
        var page = Open();
        // A brace left in either text would mean that a placeholder was never filled in.
        Assert.DoesNotContain("{", game.TextOf("Text_Task_Des") + game.TextOf("Text_TargetNum"));

        game.Click("giveupTargetBtn").Settle();
        Assert.Equal("是否确认放弃任务代购货物?", game.TextOf("TargetText"));
        Assert.Equal("回阳翟的酒馆交付", game.TextOf("DeliverText"));
        game.Click("CancelButton").Settle();
        // Cancelling must leave the commission in the bag; the second round below needs it there
        // to give up.
        Assert.NotNull(Log.pubStory);

        game.Click("giveupTargetBtn").Settle().Click("AgreeButton").Settle();

        Assert.Null(Log.pubStory);
        // Giving up the followed commission hands the following over to the main story, but the
        // page stays on the commission tab, which is now empty.
        Assert.Same(Log.mainStory, Log.followTargetStory);
        Assert.Equal(TaskType.PubStory, page.currentTaskType);
        Assert.True(game.Sees("noTaskText"));
        Assert.False(game.Sees("giveupTargetBtn") || game.Sees("InComplete_Info"));
    }

    [Fact]
    public void Only_a_purchase_names_the_tavern_to_go_back_to()
    {
        // This commission is of another kind than the purchase in the stage's bag, so the same
        // panel must leave the delivery line blank.
        Log.pubStory = new PubStory("30001", Yangzhai, null, Xuxian);
        Head.ShowGiveUPPubTaskPanel();
        game.Settle();

        Assert.Equal("", game.TextOf("DeliverText"));
    }

    [Fact]
    public void Finished_stories_open_one_at_a_time_and_slide_to_the_front()
    {
        // The spread makes a new list, so changes the game makes to the bag do not reach the
        // shared FinishedStories.
        Log.completeMainStory = [.. FinishedStories];
        var page = Open();
        game.Click("CompleteBtn").Settle();
        var entries = page.completeStoryPanel!.completeStoryItems;
        Assert.Equal(2, entries.Count);
        Assert.True(game.Sees("CompleteCheck") && game.Sees("InCompleteUnCheck"));

        entries[0].CbOpen();
        game.Settle();
        // The first entry is still open at this point; opening the second has to close it.
        entries[1].CbOpen();
        // Game time must pass for the container to slide; its position is read only afterwards.
        game.Wait(0.2f).Settle();

        Assert.False(entries[0].isOpen);
        Assert.True(entries[1].isOpen);
        var container = entries[1].Owner.Parent!;
        // The container moves so that the open entry ends up 25 units from its parent's origin. An
        // entry at X 400 needs the container at 25 - 400 = -375; half a unit of difference is
        // allowed.
        Assert.Equal(25 - entries[1].Owner.LocalPosition.X, container.LocalPosition.X, 0.5f);
        Assert.DoesNotContain("{playername}", game.TextOf("Text_Story_Des"));

        // The list is emptied while the page is open, so the click on the side tab must read the
        // bag again, and it must also drop the main story entries made before.
        Log.completeSideStory = [];
        game.Click("SideStory").Settle();
        Assert.True(game.Sees("noTaskText2"));
        Assert.Empty(page.completeStoryPanel!.completeStoryItems);
    }

    [Fact]
    public void Each_kind_of_commission_marks_the_achievements_its_count_has_reached()
    {
        var page = Open();
        game.Click("PubStory").Settle().Click("CompleteBtn").Settle();

        var entries = page.completePubStoryPanel!.completePubStoryItems;
        // There is one entry for every configured kind, including kinds the player has never
        // finished.
        Assert.Equal(TaskTypeConf.GetAllTaskTypeConfs().Count, entries.Count);
        // The entries are picked by position: 0 is the escort kind and 2 the purchase kind, so a
        // change in the order of the configuration breaks the checks below.
        var (escort, purchase) = (Rows(entries[0]), Rows(entries[2]));
        Assert.Equal("3", entries[0].UIBag!["Text_num"].Need<Text>().Value);
        Assert.Equal("护送3次", escort[0].Find("Text_Pub_Des")!.Need<Text>().Value);
        // A count of 3 against a goal of 3 is already enough, so the goal itself is included. The
        // first purchase goal has not been reached.
        Assert.True(escort[0].Find("Image_Get")!.Active);
        Assert.False(purchase[0].Find("Image_Get")!.Active);

        game.Click(entries[0].UIBag!["Btn_Open"]).Settle();
        Assert.True(entries[0].UIBag!["PubAchievementImage"].Active);
        Assert.False(entries[2].UIBag!["PubAchievementImage"].Active);
    }

    /// <summary>
    /// The children of the entry's content object are its achievement rows, in display order.
    /// </summary>
    private static List<SceneObject> Rows(CompletePubStoryItem entry) =>
        [.. entry.UIBag!["PubAchievementContent"].Children];
}
