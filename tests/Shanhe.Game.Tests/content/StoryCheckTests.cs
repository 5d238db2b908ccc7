/*
 * Gives the story, talk, scenario and shown-text rules small tables with planted mistakes and
 * looks for the faults they should raise. The shorter tests go through AssertFinds, which asks
 * only that certain words turn up; the longer ones compare whole messages, and some also name
 * records that must stay out of the faults. Nothing is played: the rules work from the tables
 * alone, following the ids that lead from step to step.
 */
using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class StoryCheckTests
{
    /// <summary>
    /// 31002 points back to 31001, which makes the loop. 31004 claims 31001 as its lead, but no
    /// step or choice leads to it. 31010 starts a chain of its own, so the choice "a:31010" strays
    /// into it, and 31099 does not exist.
    /// </summary>
    [Fact]
    public void A_story_that_loops_strays_or_cannot_be_reached_is_found() => AssertFinds<StoryChainsRule>(
        "SideTask",
        """
        { "31001": { "id": "31001", "leadstory": "0", "nextstory": "31002", "action": "a:31010,b:31099" },
          "31002": { "leadstory": "31001", "nextstory": "31001" },
          "31004": { "leadstory": "31001", "nextstory": "0" },
          "31010": { "id": "31010", "leadstory": "0" } }
        """,
        "\"31010\" belongs to another chain", "\"31099\" is not in SideTask", "\"31001\" should be above",
        "\"31004\" neither starts a chain", "\"31004\" is never reached", "31010/nextstory: is missing",
        "names no step with texts");

    /// <summary>
    /// 37001 goes on to 37002, yet its choice b leads to "0" and would cut the story short. The
    /// last step may carry "a:0", because its nextstory is "0" as well.
    /// </summary>
    [Fact]
    public void A_main_choice_that_ends_the_story_early_is_found() => AssertFinds<StoryChainsRule>(
        "MainTask",
        """
        { "37001": { "leadstory": "0", "nextstory": "37002", "action": "a:37002,b:0" },
          "37002": { "leadstory": "37002", "nextstory": "0", "action": "a:0" } }
        """,
        "37001/action: \"0\" is a choice that ends the main story before its end");

    /// <summary>
    /// One step gathers many mistakes, so each expected piece points at a different part of it. In
    /// the rewards, 9 is an unknown code, the 5 has no second item, and the battle comes before the
    /// 14; the valid steps further down write "14;5,50004".
    /// </summary>
    [Fact]
    public void A_step_that_cannot_fire_or_pay_is_found() => AssertFinds<StoryStepsRule>(
        "SideTask",
        """{ "31001": { "condition": "5,1", "status": "levle,3", "action": "a:0;teammate*7", "rewards": "9;6,1,1;5;14" } }""",
        "\"5\" is not a trigger", "\"levle\" is not a condition", "needs a talk", "\"7\" is not in Hero",
        "\"9\" is not a reward code", "\"1\" is not in ValueItem", "\"5\" lacks item 2",
        "\"6\" would be granted again", "starts a battle without saving first");

    /// <summary>
    /// The lists run side by side: five messages stand against two hero ids, so item 3 is the first
    /// one lacking. The "0" in fourth place is padding, and "d" after it is the fault. Text a
    /// misspells the mark as {playname}, which nothing fills.
    /// </summary>
    [Fact]
    public void A_talk_that_the_window_cannot_play_is_found() => AssertFinds<TalksRule>(
        [
            ("BattleTalk", """{ "t": { "message": ["a", "b", "c", "0", "d"], "heroid": [4999, 1000], "part": [1, 7, 5], "action": "1:1000,x" } }"""),
            ("Battle_Tid_zh", """{ "a": "{playname}来了", "b": "{1,0.5}{playername}" }"""),
        ],
        "\"4999\" is not in WorldNPC", "\"1000\" is not a tile", "\"5\" is not one of", "heroid: the list lacks item 3",
        "\"d\" follows a \"0\"", "would wait for ever", "message/1: nothing fills {playname}");

    /// <summary>
    /// C2 is started by the reward "1,C2" of the main step, while X is named nowhere and so is
    /// never played. In J1 the choice t_go leads to o2 and its battle, but t_stay leads to "0" and
    /// ends the opening without one.
    /// </summary>
    [Fact]
    public void A_scenario_that_never_plays_strands_the_player_or_names_no_area_is_found()
    {
        var faults = ContentCheck.Faults<ScenariosRule>(TestGame.Tables(
            ("Scenario", """
                { "J1": { "template": "J1", "nextScen": "0", "action": ["1,t_letter", "2,o1"] },
                  "C2": { "template": "J2", "nextScen": "0", "action": ["2,c1"] },
                  "X": { "template": "J2", "nextScen": "0", "action": ["2,c1"] } }
                """),
            ("ScenarioReward", """
                { "o1": { "chatid": "talk_o1", "action": "3,t_go:o2,t_stay:0" },
                  "o2": { "chatid": "talk_o1", "rewards": "5,50003" },
                  "c1": { "chatid": "talk_c1", "rewards": "6,6101,10;5,50004" } }
                """),
            ("ScenarioTalk", """{ "talk_o1": { "message": ["l_area"] }, "talk_c1": { "message": ["l_area"] } }"""),
            ("Scenario_Tid_zh", """{ "t_letter": "{playername}亲启", "l_area": "{areaname}的乡亲", "t_go": "走", "t_stay": "留" }"""),
            ("MainTask", """{ "37001": { "rewards": "1,C2" } }""")));

        // Superset takes the required faults first and lets the rule report others too, so a
        // message that should be absent needs an assertion of its own.
        Assert.Superset(
            new HashSet<string>
            {
                "Scenario/X: no reward starts the scenario and no scenario leads to it, so it never plays",
                "Scenario/J1: a way through the opening ends without a battle, and leaves the player on an empty page",
                "Scenario/J1/action/1: {playername} in \"t_letter\" would show as it stands",
                "ScenarioTalk/talk_c1/message/1: nothing fills {areaname} in \"l_area\"",
                "ScenarioReward/c1/rewards: \"5\" starts a battle over the map, which a defeat's reload would skip",
            },
            faults.ToHashSet());
        // Both talks use the text l_area with {areaname}. It is a fault only in talk_c1; talk_o1
        // belongs to the opening J1 and must not be reported, so the rule has to judge a mark by
        // where the talk is used, not by the text alone.
        Assert.DoesNotContain(faults, fault => fault.Contains("talk_o1") || fault.StartsWith("Scenario/C2", StringComparison.Ordinal));
    }

    /// <summary>
    /// The main story forks at 37001 into 37002 and 37003, and both lead to 37004. Only 37003 gives
    /// the figure 4101, the hero 1201 and the goods 40701.
    /// </summary>
    [Fact]
    public void A_step_that_waits_on_what_its_way_there_does_not_give_is_found()
    {
        var faults = ContentCheck.Faults<StoryReachRule>(TestGame.Tables(
            ("WorldNPC", """{ "4101": { "id": "4101", "heroid": "2004", "spot": "10537_N_2", "delete": "1", "action": 0 } }"""),
            ("MainTask", """
                { "37001": { "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "action": "a:37002,b:37003" },
                  "37002": { "condition": "3,4101", "status": "teammate,1201", "nextstory": "37004" },
                  "37003": { "rewards": "2,1201;3,4101;6,40701,1", "nextstory": "37004" },
                  "37004": { "condition": "3,4101", "status": "teammate,1201;level,12;task,37005;40701,1;task,31001", "nextstory": "37005" },
                  "37005": { "status": "teammate,1101;level,8", "nextstory": "0" } }
                """),
            ("SideTask", """{ "31001": { "condition": "1,10537", "status": "task,37005", "leadstory": "0", "nextstory": "0" } }""")));

        // The wording depends on the fork. For 37002 the gifts come "only" with a step that is not
        // on its way, while for 37004 they come on one way out of two, hence "not every way". The
        // side story 31001 is a fault at one remove: it waits on 37005, which itself comes after
        // 37004.
        Assert.Superset(
            new HashSet<string>
            {
                "MainTask/37002/condition: waits on the figure 4101, who only a later step places on the map",
                "MainTask/37002/status: waits on the hero 1201, whom only a later step brings into the team",
                "MainTask/37002/condition: names the figure 4101, who leaves the map once met, even while the step's conditions fail",
                "MainTask/37004/condition: waits on the figure 4101, who not every way to this step places on the map",
                "MainTask/37004/condition: names the figure 4101, who leaves the map once met, even while the step's conditions fail",
                "MainTask/37004/status: waits on the hero 1201, whom not every way to this step brings into the team",
                "MainTask/37004/status: asks for level 12, above the 8 that the story reaches by then",
                "MainTask/37004/status: waits on the main step 37005, which comes after it",
                "MainTask/37004/status: asks for the goods 40701, which are given once and cannot be got again once thrown away",
                "MainTask/37004/status: waits on the side story 31001, which waits on the later main step 37005",
            },
            faults.ToHashSet());

        // The opening brings its companion on every branch, and chapter one ends at level 8.
        Assert.DoesNotContain(faults, fault => fault.Contains("37005") && !fault.Contains("waits on the"));
    }

    /// <summary>
    /// Both figures are placed by the main story, 4101 in its first step and 4102 in its second.
    /// The second step also names 4101 under code 7, so he does not stay for good.
    /// </summary>
    [Fact]
    public void A_side_story_may_wait_on_what_the_main_story_gives_for_good_and_no_more()
    {
        var faults = ContentCheck.Faults<StoryReachRule>(TestGame.Tables(
            ("WorldNPC", """
                { "4101": { "id": "4101", "heroid": "2004", "spot": "10537_N_2", "action": 0 },
                  "4102": { "id": "4102", "heroid": "2004", "spot": "10537_N_2", "action": 0 } }
                """),
            ("MainTask", """
                { "37001": { "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "rewards": "3,4101;2,1201" },
                  "37002": { "condition": "1,10537", "nextstory": "0", "rewards": "3,4102;7,4101" } }
                """),
            ("SideTask", """
                { "31001": { "condition": "3,4101", "leadstory": "0", "nextstory": "0" },
                  "31002": { "condition": "3,4102", "status": "teammate,1201", "leadstory": "0", "nextstory": "0" } }
                """)));

        // The exact list matters: 31002 waits on the figure 4102 and the hero 1201, both of whom
        // remain, and must raise nothing.
        Assert.Equal(["SideTask/31001/condition: waits on the figure 4101, who no step of this story before it places on the map"], faults);
    }

    /// <summary>
    /// Both figures have delete "1" and are placed by 37001, but the first step that waits on 4101
    /// is 37003 and the first that waits on 4102 is 37007. The steps between leave time to meet
    /// them too early and lose them. Only 4102 has a combatId, which would clash with the battle in
    /// the rewards of 37007.
    /// </summary>
    [Fact]
    public void A_figure_who_leaves_once_met_and_can_be_met_too_early_is_found()
    {
        var faults = ContentCheck.Faults<StoryReachRule>(TestGame.Tables(
            ("WorldNPC", """
                { "4101": { "id": "4101", "heroid": "2004", "spot": "10537_N_2", "delete": "1", "action": 0 },
                  "4102": { "id": "4102", "heroid": "2004", "spot": "10537_N_2", "delete": "1", "action": 0, "combatId": "50003" } }
                """),
            ("MainTask", """
                { "37001": { "condition": "1,10537", "leadstory": "0", "nextstory": "37002", "rewards": "3,4101;3,4102" },
                  "37002": { "condition": "1,10537", "nextstory": "37003" },
                  "37003": { "condition": "3,4101", "nextstory": "37004" },
                  "37004": { "condition": "3,4101", "nextstory": "37005", "rewards": "14;5,50004" },
                  "37005": { "condition": "3,4101", "nextstory": "37006" },
                  "37006": { "condition": "1,10537", "nextstory": "37007" },
                  "37007": { "condition": "3,4102", "nextstory": "0", "rewards": "14;5,50004" } }
                """)));

        Assert.Superset(
            new HashSet<string>
            {
                "MainTask/37003/condition: names the figure 4101, who leaves the map once met and can be met before this step is current",
                "MainTask/37007/condition: names the figure 4102, who leaves the map once met and can be met before this step is current",
                "MainTask/37007/condition: names the figure 4102, whose own battle would follow the step's",
            },
            faults.ToHashSet());

        // One meeting plays the steps that he sets off one after another, and a battle among them keeps him there.
        Assert.DoesNotContain(faults, fault => fault.Contains("37004") || fault.Contains("37005"));
    }

    /// <summary>
    /// The text ids are looked up in the text table: "t" has a name to fill in, "c" a timing mark
    /// and "a" the label of a choice, taken from before the colon in "a:13002".
    /// </summary>
    [Fact]
    public void A_placeholder_or_mark_in_a_text_that_is_shown_as_written_is_found() => AssertFinds<ShownTextsRule>(
        [
            ("Lettle", """{ "11901": { "id": "11901", "tips": "t", "content": "c" } }"""),
            ("RandomEvent", """{ "13001": { "id": "13001", "name": "t", "action": "a:13002" } }"""),
            ("History_Tid_zh", """{ "t": "致{playername}", "c": "{1,0.5}城破了", "a": "{name}走" }"""),
        ],
        "Lettle/11901/tips: {playername} in \"t\" would show as it stands",
        "Lettle/11901/content: {1,0.5} in \"c\" would show as it stands",
        "RandomEvent/13001/action: {name} in \"a\" would show as it stands");

    /// <summary>
    /// Wraps the common case of a single table and passes it on to the overload below.
    /// </summary>
    private static void AssertFinds<TRule>(string table, string json, params string[] expected) where TRule : ContentRule, new() =>
        AssertFinds<TRule>([(table, json)], expected);

    /// <summary>
    /// Each expected piece must occur in some fault, but one fault may satisfy several pieces and
    /// further faults are ignored. A test built on this cannot show that a good record stays
    /// silent; for that, compare the list or add a DoesNotContain.
    /// </summary>
    private static void AssertFinds<TRule>((string Table, string Json)[] tables, params string[] expected) where TRule : ContentRule, new()
    {
        var faults = ContentCheck.Faults<TRule>(TestGame.Tables(tables));

        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }
}
