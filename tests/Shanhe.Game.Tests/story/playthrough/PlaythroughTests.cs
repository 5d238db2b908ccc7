/*
 * Lets PlaythroughRun.Play take a whole game through small MainTask tables and checks the outcome
 * it returns. The outcome tells whether the story ended, the last step, the battles and chapters,
 * and in Stuck the reason for a stop. Story holds a run from the title to the end, while Branching
 * serves the tests that set the game forward with From and pick a path with Branch. Where a run
 * should reach its end, its narration goes to a StringWriter, so that a failed assertion can print
 * how far it came.
 */
using Shanhe.Dev.Playthrough;

namespace Shanhe.Game.Tests.Story.Playthrough;

public sealed class PlaythroughTests
{
    /// <summary>A sensible player wins a battle within so many tries.</summary>
    private const int MostTries = 3;

    /// <summary>
    /// A short story of every kind of step: 阳翟 reached, its office, a page of the menu, a figure that the office
    /// places outside, a saved battle fought from the office, and the office once more at the end.
    /// </summary>
    private static readonly MemorySource Story = TestGame.Tables(("MainTask", """
        {
          "37001": { "id": "37001", "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "chatid": "main37001" },
          "37002": { "id": "37002", "condition": "2,10537,11102", "leadstory": "37002", "nextstory": "37003", "chatid": "main37002", "rewards": "3,4101" },
          "37003": { "id": "37003", "condition": "5,2", "leadstory": "37003", "nextstory": "37004", "chatid": "main37003" },
          "37004": { "id": "37004", "condition": "3,4101", "leadstory": "37004", "nextstory": "37005", "chatid": "main37004" },
          "37005": { "id": "37005", "condition": "2,10537,11102", "leadstory": "37005", "nextstory": "37006", "chatid": "main37005", "rewards": "14;5,50003" },
          "37006": { "id": "37006", "condition": "2,10537,11102", "leadstory": "37006", "nextstory": "0", "chatid": "main37006" }
        }
        """));

    /// <summary>
    /// Both runs must meet the same expectations. With reloadEveryStep the game is also loaded
    /// again at each step, which puts the check on what the player holds to the test.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_walks_a_story_of_every_kind_of_step_by_clicks_from_the_title_to_its_end_and_wins_its_battle(bool reloadEveryStep)
    {
        var told = new StringWriter();
        var outcome = PlaythroughRun.Play(new("12004", reloadEveryStep, StalledSeconds: 120), told, Story);

        Assert.True(outcome.Ended, $"{outcome.Stuck}\n{told}");
        // The step 37006 has "0" as its nextstory, which is what ends the story there.
        Assert.Equal("37006", outcome.LastStep);
        // Battles lists tries, lost ones included, so the filter keeps the story battles that were
        // won. The line below limits the number of tries.
        Assert.Equal(["50003", "50003"], [.. outcome.Battles.Where(battle => battle.Won && battle.IsStory).Select(battle => battle.Combat)]);
        Assert.All(outcome.Battles, battle => Assert.InRange(battle.Try, 1, MostTries));

        // What it met on the way and fought is counted beside the story's battles.
        Assert.Equal([("37001", outcome.Chapters[0].Coins, outcome.Battles.Count(battle => !battle.IsStory))], outcome.Chapters);
        Assert.Contains("the main story has ended", told.ToString());

        // A load at a step holds what was saved there: no reward given twice, nothing lost.
        Assert.DoesNotContain("changed what the player holds", told.ToString());
    }

    [Fact]
    public void A_step_that_waits_for_a_figure_no_one_placed_stops_the_player_and_is_named_with_the_reason()
    {
        // No rewards in this table place 4102, so the condition 3,4102 of the second step can
        // never be met.
        var stranded = TestGame.Tables(("MainTask", """
            {
              "37001": { "id": "37001", "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "chatid": "main37001" },
              "37002": { "id": "37002", "condition": "3,4102", "leadstory": "37002", "nextstory": "0", "chatid": "main37002" }
            }
            """));

        // A run that cannot go on returns an outcome instead of throwing. StalledSeconds is set
        // low here because this run is meant to stall.
        var outcome = PlaythroughRun.Play(new("12002", StalledSeconds: 30), TextWriter.Null, stranded);

        Assert.False(outcome.Ended);
        // LastStep names the step the player is stuck at, not the last one completed.
        Assert.Equal("37002", outcome.LastStep);
        Assert.Contains("at step 37002", outcome.Stuck);
        Assert.Contains("the world character 4102 is not on the map", outcome.Stuck);
    }

    /// <summary>A story whose choice at 阳翟's office pays 300 coins on its first branch, and 700 and 廖化 on its second.</summary>
    private static readonly MemorySource Branching = TestGame.Tables(("MainTask", """
        {
          "37001": { "id": "37001", "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "chatid": "main37001" },
          "37002": { "id": "37002", "condition": "2,10537,11102", "leadstory": "37002", "nextstory": "37003", "chatid": "main37007",
            "action": "Task_37007_choice1:37003,Task_37007_choice2:37004" },
          "37003": { "id": "37003", "condition": "2,10537,11102", "leadstory": "37003", "nextstory": "37005", "chatid": "main37003", "rewards": "6,6101,300" },
          "37004": { "id": "37004", "condition": "2,10537,11102", "leadstory": "37004", "nextstory": "37005", "chatid": "main37003", "rewards": "2,1121;6,6101,700" },
          "37005": { "id": "37005", "condition": "2,10537,11102", "leadstory": "37005", "nextstory": "0", "chatid": "main37005" }
        }
        """));

    /// <summary>
    /// Branch 1 passes 37001, 37002 and 37003, which pays 300. Branch 2 passes 37001, 37002 and
    /// 37004, which pays 700 and brings the hero 1121. Either way three steps are skipped before
    /// 37005.
    /// </summary>
    [Theory]
    [InlineData(1, 300, false)]
    [InlineData(2, 700, true)]
    public void A_game_set_forward_by_the_panel_has_the_step_and_what_the_branch_gave_before_it_and_plays_on_to_the_end(int branch, int coins, bool joined)
    {
        var told = new StringWriter();
        var outcome = PlaythroughRun.Play(new("12002", StalledSeconds: 120, Branch: branch, From: "37005"), told, Branching);

        Assert.True(outcome.Ended, $"{outcome.Stuck}\n{told}");
        Assert.Equal("37005", outcome.LastStep);
        Assert.StartsWith("set up at step 37005 by the developers' panel, not played to it", outcome.HeadStart);
        Assert.Contains($"the {coins} of the 3 steps skipped", outcome.HeadStart);
        // The hero's id may appear in the head start for the second branch only, since the first
        // never passes the step that gives it.
        Assert.Equal(joined, outcome.HeadStart!.Contains("1121"));
        // Branch 1 skips 37003 and branch 2 does not lead there, so neither run may tell of
        // playing it.
        Assert.DoesNotContain("step 37003", told.ToString());
    }

    [Fact]
    public void A_step_that_the_branch_never_reaches_is_refused_before_the_game_starts()
    {
        // From 37002 the first branch goes to 37003 and on to 37005, so 37004 is not on its path.
        // The refusal is reported in Stuck like any other stop.
        var outcome = PlaythroughRun.Play(new("12002", StalledSeconds: 30, Branch: 1, From: "37004"), TextWriter.Null, Branching);

        Assert.False(outcome.Ended);
        Assert.Contains("does not reach the step 37004", outcome.Stuck);
    }
}
