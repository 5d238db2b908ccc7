/*
 * Checks the coloured tiles and marks that the board lays over itself for ranges, skills and
 * strikes. Each test stands heroes on an open board, asks the move controller or the overlay
 * manager to show something, and lets time run, because a range spreads ring by ring. It then
 * compares the overlay lists with the ranges that the controller worked out, or with the names
 * lying on one tile. Most depend on currentHero being set first, since the same call shows the
 * acting hero and another hero differently.
 */
using Shanhe.Game.Battle.Screens.Tiles;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Tiles;

public sealed partial class TileOverlayTests
{
    /// <summary>
    /// Long enough for a whole range to spread on these boards; the tests that compare full counts
    /// wait this long first.
    /// </summary>
    private const float Revealed = 0.5f;

    // Swordsmen beat spearmen, and spearmen fare badly against them.
    private static readonly (string, string) Counter =
        ("Counter", """{ "5011": { "id": "5011", "5012": 1.25 }, "5012": { "id": "5012", "5011": 0.8 } }""");

    [Fact]
    public void Selecting_the_acting_hero_spreads_his_range_outward_marks_the_enemy_in_reach_and_then_shows_his_details()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: Counter);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        // Camp 2 makes him an enemy, two tiles from the swordsman.
        board.Stand(Spearman, 3, 5, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;
        var details = Heard.Listen("ChooseHeroShowDetail");
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        var firstRing = overlays.attackAndMoveUITiles.Count;
        game.Wait(Revealed);

        var ranges = board.moveController;
        Assert.Equal(1, firstRing); // His own tile, at once; the farther rings follow.
        Assert.Equal("ChooseHeroShowDetail", details.Take());
        // The union counts a tile once even if he can both walk to it and strike it. The one added
        // is the mark on the spearman, which lies on top of a range tile.
        Assert.Equal(ranges.moveRangeTiles.Union(ranges.attackRangeTiles).Count() + 1, overlays.attackAndMoveUITiles.Count);
        // The names come in the order of placing, so the range tile is there before the mark. The
        // mark is the KeZhi one because the Counter table gives 5011 against 5012 a ratio of 1.25.
        Assert.Equal(["AttackTile", "AttackEnemyInTile_KeZhi"], board.ShownOn(overlays.attackAndMoveUITiles, 3, 5));
        // Tiles with a hero on them are left out, as they may carry something other than the plain
        // move tile.
        Assert.All(ranges.moveRangeTiles.Where(tile => tile.GetHeroOnTile() is null),
            tile => Assert.Equal(["MoveTileSelf"], board.ShownOn(overlays.attackAndMoveUITiles, tile.X, tile.Y)));
    }

    [Fact]
    public void Looking_at_another_hero_shows_his_moves_in_their_own_colour_without_any_marks()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: Counter);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        // He stands right beside the swordsman, so the lack of a mark is not for want of an enemy
        // close by.
        var foe = board.Stand(Spearman, 3, 4, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(foe.tile!);
        game.Wait(Revealed);

        var names = overlays.attackAndMoveUITiles.Select(tile => tile.Name).Distinct().Order();
        // The whole set of names is compared: any AttackEnemy mark would add a third, and the
        // acting hero's colour would show as MoveTileSelf.
        Assert.Equal(["AttackTile", "MoveTileOther"], names);
    }

    [Fact]
    public void A_taunted_hero_sees_a_mark_only_on_the_taunter()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: Counter);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        var taunter = board.Stand(Spearman, 3, 5, camp: 2);
        // The second spearman is just as far from the swordsman as the taunter, two tiles, so
        // distance cannot explain why only one of them is marked.
        board.Stand(Spearman, 5, 3, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;
        // The taunter is handed over as the source of the state, and it is he who must carry the
        // only mark. The state has to be joined before the range is shown.
        sword.battleHeroData.JoinState(Boards.Taunted, BattleStateType.Round, 2, taunter, null, false);
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        game.Wait(Revealed);

        Assert.Equal(["AttackTile", "AttackEnemyInTile_KeZhi"], board.ShownOn(overlays.attackAndMoveUITiles, 3, 5));
        Assert.DoesNotContain(board.ShownOn(overlays.attackAndMoveUITiles, 5, 3), name => name.StartsWith("AttackEnemy"));
    }

    /// <summary>
    /// The three rows cover a ratio above one (1.25), one below (0.8), and a pair that the Counter
    /// table has no entry for, which gets the plain mark.
    /// </summary>
    [Theory]
    [InlineData(Swordsman, Spearman, "AttackEnemyInTile_KeZhi")]
    [InlineData(Spearman, Swordsman, "AttackEnemyInTile_BeiKe")]
    [InlineData(Swordsman, Swordsman, "AttackEnemyInTile")]
    public void An_enemy_in_reach_is_marked_by_how_the_troops_match(string striker, string struck, string mark)
    {
        using var game = Boards.Start(Boards.Open(4, 4), more: Counter);
        var board = Boards.Build();
        var hero = board.Stand(striker, 1, 1);
        var foe = board.Stand(struck, 1, 2, camp: 2);

        // Called directly, without a range, so that the mark is the only overlay on the tile.
        board.Overlays().ShowAttackEnemyInTile(hero, foe, foe.tile!);

        Assert.Equal([mark], board.ShownOn(board.Overlays().attackAndMoveUITiles, 1, 2));
    }

    /// <summary>
    /// Clearing removes the overlays already placed but does not stop the spread. If the range has
    /// 20 tiles and one is shown when the board is cleared, the other 19 still appear, and the
    /// details follow at the end.
    /// </summary>
    [Fact]
    public void Clearing_the_board_while_a_range_spreads_takes_away_what_is_shown_and_the_rest_still_spreads_to_the_details()
    {
        using var game = Boards.Start(Boards.Open(7, 7));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        Grid.battleSceneManager!.currentHero = sword;
        var details = Heard.Listen("ChooseHeroShowDetail");
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        var ranges = board.moveController;
        // Taken before the clearing, which may empty the controller's ranges along with the
        // overlays.
        var reach = ranges.moveRangeTiles.Union(ranges.attackRangeTiles).Count();
        var firstRing = overlays.attackAndMoveUITiles.Count;
        ranges.ClearAllUITiles();
        var clearedAt = overlays.attackAndMoveUITiles.Count;
        game.Wait(Revealed);

        // Makes sure that the clearing fell in the middle of the spread: something was shown, but
        // not yet everything. Otherwise the counts below would prove nothing.
        Assert.InRange(firstRing, 1, reach - 1);
        Assert.Equal(0, clearedAt);
        // No enemy stands on this board, so no mark has to be added to the count.
        Assert.Equal(reach - firstRing, overlays.attackAndMoveUITiles.Count);
        Assert.Equal("ChooseHeroShowDetail", details.Take());
    }

    [Fact]
    public void Choosing_a_skill_spreads_its_reach_and_marks_the_enemy_it_may_be_aimed_at()
    {
        using var game = Boards.Start(Boards.Open(9, 9));
        var board = Boards.Build();
        var caster = board.Stand(Swordsman, 4, 4);
        board.Stand(Spearman, 4, 6, camp: 2);
        Grid.battleSceneManager!.currentHero = caster;
        var overlays = board.Overlays();

        board.moveController.ShowSkillRange(caster, caster.Skill(Boards.Volley));
        game.Wait(Revealed);

        // One overlay for each tile in reach, and one more for the mark on the spearman.
        Assert.Equal(board.moveController.skillRangeTiles.Count + 1, overlays.skillRangeUITiles.Count);
        Assert.Equal(["SkillEnemyInTile", "SkillRangeTile"], board.ShownOn(overlays.skillRangeUITiles, 4, 6));
        // An empty tile four steps from the caster: in reach, but with nobody to mark. Here the
        // mark comes before the range tile in the list, unlike in the attack range.
        Assert.Equal(["SkillRangeTile"], board.ShownOn(overlays.skillRangeUITiles, 4, 8));
    }

    [Fact]
    public void Aiming_a_healing_skill_draws_its_area_as_healed_only_and_keeps_the_arrows_of_the_walk()
    {
        // This skill row replaces the usual one, so that the area and the kind of target are fixed
        // by the test: target "1" is drawn as healing, and scope_1 covers nine tiles.
        using var game = Boards.Start(Boards.Open(7, 7), more: ("BattleSkill", Rows((23001, """
            "isInitiative": 1, "dist": "move_4", "range": "scope_1", "target": "1", "emptyTarget": 1
            """))));
        var board = Boards.Build();
        var healer = board.Stand(Swordsman, 3, 3);
        Grid.battleSceneManager!.currentHero = healer;
        var overlays = board.Overlays();
        // The arrows are laid by hand, without a walk, only to see that aiming leaves all three in
        // place.
        overlays.ShowMoveLineTile([board.At(3, 1), board.At(3, 2), board.At(3, 3)]);

        // The chosen tile is set on the healer as well as passed to the call, so both agree on
        // where he aims.
        healer.skillChooseTile = board.At(3, 4);
        board.moveController.ShowSkillFireTiles(healer, healer.Skill(Boards.Volley), board.At(3, 4));
        game.Wait(Revealed);

        Assert.Equal(9, overlays.skillAttackUITiles.Count);
        Assert.All(overlays.skillAttackUITiles, tile => Assert.Equal("SkillTreatTile", tile.Name));
        Assert.Equal(3, overlays.moveLineUITiles.Count);
    }

    [Fact]
    public void A_computer_hero_marks_the_enemy_he_is_about_to_strike_and_the_mark_goes_with_the_blow()
    {
        // Both are swordsmen and no Counter rows are given, so the plain mark is expected.
        using var fight = Skirmish.On(Boards.Open(8, 5));
        var foe = fight.Stand(Swordsman, 3, 2);
        var ai = fight.Stand(Swordsman, 2, 2, camp: 2);
        ai.AddBattleHeroAI();
        var overlays = fight.board.Overlays();

        fight.NewRound().TurnOf(ai);
        fight.game.WaitUntil(() => overlays.attackAndMoveUITiles.Count > 0, 5);
        // Read as soon as it appears, because the mark is gone once the turn has passed to someone
        // else.
        var marked = fight.board.ShownOn(overlays.attackAndMoveUITiles, foe.tile!.X, foe.tile.Y);
        fight.game.WaitUntil(() => fight.battle.currentHero != ai, 10);

        Assert.Equal(["AttackEnemyInTile"], marked);
        Assert.Empty(overlays.attackAndMoveUITiles);
    }
}
