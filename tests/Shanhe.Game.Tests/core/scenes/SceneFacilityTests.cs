/*
 * Checks the pieces that surround a scene switch: loading tips, the Grid registry of managers and
 * game data, shared components, the wipe and spinner effects, and the paged list. Tests that need
 * a real scene start on the title or switch to one; the others run a bare game and add the
 * component under test themselves. Time moves only through Step, Wait or Settle, and the paging
 * test needs no game at all.
 */
namespace Shanhe.Game.Tests.Core.Scenes;

public sealed class SceneFacilityTests
{
    /// <summary>
    /// An empty tips table must cost one reported error and nothing more: the login scene's manager
    /// is there afterwards.
    /// </summary>
    [Fact]
    public void A_switch_without_tips_reports_it_and_arrives()
    {
        using var game = TestGame.WithTables(("LoadingTips_zh", "{}"));

        Assert.Contains("no loading tips", Assert.Single(game.CatchErrors(() => game.SwitchTo("Login"))));
        Assert.NotNull(Grid.loginSceneManager);
    }

    /// <summary>
    /// Reading userData too early throws instead of giving null. Once set, the game survives two
    /// switches, while the manager of the scene that was left is cleared from Grid.
    /// </summary>
    [Fact]
    public void A_game_cannot_be_read_before_it_is_begun_and_outlasts_the_scenes()
    {
        using var game = GamePlayer.OnTitle();
        Assert.Throws<InvalidOperationException>(() => Grid.userData);

        Grid.userData = new();
        game.SwitchTo("Explore").SwitchTo("Login");

        Assert.True(Grid.HasGame);
        Assert.Null(Grid.exploreSceneManager);
    }

    /// <summary>
    /// The title game sits in its own using block so that it has ended before the second one
    /// starts. The listener is subscribed to LoadingOver, so its empty list shows that neither call
    /// sent the message with no scene manager present.
    /// </summary>
    [Fact]
    public void Records_speak_through_the_scene_manager_and_outside_the_three_scenes_nobody_hears_them()
    {
        using (var title = GamePlayer.OnTitle().Settle())
        {
            Assert.Equal((SceneType.Login, Grid.loginSceneManager), (Grid.GetSceneType(), Grid.GetSceneManager()));
            Assert.Null(Grid.GetSceneUIManager());
            Assert.Equal([false, false, false, false, false], Flags(new SetSave()));
        }

        using var game = TestGame.WithFiles();
        var listener = new SceneObject("Listener").Add<SwitchWitness>();
        Grid.Announce("LoadingOver");
        Grid.AnnounceToPanels("LoadingOver");

        Assert.Equal((SceneType.Other, null), (Grid.GetSceneType(), Grid.GetSceneManager()));
        Assert.Empty(listener.Heard);

        static bool[] Flags(SetSave save) => [save.offMusic, save.offSound, save.offShock, save.isLogin, save.loginNotice];
    }

    /// <summary>
    /// The registry field is set as soon as the component is added, but is read as empty only after
    /// a frame has followed Destroy.
    /// </summary>
    [Fact]
    public void A_scene_that_plays_scenarios_by_itself_is_kept_in_the_registry_but_no_lookup_answers_with_it()
    {
        using var game = TestGame.WithFiles();
        var manager = new SceneObject("Scenario").Add<ScenarioSceneManager>();

        Assert.Same(manager, Grid.scenarioSceneManager);
        Assert.Equal((null, null), (Grid.GetSceneManager(), Grid.GetSceneUIManager()));

        manager.Owner.Destroy();
        game.Step();
        Assert.Null(Grid.scenarioSceneManager);
    }

    /// <summary>
    /// The key "one" already belongs to a spinner, so asking for another type under it gives null
    /// and not a second component. Clear destroys the shared object, and the next Get builds a new
    /// one.
    /// </summary>
    [Fact]
    public void A_singleton_is_shared_until_it_is_destroyed()
    {
        using var game = TestGame.WithFiles();
        var first = ComponentSingletons.Get<LoadingSpinner>("one");
        Assert.Same(first, ComponentSingletons.Get<LoadingSpinner>("one"));
        Assert.Null(ComponentSingletons.Get<TransitionUI>("one"));

        ComponentSingletons.Clear();

        Assert.False(first.IsAlive());
        Assert.True(ComponentSingletons.Get<LoadingSpinner>("one").IsAlive());
    }

    /// <summary>
    /// Play sets the starting amount at once, before any frame: 1 for Narrow, 0 for Enlarge.
    /// amountAtCall is nullable so that a callback that never comes cannot pass for an amount of 0.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Narrow, 0)]
    [InlineData(TransitionType.Enlarge, 1)]
    public void A_transition_wipes_its_image_and_then_calls_back(TransitionType type, float end)
    {
        using var game = TestGame.WithFiles();
        var image = new SceneObject("Wipe").Add<Image>();
        float? amountAtCall = null;

        image.Owner.Add<TransitionUI>().Play(type, () => amountAtCall = image.Amount);
        Assert.Equal(1 - end, image.Amount);

        game.Wait(0.9f);
        Assert.Equal(end, amountAtCall);
    }

    /// <summary>
    /// The ranges centre on 72 and 36 degrees. A half turn in 0.5 s is 360 degrees a second, so 0.2
    /// s gives 72; at 0.6 s the spinner is 0.1 s into its second run, which gives 36.
    /// </summary>
    [Fact]
    public void A_spinner_turns_half_way_in_its_time_and_starts_again()
    {
        using var game = TestGame.WithFiles();
        var spinner = new SceneObject("Spinner").Add<LoadingSpinner>();

        game.Wait(0.2f);
        Assert.InRange(spinner.Owner.LocalRotation.Z, 65, 79);
        game.Wait(0.4f);
        Assert.InRange(spinner.Owner.LocalRotation.Z, 29, 43);
    }

    /// <summary>
    /// pageIndex counts from zero, so index 2 skips 20 of the 25 items and leaves five on the third
    /// and last page.
    /// </summary>
    [Fact]
    public void The_last_page_holds_what_is_left()
    {
        var page = new PagedList<int>(Enumerable.Range(0, 25), pageIndex: 2, pageSize: 10);

        Assert.Equal([20, 21, 22, 23, 24], page);
        Assert.Equal((3, true, false), (page.TotalPages, page.HasPreviousPage, page.HasNextPage));
    }
}
