/*
 * Visits the barracks as a player would: by its heads, its talks and choices, its exit, and the
 * toasts shown over them. InTown gives a game standing in a town and Enter opens the building,
 * after which Heads lists the people to click. Their order matters, since the tests pick them by
 * index: the keeper is 0, two characters are 1 and 2, and the scholar is 3. A talk's lines have to
 * be read before its choices can be clicked, and Settle lets the windows come to rest before
 * anything is asserted.
 */
using Shanhe.Game.Tests.Cities.Talk;
using static Shanhe.Game.Tests.Cities.Talk.Keepers;

namespace Shanhe.Game.Tests.Cities.Buildings;

public sealed class BarracksTests
{
    /// <summary>
    /// The window's name is part of the path because other windows, such as the government gate,
    /// have a Btn_Exit of their own.
    /// </summary>
    private const string Exit = "BuildingMainUI/Btn_Exit";
    private const string Grain = "40001";

    /// <summary>
    /// Turns the game's running seconds into days, the unit in which the cost of a visit is
    /// configured.
    /// </summary>
    private static double Days => TestGame.GameSeconds / Global.Config.dateSecond;

    /// <summary>
    /// Skips heads that are hidden or already marked for removal, which may still hang under the
    /// scroll content after a refresh.
    /// </summary>
    private static List<SceneObject> Heads(Player game) =>
        [.. game.Find("npcScrollContent").Children.Where(head => head.Active && !head.IsDoomed)];

    [Fact]
    public void Entering_a_barracks_shows_its_pictures_and_a_head_for_the_keeper_each_character_and_the_scholar()
    {
        using var game = InTown().Enter(CityBuildType.Barracks);

        Assert.True(game.Sees("BuildingMainUI"));
        Assert.True(game.Sees("npcScrollContent"));
        var heads = Heads(game);
        Assert.Equal(4, heads.Count);
        Assert.Equal(["3003", "3004", "3005", "1112"], HeadPictures(game));
        Assert.Equal("兵营", game.TextOf("Text_shopname"));
    }

    [Fact]
    public void The_keeper_chats_and_takes_leave_and_each_head_opens_its_own_talk()
    {
        using var game = InTown().Enter(CityBuildType.Barracks);

        game.Click(Heads(game)[0]).Settle().ReadLine("2");
        Assert.Equal("captain_meet", game.Talking());
        game.ClickTalk().Settle();
        Assert.True(game.Sees("聊天") && game.Sees("告辞"));

        game.Click("聊天").ReadOn();
        Assert.Equal(0, TestGame.Window.UINum);
        Assert.True(game.Sees("npcScrollContent"));

        // Taking leave of the keeper ends just the talk and the hall stays open, whereas the same
        // choice made to the character at index 1 closes the whole building, as the test of
        // leaving shows.
        game.Click(Heads(game)[0]).ReadOn().Click("告辞").Settle();
        Assert.Equal(0, TestGame.Window.UINum);
        Assert.True(game.Sees("npcScrollContent"));

        game.Click(Heads(game)[1]).Settle().ReadLine("2");
        Assert.Equal("drill_rich", game.Talking());
    }

    [Fact]
    public void The_exit_gives_way_to_an_open_talk_and_its_choices_and_comes_back_when_the_talk_ends()
    {
        using var game = InTown().Enter(CityBuildType.Barracks);
        Assert.True(game.Sees(Exit));

        game.Click(Heads(game)[0]).Settle().ReadLine("2");
        Assert.False(game.Sees(Exit));
        game.ClickTalk().Settle();
        Assert.True(game.Sees("告辞"));
        Assert.False(game.Sees(Exit));

        game.Click("聊天").ReadOn();
        Assert.True(game.Sees(Exit));
        game.Click("Btn_Exit").Settle();
        Assert.False(game.Sees("BuildingMainUI"));
    }

