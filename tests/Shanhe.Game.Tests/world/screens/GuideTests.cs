/*
 * Points the guide arrow at places and tasks and checks its direction, its target and whether it
 * shows. A followed task sets the target, or hides the guide if it leads nowhere; the arrow itself
 * shows only while the target is off screen. The target can be read as soon as the task is set,
 * but the arrow's state and turn are checked after a step.
 */
namespace Shanhe.Game.Tests.World.Screens;

public sealed class GuideTests : IDisposable
{
    private const string Escort = "30001", Transport = "30003", Hunt = "30002";
    private const string Home = "10537", Luoyang = "10503";

    private readonly TestGame game = TestGame.OnMap();

    public void Dispose() => game.Dispose();

    private static GuideUI Guide => Stage.Scenes.Find("GuideUI")!.Need<GuideUI>();

    /// <summary>
    /// Inactive objects are searched too, so the arrow is found even when the guide has hidden it.
    /// </summary>
    private static SpriteView Arrow => Guide.Owner.GetInChildren<SpriteView>(includeInactive: true)!;

    private static Vector3 Player => Grid.exploreSceneManager!.playerMoveController!.Owner.Position;

    /// <summary>
    /// A turn of 0 would be north and clockwise is negative, so east is -90, south -180 and west
    /// -270.
    /// </summary>
    [Theory]
    [InlineData(30, 0, -90)]
    [InlineData(0, -30, -180)]
    [InlineData(-30, 0, -270)]
    public void Off_screen_the_arrow_shows_and_points_from_the_player_to_the_place(float east, float north, float turn)
    {
        Guide.SetEndPos(Player.X + east, Player.Y + north, 0);
        game.Step();

        Assert.True(Arrow.Enabled);
        Assert.Equal(Normal(turn), Normal(Guide.Owner.Rotation.Z), 0.01f);
    }

    [Fact]
    public void On_screen_the_arrow_hides_and_a_task_that_leads_nowhere_on_the_map_shows_none()
    {
        Guide.SetEndPos(Player.X + 1, Player.Y + 1, 0);
        game.Step();
        Assert.False(Arrow.Enabled);

        Grid.userData.task.SetFollowTarget(Commission(Hunt, target: "4999"));
        game.Step();
        Assert.False(Guide.isShow);
        Assert.False(Arrow.Enabled);
    }

    [Fact]
    public void Goods_to_deliver_lead_to_their_city_only_once_they_are_in_the_bag()
    {
        var goods = ItemConf.GetItemConf("40001")!.id;
        Grid.userData.task.SetFollowTarget(Commission(Transport, target: goods, end: Luoyang));
        game.Step();
        // The task is followed but the goods aren't in the bag, so there is no place to lead to
        // yet.
        Assert.False(Guide.isShow);

        Grid.userData.AddItemByID(goods, 1);
        // Adding the goods is followed by this message, which makes the guide look at the bag
        // again.
        Grid.AnnounceToPanels("RefreshTaskTip");
        game.Step();
        Assert.True(Guide.isShow);
        Assert.Equal(Grid.map.mapBaseConf!.GetCityPosition(Luoyang), Guide.EndPos);
        Assert.True(Arrow.Enabled);
    }

    [Fact]
    public void An_escort_points_to_its_end_city_and_a_step_that_goes_on_in_a_city_to_that_city()
    {
        Grid.userData.task.SetFollowTarget(Commission(Escort, target: null, end: Luoyang));
        Assert.Equal(Grid.map.mapBaseConf!.GetCityPosition(Luoyang), Guide.EndPos);

        Grid.userData.task.SetMainTask("37002");
        // With no followed commission the guide goes back to the main task set above, whose step
        // leads to the Home city.
        Grid.userData.task.SetFollowTarget(null);
        Assert.Equal(Grid.map.mapBaseConf.GetCityPosition(Home), Guide.EndPos);
        game.Step();
        Assert.False(Arrow.Enabled);
    }

    private static PubStory Commission(string id, string? target, string? end = null) => new(id, Home, target, end);

    /// <summary>
    /// Brings an angle into 0 to 360, since the remainder keeps its sign in C#: -270 gives -270,
    /// then 90 after adding 360. This lets equal directions compare equal.
    /// </summary>
    private static float Normal(float degrees) => ((degrees % 360) + 360) % 360;
}
