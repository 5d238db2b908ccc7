/*
 * Checks the order of play across rounds: which hero is current, which announcements are sent, and
 * when teams join. Every test loads a battle with Fight and closes its explanation with
 * InfoUIClear, which starts round one with the leader. The player's heroes then finish by
 * AttackYes or all together by EndTeamGameRound, the enemy bands act by themselves, and the next
 * round follows. Since turns pass over time, the tests let the game settle, or wait for a
 * condition, before they look.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Rules.Round;

public sealed class RoundLoopTests
{
    /// <summary>A band that stands idle far off, so that the rounds are the player's to move.</summary>
    private const string Idlers = "2:round,99;2001,1,7,0,L";

    /// <summary>
    /// Counts the calendar as one number of days, with months of 30 and years of 360, so that a
    /// difference holds across the end of a month.
    /// </summary>
    private static int Days => Grid.userData.timer.year * 360 + Grid.userData.timer.month * 30 + Grid.userData.timer.date;

    [Fact]
    public void Rounds_give_each_team_its_turn_hero_by_hero_and_from_the_second_on_the_calendar_moves()
    {
        using var game = Fight(Record(Idlers));
        var screens = Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI", "ChangeCurrentTeam");
        var start = Days;

        Fighting.InfoUIClear();
        game.Settle();
        Assert.Equal((1, start), (Fighting.currentRoundNum, Days));
        Assert.Same(Hero(Leader), Fighting.currentHero);
        // Take also empties the list, so the later check sees only what was sent after this point.
        Assert.Equal("GameRoundBegin ChangeCurrentTeam", screens.Take());

        Hero(Leader).AttackYes(null);
        game.Settle();
        Assert.Same(Hero(Spearman), Fighting.currentHero);
        Assert.Equal(BattlePlayerState.NotInTurnGray, Hero(Leader).state);

        // The idle band's hero ends his action unasked, and the second round begins with the player's team.
        Hero(Spearman).AttackYes(null);
        game.WaitUntil(() => Fighting.currentHero == Hero(Leader));
        // Only the start of the second round has moved the date; in the first it stood at the
        // starting day.
        Assert.Equal((2, start + Global.Config.roundDate), (Fighting.currentRoundNum, Days));
        Assert.Equal("ChangeCurrentTeam ShowEnemyTurnUI GameRoundBegin ChangeCurrentTeam", screens.Take());
    }

    [Fact]
    public void Two_hostile_teams_in_a_row_share_one_banner_and_one_change_of_side_and_an_allied_team_has_no_banner()
    {
        // Full stops part the teams and the leading number is the camp, so two hostile teams are
        // followed by an allied one.
        using var game = Fight(Record(Idlers + ".2:round,99;2002,1,7,2,L.1:round,99;2003,1,1,5,R"));
        var screens = Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI", "ChangeCurrentTeam");
        Fighting.InfoUIClear();
        game.Settle();
        screens.Take();

        Hero(Leader).AttackYes(null);
        game.Settle();
        Hero(Spearman).AttackYes(null);
        game.WaitUntil(() => Fighting.currentRoundNum == 2 && Fighting.currentHero == Hero(Leader));

        // The first change and the banner serve both hostile teams, the second change is the
        // allied team's, and the last one gives the new round to the player.
        Assert.Equal("ChangeCurrentTeam ShowEnemyTurnUI ChangeCurrentTeam GameRoundBegin ChangeCurrentTeam", screens.Take());
        Assert.False(Hero(Latecomer).IsEnemyToHero(Hero(Leader)));
    }

    [Fact]
    public void A_hero_who_falls_before_his_turn_is_passed_over()
    {
        using var game = Fight(Record(Idlers));
        var screens = Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI");
        Fighting.InfoUIClear();
        game.Settle();

        Hero(Spearman).Fell();
        // With the spearman fallen, the search comes round to the leader himself.
        Assert.Same(Hero(Leader), Fighting.GetNextTeamHero());
        Hero(Leader).AttackYes(null);
        game.Settle();

        // The leader's action was the team's last, so the enemy's turn follows at once.
        Assert.Equal(1, screens.Count("ShowEnemyTurnUI"));
        Assert.DoesNotContain(Hero(Spearman), Fighting.teams[0].heroSortings);
        Assert.NotEqual(BattlePlayerState.NotInTurnGray, Hero(Spearman).state);
    }

    [Fact]
    public void Ending_the_turn_stands_the_heroes_by_one_after_another_and_drops_what_was_aimed()
    {
        using var game = Fight(Record(Idlers));
        Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI");
        Fighting.InfoUIClear();
        game.Settle();

        Assert.Same(Hero(Spearman), Fighting.GetNextTeamHero());

        // Mid-walk neither the turn can be ended nor the next hero picked.
        Hero(Leader).state = BattlePlayerState.Moving;
        // The call is refused without a trace: the battle's state stays as it was.
        Fighting.EndTeamGameRound(null);
        Assert.Equal(BattleState.Battle, Fighting.battleState);
        Assert.Null(Fighting.GetNextTeamHero());
        Hero(Leader).state = BattlePlayerState.TryMoveReady;

        // An attack waiting to be confirmed is taken back first.
        var screens = Heard.Listen("RemoveAttackAsk");
        // The aim is set by hand, without a click, to put him where an attack only waits for its
        // confirmation.
        Hero(Leader).target = Hero(Bandit);
        Hero(Leader).state = BattlePlayerState.AttackAsk;
        var ended = 0;
        Fighting.EndTeamGameRound(() => ended++);
        Assert.Equal(1, screens.Count("RemoveAttackAsk"));
        Assert.Equal(BattleState.EndRoundIng, Fighting.battleState);
        // Long enough for the leader to stand by but too short for the spearman, which shows that
        // they go one at a time.
        game.Wait(0.5f);
        Assert.Equal(BattlePlayerState.NotInTurnGray, Hero(Leader).state);
        Assert.Null(Hero(Leader).target);
        Assert.NotEqual(BattlePlayerState.NotInTurnGray, Hero(Spearman).state);

        // The round's banner holds the new round for a moment after the turn has passed on.
        game.WaitUntil(() => ended > 0 && Fighting.currentRoundNum == 2);
        Assert.Equal((BattleState.Battle, 1, 2), (Fighting.battleState, ended, Fighting.currentRoundNum));
        // The bandit is unhurt, so the attack was dropped and not carried out.
        Assert.Equal(Hero(Bandit).battleHeroData.MaxHp, Hero(Bandit).battleHeroData.CurHp);
    }

    [Fact]
    public void A_battle_won_while_the_turn_is_being_ended_stays_over_and_the_rest_stand_still()
    {
        using var game = Fight(Record(Idlers));
        var screens = Heard.Listen("GameRoundBegin", "GameWin");
        Fighting.InfoUIClear();
        game.Settle();

        // He is the only enemy, so his fall already meets the win condition, but nothing has
        // judged it yet when the turn is ended.
        Hero(Bandit).Fell();
        Fighting.EndTeamGameRound(null);
        // Time enough for the spearman to have stood by too, had the ending of the turn gone on.
        game.Wait(3);

        Assert.Equal((BattleState.End, EndType.Win), (Fighting.battleState, Fighting.endType));
        Assert.NotEqual(BattlePlayerState.NotInTurnGray, Hero(Spearman).state);
        Assert.Equal(1, screens.Count("GameWin"));
    }

    [Fact]
    public void Latecomers_arrive_on_the_nearest_free_tile_and_those_called_by_a_death_act_from_the_next_round()
    {
        // The chief is due in round 2 on (0, 0), the leader's own tile; the latecomer is called by
        // the death of 2001 to (7, 1).
        using var game = Fight(Record(Idlers + ".2:round,1/round,2,appear;2002,1,0,0,L.2:round,1/death,2001,appear;2003,1,7,1,L"));
        Heard.Listen("GameRoundBegin", "ShowEnemyTurnUI");
        Fighting.InfoUIClear();
        game.Settle();
        Assert.Null(Fighting.GetHeroControl(Chief));

        Hero(Leader).AttackYes(null);
        game.Settle();
        Hero(Spearman).AttackYes(null);
        game.WaitUntil(() => Fighting.currentRoundNum == 2 && Fighting.currentHero == Hero(Leader));
        Assert.Same(Hero(Leader), Fighting.board!.At(0, 0).GetHeroOnTile());
        // His tile is taken, so he arrives beside it and the leader is not moved.
        Assert.Same(Hero(Chief), Fighting.board!.At(1, 0).GetHeroOnTile());

        Hero(Bandit).Fell();
        var arrived = false;
        // Felling a hero only changes his data, so the check for arrivals is asked for here; it
        // reports back through the callback.
        Fighting.CheckTeamCreate(() => arrived = true);
        game.WaitUntil(() => arrived);
        var late = Fighting.teams.Single(team => team.GetHero(Latecomer) is not null);
        Assert.Same(Hero(Latecomer), Fighting.board!.At(7, 1).GetHeroOnTile());
        // The team has joined the battle but not this round's order, so its hero gets no turn
        // before the next round.
        Assert.DoesNotContain(late, Fighting.teamsSorting);
    }
}