    [Fact]
    public void A_toast_and_a_reward_line_told_over_the_keepers_choices_rise_above_them_and_the_same_on_the_bare_hall_do_not()
    {
        using var game = InTown().Enter(CityBuildType.Barracks);
        game.Click(Heads(game)[0]).Settle().ReadLine("2").ClickTalk().Settle();
        // Measured while the choices are open, because the last assert compares against this place
        // after they have closed. A larger Y lies higher on the screen.
        var choices = game.Find("聊天").Parent!.UiRect.WorldBounds;

        PopBoxUICanvas.GetInstance.ShowError("toast");
        PopBoxUICanvas.GetInstance.ShowPopBox(Grain, 5);
        game.Wait(0.1f);
        var toast = game.Find("Bottom_Error").UiRect.WorldBounds;
        game.Wait(0.45f);
        var line = game.Find("Strip").UiRect.WorldBounds;
        Assert.True(toast.Y > choices.Top && line.Y > choices.Top, $"{toast} {line} over {choices}");

        // The wait gives the first toast time to go, so that Find meets the new one.
        game.Click("聊天").ReadOn().Wait(2);
        PopBoxUICanvas.GetInstance.ShowError("toast");
        game.Wait(0.1f);
        Assert.True(game.Find("Bottom_Error").UiRect.WorldBounds.Y < choices.Top);
    }

    [Fact]
    public void A_character_with_nothing_to_offer_says_his_line_and_the_talk_closes_by_itself()
    {
        using var game = InTown().Enter(CityBuildType.Barracks);

        game.Click(Heads(game)[2]).ReadOn();

        Assert.Equal(0, TestGame.Window.UINum);
        Assert.False(game.Sees("DialogueUI"));
        Assert.True(game.Sees("npcScrollContent"));
    }

    [Fact]
    public void Leaving_by_the_exit_and_by_a_characters_leave_closes_the_building_and_charges_the_day_each_way()
    {
        using var game = InTown();
        var days = Days;

        game.Enter(CityBuildType.Barracks).Click("Btn_Exit").Settle();
        Assert.False(game.Sees("BuildingMainUI"));

        // The receiver is evaluated before the argument, so Heads is read after the building has
        // opened.
        game.Enter(CityBuildType.Barracks).Click(Heads(game)[1]).ReadOn().Click("告辞").Settle();
        Assert.False(game.Sees("BuildingMainUI"));
        var perVisit = Global.Config.enterBuildingDate + Global.Config.outBuildingDate;
        // Two visits, each paying for the way in and the way out. Comparing to two decimals leaves
        // room for the little time that passes while the player clicks.
        Assert.Equal(days + 2 * perVisit, Days, 2);
    }

    [Fact]
    public void The_scholar_greets_in_a_talk_that_closes_itself_and_leaves_the_heads_once_he_joins_and_again_when_dismissed()
    {
        using var game = InTown();
        game.Enter(CityBuildType.Barracks);

        game.Click(Heads(game)[3]).Settle();
        game.FinishTalks().Settle();
        Assert.Equal(0, TestGame.Window.UINum);

        var team = Grid.userData.team;
        var scholar = team.AddHero(Scholar)!;
        // The change to the team does not by itself count as a redraw here; the test announces it
        // before looking at the heads.
        Grid.Announce("RefreshNPC");
        game.Settle();
        Assert.Equal(["3003", "3004", "3005"], HeadPictures(game));

        team.FireHero(scholar);
        // Announced twice to show that a repeated refresh does not add the scholar's head a second
        // time.
        Grid.Announce("RefreshNPC");
        Grid.Announce("RefreshNPC");
        game.Settle();
        Assert.Equal(["3003", "3004", "3005", "1112"], HeadPictures(game));
        // The very hero who was dismissed must stand in the building again, and once: Single
        // throws if there are two.
        Assert.Same(scholar, TestGame.Map.uiManager!.Shown<BuildingMainUI>()!.buildingControl!.GetHeroes().Single());
    }

    [Theory]
    [InlineData(CityBuildType.Barracks)]
    [InlineData(CityBuildType.ShootingRange)]
    [InlineData(CityBuildType.HorseFarm)]
    public void Each_generic_building_shows_its_own_hall_and_mark_after_another(CityBuildType building)
    {
        // Another building is opened first, so a hall or mark left over from it would be caught.
        // The horse farm cannot precede itself, so the barracks stand in for it.
        using var game = InTown().Enter(CityBuildType.HorseFarm == building ? CityBuildType.Barracks : CityBuildType.HorseFarm);

        game.Click("Btn_Exit").Settle().Enter(building);

        var id = ((int)building).ToString();
        Assert.Equal(id, game.Find("Background").Need<Image>().Sprite?.Name);
        Assert.Equal(id, game.Find("Mark_Buliding").Need<Image>().Sprite?.Name);
    }

    private static List<string?> HeadPictures(Player game) =>
        [.. Heads(game).Select(head => head.FindDescendant("NpcrHead")!.Need<Image>().Sprite?.Name)];
}
