/*
 * Runs the task log through its life on small story tables: which main or side story fires for a
 * trigger kind and place, what a closed step leads to, and what survives a save. WithFirstStep and
 * WithStories write those tables as JSON and start a new game on them, and the tests then work on
 * the log found at Grid.userData.task. That log belongs to the running game, so a game has to be
 * started before Log is read, and it is held in a using until the test is over.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class QuestLogTests
{
    /// <summary>
    /// Looked up afresh at each use, because a new game, or a test that reads a save back, puts
    /// another bag in its place.
    /// </summary>
    private static TaskBag Log => Grid.userData.task;

    /// <summary>
    /// The check is always told of enemy "foe" and the number "3". So "3,foe" fires and "3,other"
    /// does not, while "5,3" is reached by 3 and "5,4" is not. A trigger of "0" fires with no kind
    /// or place at all.
    /// </summary>
    [Theory]
    [InlineData("1,a", "1", "a", null, true)]
    [InlineData("1,a", "1", "b", null, false)]
    [InlineData("2,a,inn", "1", "a", null, false)]
    [InlineData("2,a,inn", "2", "a", "shop", false)]
    [InlineData("2,a,inn", "2", "a", "inn", true)]
    [InlineData("3,foe", "3", null, null, true)]
    [InlineData("3,other", "3", null, null, false)]
    [InlineData("5,3", "5", null, null, true)]
    [InlineData("5,4", "5", null, null, false)]
    [InlineData("0", null, null, null, true)]
    public void A_story_fires_only_where_its_trigger_says(string trigger, string? kind, string? city, string? inn, bool fires)
    {
        using var game = WithFirstStep(trigger, status: "0");

        Assert.Equal(fires, Log.CheckMainStory(kind, city, inn, "foe", "3") is not null);
    }

    /// <summary>
    /// Parts are split by semicolons and one failing part is enough: "level,1" holds, yet
    /// "level,1;6101,10001" is refused. The unknown key in the first row does not hold the task
    /// back.
    /// </summary>
    [Theory]
    [InlineData("6101,10000;level,1;teammate,1000;curHp,1000,1;friendlylevel,1101,6141;unknown,9", true)]
    [InlineData("level,1;6101,10001", false)]
    [InlineData("level,2", false)]
    [InlineData("task,37001", false)]
    [InlineData("teammate,1101", false)]
    [InlineData("curHp,1101,0.1", false)]
    [InlineData("friendlylevel,1101,6147", false)]
    public void Conditions_hold_back_a_task_and_its_marker_unless_it_has_no_trigger(string status, bool holds)
    {
        using (WithFirstStep("1,a", status))
        {
            Assert.Equal(holds, Log.CheckMainStory("1", "a", null, null, null) is not null);
            Assert.Equal(holds, Log.CheckIsFollowTask(null, "a", null));
        }

        // With trigger "0" the status is not consulted: the story comes back even for the rows
        // whose conditions fail.
        using (WithFirstStep("0", status)) Assert.NotNull(Log.CheckMainStory("1", "a", null, null, null));
    }

    [Fact]
    public void The_main_story_moves_on_with_its_marker_and_its_log_until_it_ends()
    {
        using var game = WithStories();

        Log.CloseMainStory(Log.mainStory!);
        // No row has the id 37999, and the log stays on 37002, the step that closing 37001 led to.
        Log.SetMainTask("37999");

        Assert.Equal("37002", Log.followTargetStory?.id);
        Assert.Same(Log.mainStory, Log.followTargetStory);
        Assert.Equal(["39001"], Log.completeMainStory);
        Assert.Equal((true, false), (Log.CheckMainStory("37001"), Log.CheckMainStory("37002")));
        // The step's trigger is "2,a,inn", so its marker shows on city a as a whole and on the inn
        // within it, but not on the shop.
        Assert.Equal([true, true, false], new[] { null, "inn", "shop" }.Select(place => Log.CheckIsFollowTask(null, "a", place)));

        // The "0" given here overrides the step's own nextstory of 37003 and ends the main story,
        // after which 37003 counts as passed although it was never played.
        Log.CloseMainStory(Log.mainStory!, "0");

        Assert.Null(Log.followTargetStory);
        Assert.True(Log.CheckMainStory("37003"));
    }

    [Fact]
    public void Side_stories_begin_last_first_one_to_a_check_and_three_at_most()
    {
        using var game = WithStories();

        Assert.Equal("31005", ArriveIn("b")?.id);
        Assert.Single(Log.sideStorys);
        // Three more arrivals add only 31004 and 31003, since the log is then full. For the same
        // reason arriving in a starts nothing, though 31001 waits there.
        for (var i = 0; i < 3; i++) ArriveIn("b");

        Assert.Equal(["31005", "31004", "31003"], Log.sideStorys.Select(task => task.id));
        Assert.Null(ArriveIn("a"));
    }

    [Fact]
    public void A_followed_side_story_survives_a_save_and_is_played_to_its_end()
    {
        using var game = WithStories();
        Assert.False(Log.CheckSideStory("31002"));
        Log.SetFollowTarget(ArriveIn("a"));
        Assert.True(Log.CheckSideStory("31002"));

        // The log is replaced by its own saved text read back. Expand has to follow before the
        // steps are used, as it joins the saved ids to the table rows again.
        Grid.userData.task = DataStore.StringConvertToObject<TaskBag>(DataStore.ObjectConvertToString(Log));
        Log.Expand();
        var second = Log.CloseSideStory(Log.sideStorys[0])!;

        Assert.Same(second, Log.followTargetStory);
        Assert.False(Log.CheckSideStory("31001"));

        // Step 31002 has nextstory "0", so closing it returns null, enters 39002 as complete and
        // hands the marker back to the main story.
        Assert.Null(Log.CloseSideStory(second));
        Assert.True(Log.CheckSideStory("31001"));
        Assert.Equal(["39002"], Log.completeSideStory);
        Assert.Same(Log.mainStory, Log.followTargetStory);

        // A save that follows a task the log no longer holds follows the main story once read.
        Log.followTargetStory = new BaseTask { id = "31009", taskType = TaskType.SideStory };
        Log.Expand();
        Assert.Same(Log.mainStory, Log.followTargetStory);
    }

    [Fact]
    public void A_saved_step_that_the_tables_lack_is_refused()
    {
        using var game = WithStories();
        Log.sideStorysToTrigger[0].id = "31999";

        Assert.Throws<InvalidDataException>(Log.Expand);
    }

    private static SideStory? ArriveIn(string city) => Log.CheckSideStory(BaseTaskConf.CityTrigger, city, null, null);

    /// <summary>
    /// The doubled dollar sign makes only double braces placeholders, so the single braces stay
    /// part of the JSON.
    /// </summary>
    private static TestGame WithFirstStep(string trigger, string status) => TestGame.NewGame(TestGame.Tables(
        ("MainTask", $$"""{ "37001": { "id": "37001", "condition": "{{trigger}}", "status": "{{status}}" } }""")));

    /// <summary>
    /// Main steps form one chain of three. Side story 31001 leads on to 31002, while 31003 to 31005
    /// stand alone and share city b. In the Story table, finsh names the step whose closing
    /// completes that entry.
    /// </summary>
    private static TestGame WithStories() => TestGame.NewGame(TestGame.Tables(
        ("MainTask", """
            { "37001": { "id": "37001", "condition": "1,a", "leadstory": "0", "nextstory": "37002" },
              "37002": { "id": "37002", "condition": "2,a,inn", "leadstory": "37002", "nextstory": "37003" },
              "37003": { "id": "37003", "condition": "1,a", "leadstory": "37003", "nextstory": "0" } }
            """),
        ("SideTask", """
            { "31001": { "id": "31001", "condition": "1,a", "leadstory": "0", "nextstory": "31002" },
              "31002": { "id": "31002", "condition": "1,c", "leadstory": "31002", "nextstory": "0" },
              "31003": { "id": "31003", "condition": "1,b", "leadstory": "0", "nextstory": "0" },
              "31004": { "id": "31004", "condition": "1,b", "leadstory": "0", "nextstory": "0" },
              "31005": { "id": "31005", "condition": "1,b", "leadstory": "0", "nextstory": "0" } }
            """),
        ("Story", """{ "39001": { "id": "39001", "finsh": "37001" }, "39002": { "id": "39002", "finsh": "31002" } }""")));
}
