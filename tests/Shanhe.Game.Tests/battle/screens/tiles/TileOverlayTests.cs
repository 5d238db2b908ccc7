using Shanhe.Game.Battle.Screens.Tiles;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Tiles;

public sealed class TileOverlayTests
{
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
        Assert.Equal(ranges.moveRangeTiles.Union(ranges.attackRangeTiles).Count() + 1, overlays.attackAndMoveUITiles.Count);
        Assert.Equal(["AttackTile", "AttackEnemyInTile_KeZhi"], board.ShownOn(overlays.attackAndMoveUITiles, 3, 5));
        Assert.All(ranges.moveRangeTiles.Where(tile => tile.GetHeroOnTile() is null),
            tile => Assert.Equal(["MoveTileSelf"], board.ShownOn(overlays.attackAndMoveUITiles, tile.X, tile.Y)));
    }

    [Fact]
    public void Looking_at_another_hero_shows_his_moves_in_their_own_colour_without_any_marks()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: Counter);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        var foe = board.Stand(Spearman, 3, 4, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(foe.tile!);
        game.Wait(Revealed);

        var names = overlays.attackAndMoveUITiles.Select(tile => tile.Name).Distinct().Order();
        Assert.Equal(["AttackTile", "MoveTileOther"], names);
    }

    [Fact]
    public void A_taunted_hero_sees_a_mark_only_on_the_taunter()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: Counter);
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        var taunter = board.Stand(Spearman, 3, 5, camp: 2);
        board.Stand(Spearman, 5, 3, camp: 2);
        Grid.battleSceneManager!.currentHero = sword;
        sword.battleHeroData.JoinState(Boards.Taunted, BattleStateType.Round, 2, taunter, null, false);
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        game.Wait(Revealed);

        Assert.Equal(["AttackTile", "AttackEnemyInTile_KeZhi"], board.ShownOn(overlays.attackAndMoveUITiles, 3, 5));
        Assert.DoesNotContain(board.ShownOn(overlays.attackAndMoveUITiles, 5, 3), name => name.StartsWith("AttackEnemy"));
    }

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

        board.Overlays().ShowAttackEnemyInTile(hero, foe, foe.tile!);

        Assert.Equal([mark], board.ShownOn(board.Overlays().attackAndMoveUITiles, 1, 2));
    }

    [Fact]
    public void Clearing_the_board_while_a_range_spreads_stops_it_and_its_details_never_open()
    {
        using var game = Boards.Start(Boards.Open(7, 7));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 3, 3);
        Grid.battleSceneManager!.currentHero = sword;
        var details = Heard.Listen("ChooseHeroShowDetail");
        var overlays = board.Overlays();

        board.moveController.ChooseHeroShowUITile(sword.tile!);
        game.Step();
        board.moveController.ClearAllUITiles();
        game.Wait(Revealed);

        Assert.Empty(overlays.attackAndMoveUITiles);
        Assert.Equal("", details.Take());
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

        Assert.Equal(board.moveController.skillRangeTiles.Count + 1, overlays.skillRangeUITiles.Count);
        Assert.Equal(["SkillEnemyInTile", "SkillRangeTile"], board.ShownOn(overlays.skillRangeUITiles, 4, 6));
        Assert.Equal(["SkillRangeTile"], board.ShownOn(overlays.skillRangeUITiles, 4, 8));
    }

    [Fact]
    public void Aiming_a_healing_skill_draws_its_area_as_healed_only_and_keeps_the_arrows_of_the_walk()
    {
        using var game = Boards.Start(Boards.Open(7, 7), more: ("BattleSkill", Rows((23001, """
            "isInitiative": 1, "dist": "move_4", "range": "scope_1", "target": "1", "emptyTarget": 1
            """))));
        var board = Boards.Build();
        var healer = board.Stand(Swordsman, 3, 3);
        Grid.battleSceneManager!.currentHero = healer;
        var overlays = board.Overlays();
        overlays.ShowMoveLineTile([board.At(3, 1), board.At(3, 2), board.At(3, 3)]);

        healer.skillChooseTile = board.At(3, 4);
        board.moveController.ShowSkillFireTiles(healer, healer.Skill(Boards.Volley), board.At(3, 4));
        game.Wait(Revealed);

        Assert.Equal(9, overlays.skillAttackUITiles.Count);
        Assert.All(overlays.skillAttackUITiles, tile => Assert.Equal("SkillTreatTile", tile.Name));
        Assert.Equal(3, overlays.moveLineUITiles.Count);
    }

    public static TheoryData<(int, int)[], string[]> Walks => new()
    {
        { [(0, 0)], [] },
        { [(0, 0), (0, 1)], ["MoveLine_Begin", "MoveEndLine_Left_Up"] },
        {
            [(0, 0), (1, 0), (1, 1), (1, 2), (0, 2)],
            ["MoveLine_Begin", "MoveLineRound_Left", "MoveLine_Right", "MoveLineRound_Down", "MoveEndLine_Left_Down"]
        },
        {
            [(2, 2), (2, 1), (3, 1), (3, 0), (2, 0)],
            ["MoveLine_Begin", "MoveLineRound_Up", "MoveLineRound_Down", "MoveLineRound_Left", "MoveEndLine_Left_Down"]
        },
        { [(0, 3), (1, 3), (2, 3), (2, 2)], ["MoveLine_Begin", "MoveLine_Left", "MoveLineRound_Down", "MoveEndLine_Right_Down"] },
        {
            [(3, 3), (3, 2), (2, 2), (2, 3), (3, 3)],
            ["MoveLine_Begin", "MoveLineRound_Left", "MoveLineRound_Up", "MoveLineRound_Right", "MoveEndLine_Right_Up"]
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_is_drawn_as_a_start_a_piece_for_each_turn_and_a_head_pointing_its_last_step((int, int)[] walk, string[] pieces)
    {
        using var game = Boards.Start(Boards.Open(4, 4));
        var board = Boards.Build();
        var overlays = board.Overlays();
        overlays.ShowMoveLineTile([board.At(0, 0), board.At(1, 0), board.At(2, 0)]);

        overlays.ShowMoveLineTile([.. walk.Select(at => board.At(at.Item1, at.Item2))]);

        Assert.Equal(pieces, overlays.moveLineUITiles.Select(piece => piece.Name));
        Assert.Equal(walk.Take(pieces.Length), overlays.moveLineUITiles.Select(piece => board.TileOf(piece)!).Coordinates());
    }

    [Fact]
    public void The_arrows_follow_a_players_hero_as_he_walks()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        Grid.battleSceneManager!.currentHero = sword;
        var overlays = board.Overlays();
        board.moveController.ChangeHero(sword);

        sword.MoveTo(board.At(0, 3), null);
        game.Step();
        var first = overlays.moveLineUITiles.Select(piece => piece.Name).ToList();
        game.Wait(2);

        Assert.Equal(["MoveLine_Begin", "MoveEndLine_Left_Up"], first);
        Assert.Equal(["MoveLine_Begin", "MoveLine_Right", "MoveLine_Right", "MoveEndLine_Left_Up"],
            overlays.moveLineUITiles.Select(piece => piece.Name));

        // Walking on from where he stopped, uncommitted: the arrows still start from his own tile.
        sword.MoveTo(board.At(1, 2), null);
        game.Wait(2);
        var drawn = overlays.moveLineUITiles.Select(piece => board.TileOf(piece)!).Coordinates().ToList();
        Assert.Equal(((0, 0), (1, 2)), (drawn[0], drawn[^1]));
    }

    [Fact]
    public void Tapping_a_tower_shows_its_reach_the_marker_is_lit_on_a_hero_who_can_act_and_tapping_nowhere_takes_both_away()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var tower = board.At(2, 2);
        board.SetBarrierToTile(BattleBarrierType.Jianta, tower);
        var sword = board.Stand(Swordsman, 0, 0);
        var terrain = Heard.Listen("ClickTerrain");
        var overlays = board.Overlays();

        board.ChooseOneTile(tower);
        var reach = overlays.barrierRangeUITiles.Count;
        var marked = board.TileOf(overlays.clickUITile!);
        terrain.Take();
        MessageCenter.Dispatch(board, "ClickTile", tower);
        var again = terrain.Take();
        board.ChooseOneTile(sword.tile);
        var lit = overlays.clickUITile?.FindDescendant("Light")?.Active;
        sword.isDead = true;
        MessageCenter.Dispatch(sword, "RefreshClickTile", sword.tile);
        var litWhenFallen = overlays.clickUITile?.FindDescendant("Light")?.Active;
        MessageCenter.Dispatch(board, "ClickTile");

        Assert.Equal(tower.barrier!.GetRangTiles().Count, reach);
        Assert.Equal(tower, marked);
        Assert.Equal("", again); // The marked tile tapped again changes nothing.
        Assert.Equal((true, false), (lit, litWhenFallen)); // Lit while the hero there can still act.
        Assert.Equal((null, null, 0), (overlays.clickTile, overlays.clickUITile, overlays.barrierRangeUITiles.Count));
        Assert.Equal("ClickTerrain", terrain.Take()[^12..]);
    }

    [Fact]
    public void Each_tap_in_battle_tells_the_terrain_panel_once_whether_or_not_the_marker_moves()
    {
        using var game = Boards.Start(Boards.Open(5, 5));
        var board = Boards.Build();
        var sword = board.Stand(Swordsman, 0, 0);
        var battle = Grid.battleSceneManager!;
        (battle.battleState, battle.currentHero, sword.state) = (BattleState.Battle, sword, BattlePlayerState.AttackAsk);
        var terrain = Heard.Listen("ClickTerrain");

        var told = new[] { board.At(2, 2), board.At(2, 2), board.At(3, 2) }.Select(tile =>
        {
            board.ChooseOneTile(tile);
            return terrain.Take();
        });

        Assert.Equal(["ClickTerrain", "ClickTerrain", "ClickTerrain"], told);
    }

    [Fact]
    public void A_computer_hero_marks_the_enemy_he_is_about_to_strike_and_the_mark_goes_with_the_blow()
    {
        using var fight = Skirmish.On(Boards.Open(8, 5));
        var foe = fight.Stand(Swordsman, 3, 2);
        var ai = fight.Stand(Swordsman, 2, 2, camp: 2);
        ai.AddBattleHeroAI();
        var overlays = fight.board.Overlays();

        fight.NewRound().TurnOf(ai);
        fight.game.WaitUntil(() => overlays.attackAndMoveUITiles.Count > 0, 5);
        var marked = fight.board.ShownOn(overlays.attackAndMoveUITiles, foe.tile!.X, foe.tile.Y);
        fight.game.WaitUntil(() => fight.battle.currentHero != ai, 10);

        Assert.Equal(["AttackEnemyInTile"], marked);
        Assert.Empty(overlays.attackAndMoveUITiles);
    }
}
