/*
 * Plays whole battles unattended and checks the watch that looks for faults in them. The first
 * test runs BattleSoak.Play for a few seeds and expects an end without a failure. The second
 * builds a small battle by hand and breaks one rule at a time, to show that SoakWatch.Check throws
 * for it.
 */
using Shanhe.Dev.Battles;
using Shanhe.Dev.Soak;
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Soak;

public sealed class BattleSoakTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_battle_played_by_random_commands_or_by_the_computer_on_both_sides_ends_without_a_fault(int seed)
    {
        string combat;
        // The seed also picks the battle: seed 2 plays the third in the list. Odd seeds let the
        // computer play both sides, even ones give random commands. This player serves only to
        // read the list and is disposed before the soak starts.
        using (GamePlayer.WithoutScene()) combat = AllBattles.Combats().ElementAt(seed).id;

        var outcome = BattleSoak.Play(combat, seed, computerPlaysBoth: seed % 2 == 1);

        Assert.Null(outcome.Failure);
        Assert.NotEqual(EndType.None, outcome.End);
        Assert.True(outcome.Rounds >= 1);
    }

    [Fact]
    public void The_watch_fails_a_battle_with_two_heroes_on_one_tile_numbers_out_of_bounds_or_nothing_moving()
    {
        using var game = Boards.Start(Boards.Open(4, 4));
        var board = Boards.Build();
        var battle = Grid.battleSceneManager!;
        var team = new BattleTeamController { TeamID = 1, CamID = 1 };
        battle.teams.Add(team);
        var one = board.Stand(Swordsman, 0, 0);
        var other = board.Stand(Spearman, 1, 0);
        team.heros.AddRange([one, other]);
        var watch = new SoakWatch();
        // The untouched battle must pass, so that each later throw comes from the one thing broken
        // before it.
        watch.Check(battle, 0);

        other.tile = one.tile;
        Assert.Contains("stand on one tile", Assert.Throws<ScriptException>(() => watch.Check(battle, 1)).Message);
        // Each fault is put right before the next is made; otherwise the earlier one could be
        // reported again.
        other.tile = board.At(1, 0);

        other.battleHeroData.energyNum = Global.BattleHeroMaxEnergy + 1;
        Assert.Contains("energy", Assert.Throws<ScriptException>(() => watch.Check(battle, 2)).Message);
        other.battleHeroData.energyNum = 0;
        other.battleHeroData.CurHp = other.battleHeroData.MaxHp + 1;
        Assert.Contains("HP", Assert.Throws<ScriptException>(() => watch.Check(battle, 3)).Message);
        other.battleHeroData.CurHp = 1;

        watch.Check(battle, 4);
        // Nothing has changed since time 4, yet a standstill of exactly HangSeconds still passes;
        // one more is too long.
        watch.Check(battle, 4 + BattleSoak.HangSeconds);
        Assert.Contains("Nothing has moved", Assert.Throws<ScriptException>(() => watch.Check(battle, 5 + BattleSoak.HangSeconds)).Message);
    }
}
