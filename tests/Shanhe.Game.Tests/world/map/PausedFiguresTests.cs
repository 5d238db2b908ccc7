/*
 * Checks that an open panel stops the calendar and the figures, and that closing it sets them
 * going again. The test runs on tables of its own that hold one wanderer, one refugee and one
 * caravan. It sends all three on their way, opens a panel with a real click, and compares places
 * and clock before and after a wait. After closing the panel it does the same and expects every
 * one of them to have moved.
 */
namespace Shanhe.Game.Tests.World.Maps;

/// <summary>A panel opened over the map holds the calendar and every figure on it until it closes.</summary>
public sealed class PausedFiguresTests
{
    private const string Wanderer = "4902", Caravan = "9001", Refugee = "4904", Spot = "10537_N_1";

    /// <summary>
    /// Bandits and camps are emptied and the other three tables hold one record each, so the
    /// wanderer can be picked out by his id alone.
    /// </summary>
    private static readonly IAssetSource Tables = TestGame.Tables(
        ("RovingBandits", "{}"),
        ("MilitaryCamp", "{}"),
        ("WorldNPC", $$"""
            { "{{Wanderer}}": { "id": "{{Wanderer}}", "heroid": "2001", "condition": "1", "spot": "{{Spot}}", "action": 2,
              "vision": 3, "speed": 1, "npcStay": 0.2, "talkTime": 3, "talkInterval": 8 } }
            """),
        ("Refugee", $$"""
            { "{{Refugee}}": { "id": "{{Refugee}}", "heroid": "2029", "Prefecture": "10137", "vision": 0.5, "speed": 0.3, "money": 50,
              "talkTime": 3, "talkInterval": 8, "option": "3" } }
            """),
        ("Caravan", $$"""
            { "{{Caravan}}": { "id": "{{Caravan}}", "name": "Caravan_9001_name", "head": "3103", "startCity": "10537", "destination": "10503",
              "product": 2, "money": 500, "speed": 1, "option": "3", "battle": "50015" } }
            """));

    [Theory]
    [InlineData("Btn_Bag")] // a page of the player's bar
    [InlineData("Btn_Map")] // the map panel
    public void While_a_panel_is_open_the_calendar_and_the_figures_stand_and_they_go_on_when_it_closes(string button)
    {
        using var game = TestGame.OnMap(Tables);
        var figures = TestGame.Map.mapController!;
        var refugee = SendOutAWalkingRefugee();
        Grid.map.mapSaveData.AddCaravan(CaravanConf.GetCaravanConf(Caravan)!);
        // Gives the three time to get under way before the panel opens.
        game.Wait(1);
        SceneObject[] walking =
        [
            figures.enemys.Values.Single(figure => figure.enemyHero.id == Wanderer).Owner,
            figures.enemys[refugee].Owner,
            figures.caravans[Caravan].Owner,
        ];
        // Makes a new list of values at each call, so the list kept in held does not follow the
        // figures.
        List<Vector3> Places() => [.. walking.Select(figure => figure.Position)];

        game.Click(button).Settle();
        Assert.Equal(ExploreState.Prohibit, TestGame.Map.GetState());
        // Read only after the panel has settled, as time may still run while it opens. From here
        // on both must stay exactly equal.
        var (held, clock) = (Places(), TestGame.GameSeconds);
        game.Wait(2);
        Assert.Equal(held, Places());
        Assert.Equal(clock, TestGame.GameSeconds);

        game.Click("closeBtn").Settle();
        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        game.Wait(2);
        // Each figure is paired with its own earlier place, so one that stays behind fails the
        // test even if the others walk.
        Assert.All(held.Zip(Places()), place => Assert.NotEqual(place.First, place.Second));
        Assert.True(TestGame.GameSeconds > clock);
    }

    /// <summary>A refugee who has been given alms, on his way to the first city of his prefecture.</summary>
    private static Refugee SendOutAWalkingRefugee()
    {
        var prefecture = Grid.map.mapSaveData.GetPrefecture("10137")!;
        var refugee = new Refugee(RefugeeConf.GetRefugeeConf(Refugee)!, "10137_PC_6");
        prefecture.refugees.Add(refugee);
        var figures = TestGame.Map.mapController!;
        // The figure must exist before the next line can look it up by its refugee and give him
        // the alms that start his walk.
        figures.CreateRefugees(refugee);
        ((RefugeeControl)figures.enemys[refugee]).AlmsSuccess(0, null);
        return refugee;
    }
}
