/*
 * Plays whole scenarios as a player meets them: letters, title cards, talks with choices, pictures
 * and the rewards and callbacks that follow. ShowScenario starts a chain from the Scenario table,
 * whose actions open letters and talks in turn and whose nextScen names the scenario after it.
 * Other tests open a letter, title card or picture directly. Windows come and go over several
 * frames, so a test waits or settles before it clicks or judges what is shown.
 */
namespace Shanhe.Game.Tests.Story;

public sealed class ScenarioTests
{
    private const string Companion = "1101", OpeningBattle = "50003";

    private static UserData Game => Grid.userData;

    [Theory]
    [InlineData("拔剑相助，去救村人", "J1")]
    [InlineData("先护乡民，退入岭后", "J1_2")]
    public void The_opening_leads_from_its_letter_and_title_through_a_choice_to_the_first_battle(string choice, string page)
    {
        using var game = TestGame.NewGame();
        var birthplace = AreaConf.GetAreaConf("12002")!.name;

        // The areaname entry is put into the talk's text, which is why the first line read further
        // down contains the birthplace.
        TestGame.Scenarios.ShowScenario("J1", new() { ["areaname"] = birthplace }, null);
        game.WaitUntil(() => game.Sees("Btn_Exit"));
        Assert.StartsWith("见字如面", game.TextOf("Text_Des"));
        Assert.Equal("", game.TextOf("Text_Tips"));

        game.Settle().Click("Btn_Exit").WaitUntil(() => game.Sees("Subtitle"));
        Assert.Equal(("序章　颍川道上", "中平元年　春"), (game.TextOf("Title"), game.TextOf("Subtitle")));

        var read = game.ReadUntil(() => game.Sees(choice));
        Assert.Contains(birthplace, read[0]);
        // The companion is not in the team until a choice is made and the pop-ups that follow are
        // closed.
        Assert.Null(Game.team.GetHeroByTeam(Companion));

        game.Click(choice);
        read = game.ReadUntil(() => game.Sees("Button_CLose"));
        Assert.Contains(read, line => line.Contains(Game.team.player.GetName()));
        Assert.Equal(page, TestGame.Scenarios.Page?.GetTemplate());
        Assert.NotEqual(SceneNames.Battle, SceneLoadController.curSceneName);

        // The battle scene loads only after the greeting and the new companion's card are put
        // away, so closing them is part of the path, not tidying up.
        game.CloseUntil(() => SceneLoadController.curSceneName == SceneNames.Battle);
        Assert.NotNull(Game.team.GetHeroByTeam(Companion));
        Assert.Equal((OpeningBattle, BattleType.SideStory), (BattleSceneInitData.combatId, BattleSceneInitData.battleType));
    }

