namespace Shanhe.Game.Tests.World.Maps;

/// <summary>A thing of the layout whose record the tables lack is reported and left out, and the map goes on.</summary>
public sealed class MissingRecordsTests
{
    [Theory]
    [InlineData("10537_R_99")] // a spot that its city does not have
    [InlineData("99999_R_1")] // a spot of a city that the world does not hold
    public void A_resource_spot_without_its_record_is_reported_and_not_put_on_the_map(string spot)
    {
        using var game = TestGame.OnMap();
        var views = TestGame.Map.mapController!.exploreMapViewManager!;

        SceneObject? shown = null;
        var errors = game.CatchErrors(() => shown = views.CreateGroundItems(new(spot, 20, 9), BuildType.Resource));

        Assert.Null(shown);
        Assert.True(game.HasLogged(spot) || errors.Exists(error => error.Contains(spot[..spot.IndexOf('_')])));
    }

    [Fact]
    public void A_landmark_that_names_no_card_is_reported_and_a_visit_to_it_opens_nothing()
    {
        using var game = TestGame.OnMap();
        var landmark = new SceneObject("60999").Add<LandmarkControl>();
        new SceneObject("IsNew", landmark.Owner);

        var errors = game.CatchErrors(() => game.Step());
        Assert.Contains(errors, error => error.Contains("60999"));

        landmark.See();
        game.Settle();
        Assert.False(DialogUIManager.GetInstance.GetHasUI());
        Assert.Equal(0, TestGame.Window.UINum);
    }
}
