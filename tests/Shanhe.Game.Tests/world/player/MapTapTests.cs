/*
 * Checks when a tap on the world map moves the hero and when it must not. The tests aim by
 * projecting a map point, or a button's place, to the screen and clicking there, so input takes
 * its usual way through the panels to the map. The hero should walk on open ground, and stay put
 * while a panel holds the map or when the click belongs to the city's exit. PositionEar collects
 * the places that are sent out as he walks.
 */
namespace Shanhe.Game.Tests.World.Players;

public sealed class MapTapTests
{
    private const string Yangdi = "10537";

    [Fact]
    public void Tapping_the_tilted_map_walks_the_hero_there_while_the_days_run_and_the_bar_hears_where_he_is()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!;
        var start = hero.Owner.Position;
        // About 1.34 units away, near enough for him to arrive within the wait of 2 seconds.
        var target = start + new Vector3(-1.2f, -0.6f, 0);
        var clock = TestGame.GameSeconds;
        List<Vector3> heard = [];
        var ear = new SceneObject("Ear").Add<PositionEar>();
        ear.heard = heard;
        // No method is named here, so the message goes to the ear's method of the same name.
        // Renaming that method would leave the list empty.
        MessageCenter.Add(ear, "RefreshPlayerPos");

        game.ClickAt(Camera.Main!.WorldToScreen(target)).Wait(2);

        Assert.Equal(PlayerState.IDLE, hero.STATE);
        Assert.InRange(Vector3.Distance(hero.Owner.Position, target), 0, 0.01f);
        // The last place sent out must be where he stops, or listeners would be left with an old
        // one.
        Assert.Equal(hero.Owner.Position, heard[^1]);
        // More than ten messages show that his place is sent during the walk and not just at its
        // end.
        Assert.True(heard.Count > 10, $"heard {heard.Count} times");
        Assert.InRange(TestGame.GameSeconds - clock, 2, 2.5f);
    }

    [Fact]
    public void While_a_panel_holds_the_map_a_tap_leaves_him_where_he_is()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!;
        var start = hero.Owner.Position;
        PopBoxUICanvas.GetInstance.ShowGamePauseUI();
        game.Settle();

        game.ClickAt(Camera.Main!.WorldToScreen(start + new Vector3(-1, -0.5f, 0))).Wait(1);

        Assert.Equal(start, hero.Owner.Position);
        Assert.Equal(PlayerState.IDLE, hero.STATE);
    }

    [Fact]
    public void A_click_quick_enough_to_fall_in_one_frame_on_the_city_exit_leaves_him_at_the_gate()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!;
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(Yangdi)!, isSaveDate: false);
        game.Settle();
        game.FinishTalks();
        var start = hero.Owner.Position;
        // The point is taken while the button still exists, since leaving the city closes its
        // screen.
        var exit = Aim.PointOn(game.Find("Btn_Exit"));

        // Press and release are both queued before a step, so one frame has to handle the whole
        // click. The wait after it would show any walk that it had started.
        Stage.Pointer.QueuePress(exit);
        Stage.Pointer.QueueRelease(exit);
        game.Step().Wait(1);

        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Equal(start, hero.Owner.Position);
        Assert.Equal(PlayerState.IDLE, hero.STATE);
    }

    [Fact]
    public void Double_clicking_the_citys_way_out_leaves_him_at_the_gate_and_only_a_later_tap_there_walks_him()
    {
        using var game = TestGame.NewGameOutside();
        var hero = TestGame.Map.playerMoveController!;
        TestGame.Map.cityManager!.InitCity(Grid.map.mapSaveData.GetCity(Yangdi)!, isSaveDate: false);
        game.Settle();
        game.FinishTalks();
        var gate = hero.Owner.Position;
        var wayOut = Aim.PointOn(game.Find("Btn_Exit"));

        // The second half of the double click falls on the map, which the city's screen no longer covers.
        game.ClickAt(wayOut).Wait(0.1f).ClickAt(wayOut).Wait(2);

        Assert.Equal(ExploreState.Idle, TestGame.Map.GetState());
        Assert.Equal(gate, hero.Owner.Position);
        Assert.Equal(PlayerState.IDLE, hero.STATE);

        // The same point does start a walk later. This shows that it lies on ground he can reach,
        // and that only the double click was held back.
        game.ClickAt(wayOut).Wait(0.5f);
        Assert.NotEqual(gate, hero.Owner.Position);
    }

    private sealed class PositionEar : Component
    {
        public List<Vector3> heard = [];

        /// <summary>
        /// The data must be a Vector3. The cast fails on null or any other type.
        /// </summary>
        public void RefreshPlayerPos(MessageData message) => heard.Add((Vector3)message.data!);
    }
}
