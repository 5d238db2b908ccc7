/*
 * Plays main, side and tavern talks on the map and checks what they leave in the task log, the
 * user data and the windows. Each test starts a game with TestGame.OnMap, some with small tables
 * of their own, brings the log to a step, opens the talk through DialogueController and clicks
 * through it. Values are captured before the talk and compared afterwards, since the log and the
 * user data are shared static state. BoxesWhile collects passing pop-ups, and BuildingWitness
 * records the order of a message and a callback.
 */
using Shanhe.Game.Tests.Core.Scenes;

namespace Shanhe.Game.Tests.Story;

public sealed class StoryTalkTests
{
    private const string Take = "Task_31001_choice1", Decline = "Task_31001_choice2";

    private const string Prestige = "6102";

    private const string Escort = "30001", Home = "10537", Capital = "10501", EscortTrait = "23301";

    private static UserData Game => Grid.userData;

    private static TaskBag Log => Game.task;

    [Fact]
    public void The_second_choice_of_the_grain_robbers_grants_the_steps_prestige_and_leads_to_its_own_report()
    {
        using var game = TestGame.OnMap();
        Log.SetMainTask("37007");
        // Following the main step beforehand lets the test see that the follow target moves along
        // with the story to 37011.
        Log.SetFollowTarget(Log.mainStory);
        var (prestige, coins, heard) = (Game.GetItemNumByID(Prestige), Game.coin, 0);

        DialogueController.ShowNPCChatByMainStory(Log.mainStory!, () => heard++);
        // Each line is read to its end before the click, because a click on a line still being
        // typed would only complete it and the talk would fall one click behind.
        game.Settle().ReadLine("2").ClickTalk().Settle().ReadLine("4").ClickTalk().Settle().ReadLine("1").ClickTalk().Settle();
        Assert.True(game.Sees("夺回粮车"));
        // No Settle follows this click: BoxesWhile runs the game on itself, and a box that came
        // and went before it would be missed.
        game.Click("分粮放行");

        Assert.Contains(BoxesWhile(game), box => box.Contains("声望") && box.Contains("20"));
        Assert.Equal((prestige + 20, coins, 1), (Game.GetItemNumByID(Prestige), Game.coin, heard));
        Assert.Equal("37011", Log.mainStory?.id);
        Assert.Same(Log.mainStory, Log.followTargetStory);
        Assert.False(game.Sees("DialogueUI"));
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void The_brothers_news_brought_home_ends_its_chain_with_the_keepers_thanks_and_the_log_entry()
    {
        using var game = TestGame.OnMap();
        // Taking 31001 from the steps waiting to be triggered and adding 31003 directly puts the
        // log at the end of the chain, so no side step should be left afterwards.
        Log.sideStorysToTrigger.RemoveAll(step => step.id == "31001");
        Log.sideStorys.Add(new SideStory("31003"));
        var (coins, heard) = (Game.coin, 0);

        DialogueController.ShowNPCChatBySidestory(Log.sideStorys[0], () => heard++);
        game.Settle().ReadLine("1").ClickTalk().Settle().ReadLine("2").ClickTalk().Settle().Click("却之不恭");

        Assert.Contains(BoxesWhile(game), box => box.Contains("150"));
        Assert.Equal((coins + 150, 1), (Game.coin, heard));
        Assert.Empty(Log.sideStorys);
        // The completed list holds 39002 and not the step's own id, yet CheckSideStory still
        // answers true for 31003.
        Assert.Equal(["39002"], Log.completeSideStory);
        Assert.True(Log.CheckSideStory("31003"));
    }

    /// <summary>
    /// Three entries share the text of Take: 31002 and 31004 without a condition, and 31003 with
    /// one on level. At level*1 the condition holds and 31003 wins; at level*99 it fails and the
    /// first entry without a condition, 31002, is used. Decline also asks for level*99, so it stays
    /// hidden and one choice is left.
    /// </summary>
    [Theory]
    [InlineData(1, "31003")]
    [InlineData(99, "31002")]
    public void A_side_choice_whose_conditions_hold_replaces_the_one_of_the_same_text_without_any(int level, string next)
    {
        using var game = TestGame.OnMap(TestGame.Tables(("SideTask", $$"""
            {
              "31001": { "id": "31001", "leadstory": "0", "nextstory": "0", "chatid": "side31001",
                "action": "{{Take}}:31002,{{Take}}:31003;level*{{level}},{{Take}}:31004,{{Decline}}:0;level*99" },
              "31002": { "id": "31002", "leadstory": "31002", "nextstory": "0" },
              "31003": { "id": "31003", "leadstory": "31003", "nextstory": "0" },
              "31004": { "id": "31004", "leadstory": "31004", "nextstory": "0" }
            }
            """)));
        Log.sideStorys = [new SideStory("31001")];

        DialogueController.ShowNPCChatBySidestory(Log.sideStorys[0], null);
        game.Settle().ReadLine("2").ClickTalk().Settle();

        Assert.Single(game.Find("choose").Children, choice => choice.Active);
        Assert.False(game.Sees("恐不顺路"));
        game.Click("一定带到").Settle();
        Assert.Equal([next], Log.sideStorys.Select(step => step.id));
    }
    [Fact]
    public void A_step_without_a_talk_offers_its_choices_alone_and_faults_on_the_way_are_reported_as_play_goes_on()
    {
        using var game = TestGame.OnMap(TestGame.Tables(
            ("MainTask", $$"""
                {
                  "37001": { "id": "37001", "leadstory": "0", "nextstory": "37002", "action": "{{Take}}:37999",
                    "rewards": "1,J9;8,3199;6,6101,10" },
                  "37002": { "id": "37002", "leadstory": "37002", "nextstory": "37998", "chatid": "lost" }
                }
                """),
            ("ScenarioTalk", """{ "lost": { "id": "lost", "message": ["无人应答。"], "heroid": ["4999"], "part": ["2"] } }""")));
        var (coins, heard) = (Game.coin, new List<string>());

        // Without a talk id there is nothing to show, so the callback runs before the call
        // returns.
        DialogueController.ShowNPCChat(null, () => heard.Add("none"));
        Assert.Equal(["none"], heard);

        var errors = game.CatchErrors(() =>
        {
            DialogueController.ShowNPCChatByMainStory(Log.mainStory!, () => heard.Add("37001"));
            game.Settle();
            // The step has no chatid, but its action has a choice, so a window opens for that
            // alone.
            Assert.Equal(1, TestGame.Window.UINum);
            game.Click("一定带到").Settle();
        });
        Assert.Equal(4, errors.Count);
        // The coin row stands last among the rewards and is still paid. The choice points to
        // 37999, which the table lacks, so the log moves to the step's nextstory, 37002.
        Assert.Equal((coins + 10, "37002"), (Game.coin, Log.mainStory?.id));

        errors = game.CatchErrors(() =>
        {
            DialogueController.ShowNPCChatByMainStory(Log.mainStory!, () => heard.Add("37002"));
            game.Settle().ReadLine("2").ClickTalk().Settle();
        });
        Assert.Equal(2, errors.Count);
        Assert.Equal(["none", "37001", "37002"], heard);
        // The table has no 37998 either, and this time there is no other step to turn to, so the
        // main story is left null while the callback still comes.
        Assert.Null(Log.mainStory);
        Assert.Equal(0, TestGame.Window.UINum);
    }

    [Fact]
    public void A_step_with_no_talk_and_a_battle_among_its_rewards_closes_at_once_and_leaves_the_map_unchecked()
    {
        using var game = TestGame.OnMap(TestGame.Tables(("MainTask", """
            {
              "37001": { "id": "37001", "leadstory": "0", "nextstory": "37002", "rewards": "5,50003" },
              "37002": { "id": "37002", "leadstory": "37002", "nextstory": "0" }
            }
            """)));
        var heard = 0;

        DialogueController.ShowNPCChatByMainStory(Log.mainStory!, () => heard++);
        game.Settle();

        // The battle takes the place of the callback, which is not called, but the log has already
        // moved on to 37002.
        Assert.Equal(0, heard);
        Assert.Equal("37002", Log.mainStory?.id);
        Assert.Equal(SceneNames.Battle, SceneLoadController.curSceneName);
        Assert.Equal(BattleType.MainStory, BattleSceneInitData.battleType);
    }

    [Fact]
    public void The_third_escort_handed_in_plays_its_closing_talk_pays_by_distance_and_earns_the_escorts_trait()
    {
        using var game = TestGame.OnMap();
        var guest = BuildingNPCConf.GetAllWorldNpcs().Values.First();
        var escort = new PubStory(Escort, Home, guest.id, Capital);
        Log.OpenPubStory(escort);
        // With two escorts counted beforehand this one becomes the third, which is the count that
        // earns the trait.
        Log.completePubCount[PubTaskType.Escort] = 2;
        var coins = Game.coin;
        var building = new SceneObject("Building").Add<BuildingWitness>();

        DialogueController.ShowPubEndChat(escort, () => building.Heard.Add("callback"));
        game.Settle().ReadLine("2");
        Assert.Equal(guest.name, game.TextOf("name2"));
        game.ClickTalk().Settle().Wait(1.5f);
        // The pop-up that follows the talk holds back both the building's message and the callback
        // until it is closed.
        Assert.Empty(building.Heard);
        game.Click("Bg").Settle();

        Assert.Equal(["ShowBuildNpc", "callback"], building.Heard);
        Assert.True(Game.coin > coins);
        // AddFeature returns null for a trait the player already has, so this shows that it was
        // granted.
        Assert.Null(Game.team.player.AddFeature(EscortTrait));
        Assert.Equal(3, Log.completePubCount[PubTaskType.Escort]);
        Assert.Null(Log.pubStory);
    }

    /// <summary>Every box that the pop-up canvas shows while the game runs on for a few seconds.</summary>
    private static HashSet<string> BoxesWhile(TestGame game)
    {
        const float Seconds = 4, Frame = 0.1f;
        HashSet<string> seen = [];
        // Sampling every 0.1 seconds for about 4 seconds catches boxes that vanish again before
        // the end. The set keeps a box that stays for many samples just once.
        for (var time = 0f; time < Seconds; time += Frame)
        {
            game.Wait(Frame);
            seen.UnionWith(game.Boxes());
        }

        return seen;
    }

    /// <summary>The building the player stands in, which lists its people again when a commission ends.</summary>
    private sealed class BuildingWitness : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The message is matched by name: OnCreate registers nameof(ShowBuildNpc), so renaming
        /// this method would also change the message it listens for.
        /// </summary>
        public void ShowBuildNpc() => Heard.Add(nameof(ShowBuildNpc));

        protected override void OnCreate() => MessageCenter.Add(this, nameof(ShowBuildNpc));
    }
}
