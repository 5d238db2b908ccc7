/*
 * Checks what happens to heroes as they change tiles: areas and traps they enter, enemies closing
 * in on them, forced moves, the ride or fade of the fallen, and the way they face. A walk takes
 * effect on arrival, before it is committed, so its effects have to be taken back if it is undone.
 * A displacement is committed as soon as it ends. Each test sets up its own board, some with table
 * rows of their own.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

public sealed class MovingTests
{
    // A mire on (2, 0) whose area reaches the tiles next to it, and slows the swordsmen in it.
    private const string Mire = """
        cell 1 0.5
        tile . Caoyuan
        tile Z Zhaoz
        layer Jichu
        |.....
        |.....
        |.....
        layer Zhangai
        |
        |  Z
        """;

    [Fact]
    public void Walking_into_an_area_gives_its_effect_an_undone_walk_takes_it_back_and_a_tile_still_in_the_area_keeps_it()
    {
        using var fight = Skirmish.On(Mire, ("Barrier", Rows((52117,
            """ "enter": 1, "range": 1, "state": "21101", "determine": "22101", "soliderType": "5011" """))));
        var sword = fight.Stand(Swordsman, 0, 0);
        fight.board.At(0, 0).HeroInTile(sword);
        var states = sword.battleHeroData.states;

        fight.TurnOf(sword).Tap(2, 0).WalkUntil(sword, BattlePlayerState.TryMoveReady);
        Assert.Equal([Boards.Mired], states.Keys);
        fight.Tap(4, 2); // Out of reach: the walk is undone.
        Assert.Empty(states);
        Assert.Empty(sword.battleHeroData.judgments);

        fight.Tap(0, 0).Tap(2, 0).WalkUntil(sword, BattlePlayerState.TryMoveReady);
        // Commits the walk, so the mire now belongs to the tile he stands on and a later undo must
        // leave it.
        sword.AttackYes(null);
        Assert.Equal([Boards.Mired], states.Keys);

        fight.TurnOf(sword).Tap(3, 0).WalkUntil(sword, BattlePlayerState.TryMoveReady);
        // He returns from (3, 0) to (2, 0), both in the area: taking back the effect of the first
        // must not strip that of the second.
        sword.CancelChoose(); // Undone from another tile of the same area.
        Assert.Equal([Boards.Mired], states.Keys);
        Assert.Equal([Boards.MireTrigger], sword.battleHeroData.judgments.Keys);
    }

    [Fact]
    public void A_hero_felled_by_a_trap_at_the_end_of_his_own_walk_ends_his_action_so_that_the_turn_goes_on()
    {
        using var fight = Skirmish.On(Mire,
            ("Barrier", Rows((52117, """ "enter": 1, "range": 0, "state": "0", "determine": "22101" """))),
            ("BattleJudgment", Rows((22101, """ "position": "allMoveOver", "effect": "costMaxHp:1" """))));
        var screens = Heard.Listen("NoHeroInTurn");
        var sword = fight.Stand(Swordsman, 0, 0);
        fight.Stand(Swordsman, 4, 2, camp: 2);

        // The extra wait after his death gives the turn time to pass on.
        var errors = fight.game.CatchErrors(() => fight.TurnOf(sword).Tap(2, 0).game.WaitUntil(() => sword.isDead, 5).Wait(1));

        Assert.All(errors, error => Assert.Contains("no sound", error)); // The sounds of a battle are not loaded here.
        Assert.Equal(BattlePlayerState.Die, sword.state);
        Assert.NotSame(sword, fight.battle.currentHero);
        Assert.True(screens.Count("NoHeroInTurn") > 0);
        Assert.Null(fight.board.At(2, 0).GetHeroOnTile());
    }

    [Fact]
    public void Enemies_on_two_sides_pincer_a_hero_on_four_surround_him_and_one_walking_off_frees_him()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var sword = fight.Stand(Swordsman, 2, 2);
        var west = fight.Stand(Swordsman, 1, 2, camp: 2);
        fight.Stand(Swordsman, 3, 2, camp: 2);
        // Standing a hero on the board is followed here by an explicit check; the walk further
        // down brings the flags up to date by itself.
        sword.CheckSurround(false);
        Assert.Equal((true, false), (sword.battleHeroData.isPincer, sword.battleHeroData.isSurround));

        fight.Stand(Swordsman, 2, 1, camp: 2);
        fight.Stand(Swordsman, 2, 3, camp: 2);
        sword.CheckSurround(false);
        Assert.Equal((true, true), (sword.battleHeroData.isPincer, sword.battleHeroData.isSurround));

        fight.battle.currentHero = west;
        fight.board.moveController.ChangeHero(west);
        west.MoveTo(fight.board.At(0, 0), null);
        // A set endTile means that west has arrived but not committed his walk, and the hero is
        // freed already.
        fight.game.WaitUntil(() => west.endTile is not null && west.Owner.Position == fight.CentreOf(0, 0), 5);
        Assert.Equal((true, false), (sword.battleHeroData.isPincer, sword.battleHeroData.isSurround)); // Still above and below.
    }

    [Fact]
    public void A_displacement_slides_straight_keeps_the_facing_and_is_committed_and_a_guard_stands_lower_on_a_shared_tile()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var pushed = fight.Stand(Swordsman, 1, 4, camp: 2);
        var guard = fight.Stand(Swordsman, 3, 3);
        var covered = fight.Stand(Swordsman, 3, 1);
        pushed.ChangeOrientation(0);
        var arrived = 0;

        pushed.SkillMoveTo(fight.board.At(1, 1), () => arrived++);
        fight.game.WaitUntil(() => arrived == 1, 5);
        // An empty endTile shows that, unlike a walk, the slide leaves nothing to confirm or undo.
        Assert.Equal(((1, 1), (LogicTile?)null), ((pushed.tile!.X, pushed.tile.Y), pushed.endTile));
        Assert.Same(pushed, fight.board.At(1, 1).GetHeroOnTile());
        Assert.Null(fight.board.At(1, 4).GetHeroOnTile());
        Assert.Equal(fight.CentreOf(1, 1), pushed.Owner.Position);
        Assert.Equal(Orientation.L, pushed.animManager!.lastOrientation); // A walk south would have turned him right.
        Assert.Equal(BattlePlayerState.NotInTurnLight, pushed.state);

        guard.GuardMoveTo(covered.tile!, () => arrived++);
        fight.game.WaitUntil(() => arrived == 2, 5);
        Assert.Equal(fight.CentreOf(3, 1) - new Vector3(0, 0.1f, 0), guard.Owner.Position);
    }

    [Fact]
    public void A_fallen_rider_gallops_off_the_board_the_way_he_faced_and_a_fallen_footman_fades_where_he_fell()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5),
            ("Hero", Rows((1101, """ "insoldier": "5111", "level": 1 """), (1103, """ "insoldier": "5315", "level": 1 """))),
            ("Soldier", Rows((5111, """ "type": 5011, "inithp": 200 """), (5315, """ "type": 5015, "inithp": 200 """))),
            ("SoldierType", Rows((5011, """ "move": 3, "attackdist": 1 """), (5015, """ "move": 5, "attackdist": 1 """))));
        var footman = fight.Stand(Swordsman, 0, 0);
        var rider = fight.Stand("1103", 2, 2);
        rider.ChangeOrientation((int)Orientation.R);

        // The footman has nothing to wait for, while the rider's departure runs on over many
        // frames.
        Assert.True(footman.XiaoShi().IsDone);
        var riding = rider.XiaoShi();
        fight.game.Wait(1);
        Assert.InRange(rider.Owner.Position.X - fight.CentreOf(2, 2).X, 1.9f, 2.1f); // Two units a second.
        Assert.Equal(fight.CentreOf(2, 2).Y, rider.Owner.Position.Y, 3);
        fight.game.WaitUntil(() => riding.IsDone, 10);
        // His ride is over once he is out of the camera's view, not at a fixed distance.
        Assert.False(fight.board.IsInView(rider.Owner.Position));
    }

    [Fact]
    public void A_hero_turns_to_face_whom_he_strikes_and_only_where_one_offset_outweighs_the_other()
    {
        using var fight = Skirmish.On(Boards.Open(5, 5));
        var sword = fight.Stand(Swordsman, 2, 2);
        var facing = new List<Orientation>();
        foreach (var (x, y) in new[] { (3, 2), (2, 4), (3, 3), (1, 2), (2, 1), (2, 2) })
        {
            sword.SetAtkOrientation(fight.board.At(x, y));
            facing.Add(sword.animManager!.lastOrientation);
        }

        // From (2, 2), a larger offset towards +x or -y turns him to R, and towards -x or +y to L.
        // For (3, 3) the offsets are equal and for his own tile both are zero, so he keeps the
        // facing before: L, then R.
        Assert.Equal([Orientation.R, Orientation.L, Orientation.L, Orientation.L, Orientation.R, Orientation.R], facing);
    }
}
