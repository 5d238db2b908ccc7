namespace Shanhe.Game.Tests.Cities.Visit;

public sealed class LeavingTests
{
    private const string Changshe = "10538", Yangdi = "10537", Holding = "37901";

    /// <summary>
    /// The opening's step, and a step that turns the player back at the gate while it lasts: from the city of its
    /// trigger, or from every city when it is set off by no city, as by meeting someone on the map.
    /// </summary>
    private static string Steps(string condition) => $$"""
        { "37001": { "id": "37001", "condition": "1,10537", "leadstory": "0", "nextstory": "0", "chatid": "main37001" },
          "{{Holding}}": { "id": "{{Holding}}", "condition": "{{condition}}", "parm": "main37001", "leadstory": "0",
                     "nextstory": "0" } }
        """;

    [Theory]
    [InlineData("2,10538,11103", Changshe, true)]
    [InlineData("2,10538,11103", Yangdi, false)]
    [InlineData("3,4001", Yangdi, true)]
    public void A_main_story_that_holds_the_player_turns_him_back_at_every_try_in_its_city(string condition, string city, bool held)
    {
        using var game = TestGame.NewGameOutside(TestGame.Tables(("MainTask", Steps(condition))));
        Grid.userData.task.SetMainTask(Holding);
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(city)!, isSaveDate: false);
        game.Settle();
        game.FinishTalks();

        foreach (var _ in Enumerable.Range(0, held ? 2 : 1))
        {
            game.Click("Btn_Exit").Settle();
            Assert.Equal(held, DialogUIManager.GetInstance.GetHasUI());
            game.FinishTalks();
        }

        Assert.Equal(held ? ExploreState.City : ExploreState.Idle, TestGame.Map.GetState());
    }
}
