/*
 * Fixes how the story tables are parsed: refugees, caravans, tasks, talks, scenarios and recruit
 * talks. Each test loads a few records into a test game, builds or fetches the matching
 * configuration object and compares its fields. The cases turn on small differences, such as where
 * "0" is kept as a value and where it is dropped as padding, so a parser shared between tables
 * should be changed with care.
 */
namespace Shanhe.Game.Tests.Content;

public sealed class StoryTablesTests
{
    [Fact]
    public void A_refugee_has_battles_by_falling_level_and_thanks_by_alms_count()
    {
        // Battles are split at ";" and sorted by falling level, and one without a level counts as
        // 0: c 20, d 10, a 1, b 0. In charity, "&" parts the talk from its awards and "#" parts
        // the awards; the line break before "2" is dropped.
        using var game = TestGame.WithTables(("Refugee", """
            { "1": { "chatid": "unused", "combatId": "a,1;b;c,20;d,10", "charity": "1:t1&6,6102,5#14;\n2:t2" } }
            """));

        var refugee = Assert.Single(RefugeeConf.GetRefugeeConfsByPrefecture(null));

        // The table does give a chatid, but it is not carried over.
        Assert.Null(refugee.chatid);
        Assert.Equal([new("c", 20), new("d", 10), new("a", 1), new("b", 0)], refugee.combatId);
        Assert.Equal([["6", "6102", "5"], ["14"]], refugee.charity[1].awards);
        Assert.Equal(("t2", 0), (refugee.charity[2].chatId, refugee.charity[2].awards.Count));
    }

    [Fact]
    public void A_caravan_may_have_no_option_talks()
    {
        using var game = TestGame.WithTables(("Caravan", """{ "1": { "optiontalk": "0" } }"""));

        // An unknown caravan would give null here and fail, so this asks for a record that exists
        // with an empty collection.
        Assert.Equal(0, CaravanConf.GetCaravanConf("1")?.optiontalk.Count);
    }

    [Fact]
    public void A_task_reads_its_trigger_and_its_choices_and_keeps_a_zero_reward()
    {
        // In the first choice ";" ends the target, "&" parts the conditions and "*" parts the key
        // of a condition from its values. The line break before "leave" must not end up in its
        // name.
        using var game = TestGame.WithTables(("MainTask", """
            { "1": { "condition": "2,10537,11101", "rewards": "0", "action": "pay:2;6101*50&curHp*1000*0.5,\nleave:0" } }
            """));

        var task = new MainStoryConf("1");

        Assert.Equal(("2", "10537", "11101", null), (task.type, task.cityID, task.buildID, task.npcID));
        Assert.Equal([["0"]], task.rewards);
        Assert.Equal(
            ["6101 50", "curHp 1000 0.5"], task.actions[0].conditions?.Select(c => string.Join(' ', [c.Key, .. c.Values])));
        Assert.Equal(new("leave", "0"), task.actions[1]);
    }

    /// <summary>
    /// 31012 finds 31010, the record with leadstory "0", although no 31011 lies between them. 31005
    /// has no such record to find, so the search gives back its own id and logs one error.
    /// </summary>
    [Fact]
    public void The_search_for_the_start_of_a_chain_ends_even_when_there_is_none()
    {
        using var game = TestGame.WithTables(("SideTask", """
            { "31005": { "id": "31005" }, "31010": { "id": "31010", "leadstory": "0" }, "31012": { "id": "31012" } }
            """));

        Assert.Equal("31010", new SideStoryConf("31012").GetStartID());
        Assert.Single(game.CatchErrors(() => Assert.Equal("31005", new SideStoryConf("31005").GetStartID())));
    }

    /// <summary>
    /// Npctalk wins although BattleTalk is passed first, so the order of lookup does not come from
    /// this call. The "0" is dropped from messages and parts but kept among the hero ids, and in
    /// behaviour it becomes an empty line. Both "1:" actions are gathered under one key.
    /// </summary>
    [Fact]
    public void A_talk_comes_from_the_first_table_that_has_it_and_drops_only_some_padding()
    {
        using var game = TestGame.WithTables(("BattleTalk", """{ "t": { "message": ["later"] } }"""), ("Npctalk", """
            { "t": { "message": ["one", "0"], "heroid": [1000, 0], "part": [1, 0], "behaviour": ["2,smile", "0"],
                     "action": "1:a,x&2:b,y&1:c,z" } }
            """));

        var talk = new StorytalkConf("t");

        Assert.Equal([["one"], ["1000", "0"], ["1"]], new[] { talk.messageList, talk.heroIDList, talk.partList });
        Assert.Equal([1, 0], talk.behaviour.Select(line => line.Count));
        Assert.Equal([["a", "x"], ["c", "z"]], talk.actionList["1"]);
        Assert.Single(game.CatchErrors(() => Assert.Empty(new StorytalkConf("unknown").messageList)));
    }

    /// <summary>
    /// Here "null" entries are removed list by list, so later items move up: part ["null", "1"]
    /// becomes ["1"]. The "0" in heroid stays. An unknown id and a null id both give an empty talk.
    /// </summary>
    [Fact]
    public void A_scenario_talk_read_on_its_own_leaves_out_null_lines_and_is_empty_for_an_unknown_id()
    {
        using var game = TestGame.WithTables(("ScenarioTalk", """
            { "s": { "id": "s", "message": ["one", "null", "two"], "heroid": ["1000", "null", "0"], "part": ["null", "1"] } }
            """));

        var talk = new ScenarioTalkConf("s");

        Assert.Equal([["one", "two"], ["1000", "0"], ["1"]], new[] { talk.messageList, talk.heroIDList, talk.partList });
        Assert.NotSame(talk, new ScenarioTalkConf("s"));
        Assert.Equal((null, 0), (new ScenarioTalkConf("none").id, new ScenarioTalkConf(null).messageList.Count));
    }

    /// <summary>
    /// The step "0" is skipped, so three entries make two steps. In the reward's action the first
    /// item of each group is the key and the rest are its choices; "4\n" is trimmed to "4" and has
    /// none.
    /// </summary>
    [Fact]
    public void A_scenario_skips_empty_steps_and_its_talks_read_their_choices_by_key()
    {
        using var game = TestGame.WithTables(
            ("Scenario", """{ "1": { "template": "t", "nextScen": "0", "action": ["0", "1,a;2,b", "3"] } }"""),
            ("ScenarioReward", """{ "r": { "rewards": "0", "action": "3,去:r2,留:0;4\n" } }"""),
            ("RecruitTalk", """{ "k": { "text": ["null", "唯此一句"] } }"""));

        Assert.Equal([[["1", "a"], ["2", "b"]], [["3"]]], ScenarioConf.GetScenarioConf("1")!.actionList);

        var talk = new ScenarioRewardConf("r");
        Assert.Equal([["0"]], talk.rewards);
        Assert.Equal(["3", "4"], talk.actions.Keys);
        Assert.Equal([new("去", "r2"), new ActionChoose("留", "0")], talk.actions["3"]);
        Assert.Empty(talk.actions["4"]);

        var recruit = RecruitTalkConf.GetRecruitTalkConf("k")!;
        // The "null" entry must not be handed out as a text. Several calls are made because a
        // single one could miss it if the pick varies.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal("唯此一句", recruit.GetText()));
        Assert.NotSame(recruit, RecruitTalkConf.GetRecruitTalkConf("k"));
        Assert.Null(RecruitTalkConf.GetRecruitTalkConf("x"));
    }
}