    [Fact]
    public void A_chain_plays_its_steps_in_turn_grants_what_its_choices_lead_to_and_calls_back_once_at_the_end()
    {
        // Scenario A has three steps: "0", then music and a letter joined by a semicolon, then the
        // talk Ask. Ask offers two choices, of which one leads to the talk Thanks and the other to
        // "0", no further talk. A then hands over to B, which has no actions and ends the chain.
        using var game = TestGame.WithScenarios(
            """
            {
              "A": { "id": "A", "template": "J1", "nextScen": "B", "action": ["0", "3,BGM_Diaochan;1,一封短信", "2,Ask"] },
              "B": { "id": "B", "template": "J1", "nextScen": "0", "action": [] }
            }
            """,
            """
            {
              "Ask": { "id": "Ask", "chatid": "ask", "rewards": "6,6101,100", "action": "3,同去:Thanks,不去:0" },
              "Thanks": { "id": "Thanks", "chatid": "thanks", "rewards": "6,6101,10" }
            }
            """,
            """
            {
              "ask": { "id": "ask", "message": ["同去否？"], "heroid": ["1101"], "part": ["2"] },
              "thanks": { "id": "thanks", "message": ["好！"], "heroid": ["1101"], "part": ["2"] }
            }
            """);
        var (coins, ended) = (Game.coin, 0);

        TestGame.Scenarios.ShowScenario("A", null, () => ended++);
        game.WaitUntil(() => game.Sees("Btn_Exit"));
        Assert.Equal(("一封短信", "BGM_Diaochan"), (game.TextOf("Text_Des"), AudioUtil.lastBgSource));
        // The talk is the step after the letter, so it must not open until the letter is put away.
        Assert.False(game.Sees("dialog"));

        game.Settle().Click("Btn_Exit");
        game.ReadUntil(() => game.Sees("同去"));
        game.Click("同去");
        // Kept while the page is still up, because it has to be examined after the chain has
        // ended.
        var page = TestGame.Scenarios.Page;
        game.ReadUntil(() => ended == 1);
        game.Settle();

        // Ask grants 100 and Thanks, reached by the choice, grants 10, which makes 110.
        Assert.Equal(coins + 110, Game.coin);
        Assert.NotNull(page);
        Assert.False(page.IsShown);
        Assert.False(game.Sees("Backdrop"));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_step_scenario_or_talk_that_is_not_there_is_reported_and_choices_without_a_talk_show_alone()
    {
        // Lone has no chatid, so its choices appear without a spoken line. Its action holds two
        // groups, and only the one under 3 is shown. The next scenario, Gone, is in no table, yet
        // the chain still calls back once.
        using var game = TestGame.WithScenarios(
            """{ "F": { "id": "F", "template": "J1", "nextScen": "Gone", "action": ["9,x", "2,Missing", "2,Lone"] } }""",
            """{ "Lone": { "id": "Lone", "rewards": "6,6101,5", "action": "3,向前:0;7,回头:0" } }""");
        var (coins, ended) = (Game.coin, 0);

        var errors = game.CatchErrors(() =>
        {
            TestGame.Scenarios.ShowScenario("F", null, () => ended++);
            game.WaitUntil(() => game.Sees("向前")).Settle().Click("向前").WaitUntil(() => ended > 0).Settle();
        });

        Assert.Equal(4, errors.Count);
        Assert.False(game.Sees("回头"));
        Assert.Equal((coins + 5, 1), (Game.coin, ended));
        Assert.False(game.Sees("Backdrop"));
    }

    [Fact]
    public void A_letter_put_away_calls_back_once_and_a_second_letter_only_its_own_callback()
    {
        using var game = TestGame.NewGame();
        var heard = new List<string>();

        TestGame.Scenarios.ShowLetterUI("", "其一", () => heard.Add("一"));
        game.Settle().Click("Btn_Exit").Settle();
        Assert.False(game.Sees("Image"));

        TestGame.Scenarios.ShowLetterUI("家书", "其二", () => heard.Add("二"));
        game.Settle();
        Assert.Equal(("家书", "其二"), (game.TextOf("Text_Tips"), game.TextOf("Text_Des")));
        game.Click("Btn_Exit").Settle();

        // Had the first letter's callback stayed registered, closing the second would have added
        // its mark to the list again.
        Assert.Equal(["一", "二"], heard);
        Assert.False(game.Sees("Image"));
    }

    [Fact]
    public void A_title_card_stays_for_its_entrance_and_a_second_and_a_picture_is_gone_once_it_has_faded_out()
    {
        using var game = TestGame.NewGame(new MemorySource
        {
            ["resources/Templates/Scenario/CG/CG1.xml"] = """<Panel component="CGView"><Image solid="true" fill="0"/></Panel>""",
        });
        var closed = 0;

        TestGame.Scenarios.ShowTitle("序章", "春", () => closed++);
        // The entrance length is read from the clip itself, so the timing holds if the clip
        // changes. The card closes one second after it: still open at 0.8 past the entrance,
        // closed by 1.2.
        var entrance = game.Find("ScenarioTitleUI").Need<ClipPlayer>().Find(ScenarioTitleUI.Entrance)!.Length;
        game.Wait(entrance + 0.8f);
        Assert.Equal((0, "序章"), (closed, game.TextOf("Title")));
        game.Wait(0.4f).Settle();
        Assert.Equal(1, closed);
        Assert.False(game.Sees("Title"));

        TestGame.Scenarios.ShowCG("CG1", 1.5f);
        var picture = TestGame.Scenarios.GetBasePanel("CG1")!.Owner.Need<OpacityGroup>();
        game.Wait(0.75f);
        // Half of the 1.5 second fade-in has passed, so the opacity is about 0.5.
        Assert.InRange(picture.Opacity, 0.4f, 0.6f);
        // Asking for another picture midway must not cut the first one's fade short: after 2.25
        // seconds in all it is fully opaque.
        TestGame.Scenarios.ShowCG("CG2", 1.5f);
        game.Wait(1.5f);
        Assert.Equal(1, picture.Opacity);

        TestGame.Scenarios.FadeOutCG(1);
        // The picture stops counting as shown as soon as the fade-out begins, although its object
        // lives on until the one-second fade is over.
        Assert.False(TestGame.Scenarios.HaveCG());
        game.Wait(0.9f);
        Assert.True(picture.IsAlive());
        game.Wait(0.2f).Step();
        Assert.False(picture.IsAlive());
    }

    [Fact]
    public void A_title_card_closed_by_its_description_completes_its_step_then_fades_out_and_leaves()
    {
        using var game = TestGame.NewGame();
        var card = TestGame.Scenarios.Open<ScenarioTitleUI>()!;
        var queue = new CommandManager();
        // The card gets a command on a queue of its own, so its effect on the queue can be seen
        // without a scenario around it.
        card.Command = new ActionCommand(null, queue);
        queue.DO();

        card.ShowDesc();
        // Raises by hand what the text would raise on reaching its end. The queue is free at once,
        // while the card is still half faded at 0.5 seconds and gone by about 1.6.
        card.UIBag["Desc"].Need<CommonStoryText>().OnTextIsMsgCompleted();
        Assert.True(queue.GetIsEnd());
        game.Wait(0.5f);
        Assert.InRange(card.Owner.Need<OpacityGroup>().Opacity, 0.1f, 0.9f);
        game.Wait(1.1f).Settle();
        Assert.False(card.IsShown);
    }
}
