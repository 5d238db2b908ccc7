/*
 * Announces things coming into and going out of reach and checks the buttons the map's bar shows
 * for them. The bar passes the news on to the player, which a witness object records, so tests can
 * compare the buttons with what was told. A city's button also depends on whether the player
 * stands at its gate, and the row hides while a question holds the map.
 */
namespace Shanhe.Game.Tests.World.Screens;

public sealed class ExploreMainTests : IDisposable
{
    private const string Home = "10537";

    private readonly TestGame game = TestGame.OnMap();
    private readonly List<string> told = [];

    /// <summary>
    /// The game is started by a field initialiser before this body, so the witness is created
    /// inside the running scene.
    /// </summary>
    public ExploreMainTests() => new SceneObject("Witness").Add<Witness>().Told = told;

    public void Dispose() => game.Dispose();

    private static ExploreMainUI Bar => Grid.exploreSceneManager!.uiManager!.exploreMainUI!;

    [Fact]
    public void A_relic_in_reach_gets_one_button_with_its_name_and_the_player_hears_of_it_coming_and_going()
    {
        var relic = YijiSpotConf.GetAllYijiSpotConfs().Values.First();
        var site = new SceneObject(relic.id) { Tag = nameof(ExploreTag.yiji) };

        Grid.Announce("AddTigger", site);
        // Announced twice on purpose: a repeat must add neither a second button nor a second
        // message to the player.
        Grid.Announce("AddTigger", site);
        game.Settle();
        // Looks for exactly one label with this name, so buttons of other things in reach don't
        // disturb the check.
        Assert.Single(Labels(), relic.name);
        Assert.Equal(["AddInteractiveTigger"], told);

        Grid.Announce("RemoveTigger", site);
        Grid.Announce("RemoveTigger", site);
        game.Settle();
        Assert.DoesNotContain(relic.name, Labels());
        Assert.Equal(["AddInteractiveTigger", "RemoveInteractiveTigger"], told);
    }

    [Fact]
    public void A_city_s_button_asks_at_its_gate_and_the_row_hides_while_the_question_holds_the_map()
    {
        var gate = new SceneObject(Home) { Tag = nameof(ExploreTag.city) }.Add<CityControl>();
        gate.city = Grid.map.mapSaveData.GetCity(Home);
        Grid.Announce("AddTigger", gate.Owner);
        game.Settle();

        // The button exists, but the city isn't marked as entered by the player yet, so a click
        // must not ask.
        game.Click(CityConf.GetCityConf(Home)!.name).Settle();
        Assert.False(game.Sees("AskEnterCityText"));

        // Marks the player as being at the gate, which is what makes the same click ask.
        gate.SetIsIn(true, Grid.exploreSceneManager!.playerMoveController!.Owner);
        game.Click(CityConf.GetCityConf(Home)!.name).Settle();
        Assert.True(game.Sees("AskEnterCityText"));
        Assert.False(game.Sees("TiggerBtns"));

        game.Click("Btn_Cancel").Settle();
        Assert.True(game.Sees("TiggerBtns"));
    }

    /// <summary>
    /// Removed buttons can still be listed as children until they are destroyed, so doomed ones are
    /// left out.
    /// </summary>
    private static List<string> Labels() =>
        [.. Bar.UIBag["TiggerBtns"].Children.Where(button => !button.IsDoomed).Select(button => button.GetInChildren<Text>()!.Value)];

    /// <summary>Hears what the bar tells the player.</summary>
    private sealed class Witness : Component
    {
        public List<string> Told = [];

        protected override void OnCreate() => MessageCenter.AddAll(this, "AddInteractiveTigger", "RemoveInteractiveTigger");

        public void AddInteractiveTigger() => Told.Add("AddInteractiveTigger");

        public void RemoveInteractiveTigger() => Told.Add("RemoveInteractiveTigger");
    }
}
