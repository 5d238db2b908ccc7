/*
 * Plays the deployment before a battle with real drags and clicks: heroes move between the panel's
 * list and the deploy tiles, drops are refused with a reason, and the start button begins the
 * battle. Steps that may log the missing face run inside Play, which lets that one error through
 * and no other. After each drag the tests compare the board, through HeroOn, with the list,
 * through Listed and Entries. The places 4, 4 and 5, 5 lie outside the deploy tiles and serve for
 * taking heroes off.
 */
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Screens.Deploy;

public sealed class DeployDraggingTests
{
    private const string Band = "2:round,99;2001,1,7,0,L";

    /// <summary>The test's leading hero may have no face to draw in his list entry, which is logged.</summary>
    private const string NoFace = "Hero/Head/Player/";

    [Fact]
    public void The_player_drags_heroes_off_the_board_onto_it_between_tiles_and_over_another_who_goes_back_to_the_list()
    {
        // Three deploy tiles for two heroes, who start on 0, 0 and 0, 1, so 0, 3 is free for the
        // first drop from the list.
        using var game = Deploying(Record(Band, friendlyhex: "0,0,R;0,1,R;0,3,R"));
        game.Settle();
        var (leader, spearman) = (HeroOn(0, 0)!, HeroOn(0, 1)!);
        Grid.userData.team.heroes.Insert(0, null); // A gap left by reordering the team hides nobody after it.
        var panel = Fighting.uiManager!.battleDeployUI!;

        Play(game, () =>
        {
            game.Drag(ScreenOf(0, 1), ScreenOf(4, 4)).Step();
            // The hero dragged off must be in the list and out of the count at the same time: one
            // listed, one still on the board.
            Assert.Equal([spearman], Listed(panel));
            Assert.Equal((1, "1"), (panel.count, game.TextOf("Renshu")));

            // The entry is looked up again for each drag, since every drop can change the list and
            // a kept reference could point at an entry already gone.
            game.Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(0, 3)).Step();
            Assert.Same(spearman, HeroOn(0, 3));
            Assert.Equal((2, 0), (panel.count, Entries(panel).Count));

            game.Drag(ScreenOf(0, 3), ScreenOf(0, 1)).Step();
            Assert.Same(spearman, HeroOn(0, 1));

            // Dropped far from every deploy tile, a listed hero stays listed.
            game.Drag(ScreenOf(0, 0), ScreenOf(5, 5)).Step();
            game.Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(4, 4)).Step();
            Assert.Equal([leader], Listed(panel));
            Assert.Null(HeroOn(0, 0));

            // The spearman stands on 0, 1, so this drop displaces him: the leader takes the tile
            // and the spearman returns to the list instead of being lost.
            game.Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(0, 1)).Step();
            Assert.Same(leader, HeroOn(0, 1));
            Assert.Equal([spearman], Listed(panel));
        });
    }

    [Fact]
    public void A_wounded_hero_or_a_tile_kept_for_a_hero_who_must_fight_refuses_the_drop_and_says_why()
    {
        // The tile 1, 0 is kept for hero 1001, the player's own hero, who stands on it from the
        // start. The spearman begins on 0, 0.
        using var game = Deploying(Record(Band, friendlyhex: "0,0,R;0,1,R;1,0,R,ForceHero,1001"));
        game.Settle();
        var spearman = HeroOn(0, 0)!;
        var panel = Fighting.uiManager!.battleDeployUI!;

        Play(game, () =>
        {
            game.Drag(ScreenOf(0, 0), ScreenOf(4, 4)).Step();
            // The health is written straight into the hero, so the panel has to be told by message
            // and given a step before the next drag.
            spearman.curHp = 0;
            MessageCenter.Dispatch(Fighting, "RefreshDeployUI");

            // The wound is told first, even on the kept tile.
            game.Step().Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(1, 0)).Step();
            Assert.True(game.HasLogged(BattleDeployButton.Wounded));

            // Healed again, because the wound is told first and would otherwise hide the reason
            // given for the kept tile.
            spearman.curHp = 100;
            MessageCenter.Dispatch(Fighting, "RefreshDeployUI");
            game.Step().Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(1, 0)).Step();
            Assert.True(game.HasLogged(BattleDeployButton.ForcedTile));

            // A hero who must fight, standing on an open tile, cannot be displaced from it either.
            var leader = Fighting.board!.GetLogicTileByConf(1, 0)!.GetHeroOnTile()!;
            // The leader is moved to the open tile 0, 1, so that the next refusal can come only
            // from the hero standing there and not from the tile.
            Fighting.battleDeployControl!.ChangeHero(leader, Fighting.board.GetLogicTileByConf(0, 1));
            game.Drag(Aim.Middle(Entries(panel)[0]), ScreenOf(0, 1)).Step();
            Assert.True(game.HasLogged(BattleDeployButton.ForcedHero));
        });

        // After three refused drops nothing has moved: the spearman is still listed and the leader
        // still holds 0, 1.
        Assert.Equal([spearman], Listed(panel));
        Assert.Same(Grid.userData.team.player, HeroOn(0, 1));
    }

    [Fact]
    public void Start_acts_once_under_a_double_click_and_takes_the_deployments_card_and_panel_away()
    {
        using var game = Deploying(Record(Band, friendlyhex: "0,0,R;0,1,R;0,3,R"));
        var canvas = Fighting.uiManager!;
        game.Settle();
        // Listening has to begin before the clicks, or the message sent by the start would be
        // missed.
        var heard = Heard.Listen("DeployOverBeginRound");

        Play(game, () =>
        {
            game.Drag(ScreenOf(0, 1), ScreenOf(4, 4)).Step();
            // Clicking a list entry opens the hero's card, so that there is a card on screen for
            // the start to take away.
            game.Click(Entries(canvas.battleDeployUI!)[0]).Settle();
            Assert.NotNull(canvas.friendlyUnitUI);

            // The second click of a double click lands on the panel as it leaves.
            var start = Aim.PointOn(canvas.battleDeployUI!.UIBag["StartButton"]);
            game.ClickAt(start).ClickAt(start);
            Assert.Null(canvas.battleDeployUI);
            Assert.Null(canvas.friendlyUnitUI);
            Assert.Null(canvas.actionUI);
            game.Settle();
        });

        Assert.Equal(1, heard.Count("DeployOverBeginRound"));
        Assert.Equal(BattleState.Battle, Fighting.battleState);
    }

    [Fact]
    public void The_start_button_takes_no_tap_where_its_picture_is_clear()
    {
        using var game = Deploying(Record(Band));
        game.Settle();
        var start = Fighting.uiManager!.battleDeployUI!.UIBag["StartButton"];
        // One unit inside the corner of the button's rectangle: within its bounds, but where the
        // picture is clear. A test of bounds alone would take this tap and start the battle.
        var corner = start.UiRect.LocalToScreen(start.UiRect.Bounds.Min + new Vector2(1, 1));

        game.ClickAt(corner).Settle();

        Assert.Equal(BattleState.Deploy, Fighting.battleState);
    }

    /// <summary>
    /// Collects the errors logged during the action and fails on any that does not mention the
    /// missing face.
    /// </summary>
    private static void Play(TestGame game, Action action) =>
        Assert.All(game.CatchErrors(action), error => Assert.Contains(NoFace, error));

    /// <summary>
    /// Entries on their way out stay among the children for a while, so doomed ones are skipped.
    /// </summary>
    private static List<SceneObject> Entries(BattleDeployUI panel) =>
        [.. panel.UIBag["Content"].Children.Where(child => !child.IsDoomed)];

    private static List<Hero> Listed(BattleDeployUI panel) =>
        [.. Entries(panel).Select(entry => entry.Get<BattleDeployButton>()!.hero!.battleHeroData.hero)];

    /// <summary>
    /// Gives null for an empty tile. The tile itself must exist on the board, or the call throws.
    /// </summary>
    private static Hero? HeroOn(int x, int y) => Fighting.board!.GetLogicTileByConf(x, y)!.GetHeroOnTile()?.battleHeroData.hero;

    /// <summary>
    /// Runs from the tile's place in the base layer to the world and on to the screen, so the
    /// result holds only while the camera stays put.
    /// </summary>
    private static Vector2 ScreenOf(int x, int y) => Shanhe.Engine.Rendering.Camera.Main!.WorldToScreen(
        Fighting.board!.baseLayer!.CellToWorld(Fighting.board.GetLogicTileByConf(x, y)!.LocalPos));
}
