/*
 * Drives the battle screen's banners, bars, buttons, tips and cards in a running battle and
 * compares what is on screen with the battle's state. Most tests start from AtFirstTurn, which
 * plays on until the leader is chosen and waiting for orders. From there they click, call a
 * handler or dispatch a message, let the screen settle and look at the result. Timed panels are
 * checked by waiting a little short of, and a little past, their moment.
 */
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Screens;

public sealed class BannersAndBarsTests
{
    /// <summary>A band that stands idle far off, so that the rounds are the player's to move.</summary>
    private const string Idlers = "2:round,99;2001,1,7,0,L";

    private static BattleSceneUIManager Screens => Fighting.uiManager!;

    /// <summary>
    /// Waits for both the leader's turn and IdleChoose, since buttons pressed in another state may
    /// be ignored.
    /// </summary>
    private static TestGame AtFirstTurn()
    {
        var game = Fight(Record(Idlers));
        game.WaitUntil(() => Fighting.currentHero == Hero(Leader) && Hero(Leader).state == BattlePlayerState.IdleChoose);
        return game;
    }

    [Fact]
    public void The_first_round_begins_only_when_the_win_condition_has_been_read_and_its_banner_and_bar_show_round_1()
    {
        using var game = Fight(Record(Idlers));
        game.WaitUntil(() => Screens.battleExplainUI is { IsShown: true }).Wait(1.5f);
        Assert.True(game.Sees("Text_Win"));
        // The round number stays 0 for as long as the win condition is up.
        Assert.Equal(0, Fighting.currentRoundNum);

        game.WaitUntil(() => Screens.newTurnUI is not null).Wait(0.4f);
        Assert.Null(Screens.battleExplainUI);
        Assert.Equal("1", game.TextOf("Text _Num"));
        game.WaitUntil(() => Fighting.currentHero == Hero(Leader));
        Assert.Null(Screens.newTurnUI);
        Assert.Equal(("1", "20"), (game.TextOf("TurnText"), game.TextOf("TurnMax")));
        Assert.Equal(1, Fighting.currentRoundNum);
    }

    /// <summary>
    /// The first three cases vary the state alone; the last keeps the normal state and turns only
    /// the computer's control on.
    /// </summary>
    [Theory]
    [InlineData(BattlePlayerState.Moving, false)]
    [InlineData(BattlePlayerState.AttackAsk, false)]
    [InlineData(BattlePlayerState.SkillAsk, false)]
    [InlineData(BattlePlayerState.IdleChoose, true)]
    public void End_turn_and_next_hero_are_ignored_while_the_hero_walks_awaits_a_confirmation_or_obeys_the_computer(
        BattlePlayerState busy, bool computer)
    {
        using var game = AtFirstTurn();
        // Set by hand after the turn has begun, so nothing else about the battle differs from a
        // turn in which the buttons work.
        Hero(Leader).state = busy;
        Hero(Leader).isAIControl = computer;
        game.Click("Button_Finsh").Click("Button_Location").Settle();
        // An accepted end of turn would give EndRoundIng, and an accepted next hero would change
        // currentHero.
        Assert.Equal(BattleState.Battle, Fighting.battleState);
        Assert.Same(Hero(Leader), Fighting.currentHero);
        Assert.True(game.Sees("Button_Finsh"));
    }

    [Fact]
    public void A_skills_confirmation_on_screen_may_be_left_by_ending_the_turn()
    {
        using var game = AtFirstTurn();
        // The same state in which the buttons are ignored above, but here the confirmation panel
        // is really open, and that lets the turn end.
        Hero(Leader).state = BattlePlayerState.SkillAsk;
        Screens.Open<Shanhe.Game.Battle.Screens.Actions.BattleAttackAskUI>();
        game.Settle();

        Screens.headUI!.CbFinish();

        Assert.Equal(BattleState.EndRoundIng, Fighting.battleState);
    }

    [Fact]
    public void Ending_the_turn_hides_the_hero_buttons_until_the_player_acts_again()
    {
        using var game = AtFirstTurn();
        game.Click("Button_Finsh");
        Assert.Equal(BattleState.EndRoundIng, Fighting.battleState);
        Assert.False(game.Sees("Button_Finsh"));

        // The spearman's turn begins as the turn ends; the buttons stay hidden for him.
        game.WaitUntil(() => Fighting.currentHero == Hero(Spearman));
        Assert.False(game.Sees("Button_Location"));
        // The buttons must return with the leader's next turn, in round 2, once the others have
        // had theirs.
        game.WaitUntil(() => Fighting.currentRoundNum == 2 && Fighting.currentHero == Hero(Leader), limit: 60);
        game.WaitUntil(() => game.Sees("Button_Finsh"));
    }

    [Fact]
    public void The_terrain_panel_shows_the_hero_about_to_stand_on_an_empty_tile_and_only_the_ground_elsewhere()
    {
        using var game = AtFirstTurn();
        var board = Fighting.board!;
        var pending = board.GetLogicTileByConf(2, 1)!;
        // The tile is empty; endTile alone ties the leader to it, and so brings up the troop's
        // percentage.
        Hero(Leader).endTile = pending;

        MessageCenter.Dispatch(board, "ClickTerrain", pending);
        Assert.Equal("(2,1)", game.TextOf("Terrain_Name"));
        Assert.True(game.Sees("Terrain_Text"));
        Assert.EndsWith("%", game.TextOf("Terrain_Text"));
        Assert.False(game.Sees("Info_Barrier"));

        MessageCenter.Dispatch(board, "ClickTerrain", board.GetLogicTileByConf(4, 4)!);
        Assert.Equal("(4,4)", game.TextOf("Terrain_Name"));
        Assert.False(game.Sees("Terrain_Soldier"));

        // A tap elsewhere on the board never closes it.
        MessageCenter.Dispatch(board, "ClickTerrain");
        Assert.NotNull(Screens.terrainUI);
    }

    [Fact]
    public void A_second_tip_replaces_the_first_and_closes_a_second_after_it_was_given()
    {
        using var game = AtFirstTurn();
        Screens.ShowTipsUI("first", 1);
        game.Wait(0.6f);
        Screens.ShowTipsUI("second", 1);
        // 1.2 seconds after the first tip, whose own second is over: a timer left running from it
        // would have closed the second tip by now.
        game.Wait(0.6f);
        Assert.Equal("second", game.TextOf("Text_Pas_Desc"));
        // 1.7 seconds in all, 1.1 after the second tip was given.
        game.Wait(0.5f);
        Assert.Null(Screens.tipsUI);

        // A duration of 0 keeps the tip up: it is still there after 3 seconds.
        Screens.ShowTipsUI("lasting", 0);
        game.Wait(3);
        Assert.Equal("lasting", game.TextOf("Text_Pas_Desc"));
    }

    [Fact]
    public void A_foe_tapped_out_of_reach_shows_his_card_below_the_tile_box_without_covering_it()
    {
        using var game = AtFirstTurn();
        var foe = Hero(Bandit);

        // The tap goes to the screen point of the foe's tile, as a player's would, so the terrain
        // box and the card both open from one click.
        game.ClickAt(Camera.Main!.WorldToScreen(Fighting.board!.GetTileWorldPos(foe.GetLocationTile()!))).Settle();

        Assert.True(game.Sees("Info_Terrain"));
        var card = Screens.Shown<Shanhe.Game.Battle.Screens.Cards.BattleFriendlyUnitUI>()!.UIBag["Enemy"];
        Assert.True(card.Active);
        Assert.False(card.UiRect.WorldBounds.Overlaps(game.Find("Info_Terrain").UiRect.WorldBounds));
    }
}
