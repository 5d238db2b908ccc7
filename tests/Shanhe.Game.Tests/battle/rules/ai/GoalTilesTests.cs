using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Ai.AiBattles;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Ai;

public sealed class GoalTilesTests
{
    private const string Reach = "50001";

    /// <summary>Open ground of 8 x 5 with a wall down the second column, open only at the top row.</summary>
    private const string Walled = "cell 1 0.5\ntile . Caoyuan\ntile T Sm\nlayer Jichu\n|........\n|........\n|........\n"
        + "|........\n|........\nlayer Zhangai\n|\n| T\n| T\n| T\n| T\n";

    /// <summary>
    /// A swordsman (three steps, strikes the next tile) decides, with a foe on the other side; each case gives the
    /// battle's rows, his camp, where he stands and the foe, and where he goes and whether he strikes.
    /// </summary>
    public static TheoryData<string, string, string, int, (int, int), (int, int), (int, int)?, bool> Cases => new()
    {
        // The player's side wins on the tile: standing on it ends the battle, so he walks there past a foe beside him.
        { "goal in reach", "4,1,4,2;1", "1", 1, (1, 2), (1, 3), (4, 2), false },
        // A foe he could strike lies behind him: he walks on instead of turning back.
        { "foe behind", "4,1,7,2;1", "1", 1, (3, 2), (1, 2), (6, 2), false },
        // A foe on his way is struck from the tile nearest the goal.
        { "foe ahead", "4,1,7,2;1", "1", 1, (2, 2), (5, 2), (4, 2), true },
        // Those against the player make for a lose row's tile of their camp, away from the hero they could strike.
        { "breach", "1", "1;4,2,1,2", 2, (5, 2), (7, 3), (2, 2), false },
        // A tile that the other side must reach is nothing to him: he strikes the foe as in any battle.
        { "their goal", "1", "1;4,2,7,2", 1, (3, 2), (1, 2), null, true },
        // The player's goal is no goal of the foes.
        { "not theirs", "4,1,1,2;1", "1", 2, (5, 2), (7, 2), null, true },
        // With no foe in reach he goes to stand before the other side's goal rather than towards the foe.
        { "guard", "1", "1;4,2,7,2", 1, (3, 2), (0, 0), (6, 2), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_side_that_ends_the_battle_by_standing_on_a_tile_makes_for_it_and_strikes_only_on_its_way(
        string _, string win, string lose, int camp, (int, int) at, (int, int) foeAt, (int, int)? goesTo, bool strikes)
    {
        using var game = Start(Boards.Open(8, 5), more: ("Combat", ReachRecord(win, lose)));
        var board = Build();
        Grid.battleSceneManager!.battleSceneData.Init(Reach);
        var mind = board.Join(Swordsman, at.Item1, at.Item2, camp).Mind();
        var foe = board.Join(Swordsman, foeAt.Item1, foeAt.Item2, 3 - camp);

        Assert.All(Enumerable.Range(0, 10), _ =>
        {
            var decision = mind.Decide();
            if (goesTo is var (x, y)) Assert.Equal(board.At(x, y), decision.moveEndTile);
            Assert.Equal(strikes ? foe : null, decision.target);
        });
    }

    [Fact]
    public void Of_two_foes_in_reach_he_strikes_first_the_one_who_could_reach_his_goal_in_his_next_move()
    {
        using var game = Start(Boards.Open(8, 5), more: ("Combat", ReachRecord("1", "1;4,2,7,2")));
        var board = Build();
        Grid.battleSceneManager!.battleSceneData.Init(Reach);
        var mind = board.Join(Swordsman, 3, 2).Mind();
        var breaching = board.Join(Swordsman, 4, 2, camp: 2);
        board.Join(Swordsman, 2, 2, camp: 2);

        var picks = Tally(200, () => mind.Decide().target!);

        // Weights 19 and 2019.
        Assert.InRange(picks[breaching], 185, 200);
    }

    [Fact]
    public void The_way_to_a_goal_is_counted_round_a_wall_and_not_across_it()
    {
        using var game = Start(Walled, more: ("Combat", ReachRecord("4,1,2,0;1", "1")));
        var board = Build();
        Grid.battleSceneManager!.battleSceneData.Init(Reach);
        var mind = board.Join(Swordsman, 0, 0).Mind();
        board.Join(Swordsman, 7, 0, camp: 2);

        Assert.Equal(board.At(0, 3), mind.Decide().moveEndTile);
    }

    [Fact]
    public void A_party_played_by_the_computer_wins_a_battle_by_walking_onto_its_goal_while_the_foes_stand_far_off()
    {
        using var game = Fight(Record("2:round,99;2001,1,6,5,L,2002,1,7,4,L", win: "4,1,5,0;1"));
        foreach (var hero in Fighting.GetAllHeroes().Where(hero => hero.CampID == 1)) hero.AddBattleHeroAI();

        Fighting.InfoUIClear();
        game.WaitUntil(() => Fighting.battleState == BattleState.End, 60);

        Assert.Equal((EndType.Win, 2), (Fighting.endType, Fighting.currentRoundNum));
    }

    private static string ReachRecord(string win, string lose) => $$"""
        { "{{Reach}}": { "id": "{{Reach}}", "name": "", "battlefield": "Field", "turnmax": 12,
            "wincondition": "{{win}}", "lostcondition": "{{lose}}" } }
        """;
}
