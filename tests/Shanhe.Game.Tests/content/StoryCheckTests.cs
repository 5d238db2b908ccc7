using Shanhe.Dev.Check;
using Shanhe.Dev.Check.Rules;

namespace Shanhe.Game.Tests.Content;

public sealed class StoryCheckTests
{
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

    [Fact]
    public void A_step_that_cannot_fire_or_pay_is_found() => AssertFinds<StoryStepsRule>(
        "SideTask",
        """{ "31001": { "condition": "5,1", "status": "levle,3", "action": "a:0;teammate*7", "rewards": "9;6,1,1;5;14" } }""",
        "\"5\" is not a trigger", "\"levle\" is not a condition", "needs a talk", "\"7\" is not in Hero",
        "\"9\" is not a reward code", "\"1\" is not in ValueItem", "\"5\" lacks item 2",
        "\"6\" would be granted again");

    [Fact]
    public void A_talk_that_the_window_cannot_play_is_found() => AssertFinds<TalksRule>(
        "BattleTalk",
        """{ "t": { "message": ["a", "b", "c", "0", "d"], "heroid": [4999, 1000], "part": [1, 7, 5], "action": "1:1000,x" } }""",
        "\"4999\" is not in WorldNPC", "\"1000\" is not a tile", "\"5\" is not one of", "heroid: the list lacks item 3",
        "\"d\" follows a \"0\"", "would wait for ever");

    private static void AssertFinds<TRule>(string table, string json, params string[] expected) where TRule : ContentRule, new()
    {
        var faults = ContentCheck.Faults<TRule>(TestGame.Tables((table, json)));

        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }
}
