/*
 * Checks which happenings end a battle, with what result, and what HP the heroes carry out of it.
 * The win and lose conditions are written into the record as strings, and the battle weighs them
 * at two moments: after an action, when HeroJudgeEnd is called or dispatched, and at the end of a
 * round. The tests for the first moment change the heroes directly and then ask for the judgement,
 * while those for the second play round one through.
 */
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class EndConditionTests
{
    /// <summary>Two bandits of one id and their chief, far off and never moving.</summary>
    private const string Band = "2:round,99;2001,1,7,0,L,2001,1,7,1,L,2002,1,6,0,L";

    /// <summary>
    /// Each row gives the win condition, the lose condition, what happens and the expected end. In
    /// conditions the id 1000 means the leading hero, although he stands on the board as 1001.
    /// Nobody bears the id 2099, so the last row's condition is not met and the battle goes on.
    /// </summary>
    public static TheoryData<string, string, string, EndType> AfterAnAction => new()
    {
        // A rout of both sides at once is won.
        { "1", "1", "all fall", EndType.Win },
        { "2,2002", "1", "chief falls", EndType.Win },
        { "3,2002,0.5", "1", "chief at 40%", EndType.Win },
        { "1", "2,1000", "leader falls", EndType.Lose },
        { "4,1,3,0", "1", "leader walks to (3, 0)", EndType.Win },

        // Each bandit's own HP counts, not the first's of the id.
        { "6,2,0.5", "1", "second bandit at 40%", EndType.Win },
        { "3,2099,0.5", "1", "chief at 40%", EndType.None },
    };

    [Theory]
    [MemberData(nameof(AfterAnAction))]
    public void After_an_action_the_battle_ends_once_as_its_rows_say(string win, string lose, string happening, EndType expected)
    {
        using var game = Fight(Record(Band, win: win, lose: lose));
        var screens = Heard.Listen("GameWin", "GameLose");
        var bandits = Fighting.teams[1].heros;
        switch (happening)
        {
            case "all fall":
                foreach (var hero in Fighting.GetAllHeroes()) hero.Fell();
                break;
            case "chief falls": Hero(Chief).Fell(); break;
            // Two fifths of his full HP lies below the share of 0.5 that the conditions name.
            case "chief at 40%": Hero(Chief).battleHeroData.CurHp = Hero(Chief).battleHeroData.MaxHp * 2 / 5; break;
            case "second bandit at 40%": bandits[1].battleHeroData.CurHp = bandits[1].battleHeroData.MaxHp * 2 / 5; break;
            case "leader falls": Hero(Leader).Fell(); break;
            // Setting the end tile is enough, since the condition looks at where he ends and not
            // at a walk.
            case "leader walks to (3, 0)": Hero(Leader).endTile = Fighting.board!.GetLogicTileByConf(3, 0); break;
        }

        // Judged twice on purpose: the second judgement must not announce the result again, which
        // the counts below would show as 2.
        MessageCenter.Dispatch(Fighting, "HeroJudgeEnd");
        MessageCenter.Dispatch(Fighting, "HeroJudgeEnd");
        game.Settle();

        Assert.Equal(expected, Fighting.endType);
        Assert.Equal(expected == EndType.None ? BattleState.Battle : BattleState.End, Fighting.battleState);
        Assert.Equal((expected == EndType.Win ? 1 : 0, expected == EndType.Lose ? 1 : 0), (screens.Count("GameWin"), screens.Count("GameLose")));
    }

    /// <summary>
    /// The second row asks for two rounds, but camp 2 still stands after the first, so it is lost.
    /// The third asks for two where the limit is one, so time runs out first.
    /// </summary>
    [Theory]
    [InlineData("5,1000,1", "1", 20, EndType.Win)]
    [InlineData("5,1000,2", "7,2,1", 20, EndType.Lose)]
    [InlineData("5,1000,2", "1", 1, EndType.Lose)]
    // Holding out to the last round wins before the round limit loses.
    [InlineData("5,1000,1", "1", 1, EndType.Win)]
    public void At_the_end_of_a_round_holding_out_wins_and_the_round_limit_or_a_camp_still_standing_loses(
        string win, string lose, int turnmax, EndType expected)
    {
        using var game = Fight(Record(Band, win: win, lose: lose, turnmax: turnmax));
        Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI", "GameWin", "GameLose");
        // The rounds begin only when the battle's explanation closes.
        Fighting.InfoUIClear();
        game.Settle();

        // Without a target he merely ends his action; once both heroes have done so, the idle
        // band's turn finishes the round.
        Hero(Leader).AttackYes(null);
        game.Settle();
        Hero(Spearman).AttackYes(null);
        game.WaitUntil(() => Fighting.battleState == BattleState.End);

        Assert.Equal((1, expected), (Fighting.currentRoundNum, Fighting.endType));
    }

    [Fact]
    public void The_heroes_of_the_players_team_keep_the_hp_they_end_with_and_a_fallen_one_none()
    {
        // The leader's fall must end the battle here, for the HP is carried over when it ends.
        using var game = Fight(Record(Band, lose: "2,1000"));
        Hero(Spearman).battleHeroData.CurHp = 17;
        Fighting.teams[1].heros[0].battleHeroData.CurHp = 5;
        Hero(Leader).Fell();

        Fighting.HeroJudgeEnd();

        Assert.Equal((0, 17), (Grid.userData.team.player.curHp, Grid.userData.team.GetHeroByTeam(Spearman)!.curHp));
        // The bandit's 5 HP stays in the battle's data and does not reach the hero behind it.
        Assert.Equal(200, Fighting.teams[1].heros[0].battleHeroData.hero.curHp);
    }
}
