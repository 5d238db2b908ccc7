/*
 * Checks what a hero's battleHeroData holds and works out in battle: starting values, the bounds
 * of HP and energy, the credit for blows and healing, the fight score and morale. Each test makes
 * its heroes from the rows of BattleTables, changes the data directly and reads the result, with
 * no board.
 */
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules;

public sealed class BattleHeroDataTests
{
    [Fact]
    public void A_hero_comes_to_battle_with_his_HP_full_energy_and_his_troops_move_and_reach()
    {
        using var game = Start();
        var data = Unit(Spearman).battleHeroData;

        Assert.Equal((150, 150, 5, 3, ScopeType.move_2), (data.MaxHp, data.CurHp, data.energyNum, data.movePower,
            data.attackType));
    }

    [Fact]
    public void HP_and_energy_stay_within_their_bounds_and_the_blows_are_credited_to_who_dealt_them()
    {
        using var game = Start();
        BattleHeroController sword = Unit(Swordsman), foe = Unit(Swordsman, 2), healer = Unit(Spearman);
        var data = sword.battleHeroData;

        data.ChangeCurHp(-150, foe);
        data.ChangeCurHp(120, healer);
        // This blow meets 200 - 150 + 120 = 170 HP and is still credited whole, so the foe has
        // dealt 150 + 250 = 400.
        data.ChangeCurHp(-250, foe);
        // 5 - 7 stops at 0, and 0 + 9 stops at the full 5.
        data.ChangeCurEnergy(-7);
        var energyAfterLoss = data.energyNum;
        data.ChangeCurEnergy(9);

        Assert.Equal((0, 0, 5), (data.CurHp, energyAfterLoss, data.energyNum));
        Assert.Equal((400, foe), (foe.battleHeroData.hurtEnemyValue, data.lastHurtEnemy));
        Assert.Equal(120, healer.battleHeroData.recoveryHpValue); // All of it, though 70 were past the maximum.
    }

    [Fact]
    public void The_fight_score_counts_damage_kills_healing_and_standing_at_the_end()
    {
        using var game = Start();
        var unit = Unit(Swordsman);
        var data = unit.battleHeroData;
        (data.hurtEnemyValue, data.recoveryHpValue) = (120, 30);
        data.ChangeKillEnemy();

        // The 30 healed count double, the kill gives 10, and standing gives the last 10, which is
        // all that death takes away.
        Assert.Equal(120 + 10 + 60 + 10, data.GetFightScore());
        unit.isDead = true;
        Assert.Equal(190, data.GetFightScore());
    }

    /// <summary>
    /// The quarter is truncated, not the rest: 60 - 15 = 45, then 45 - 11 = 34, where truncating
    /// 33.75 would give 33.
    /// </summary>
    [Theory]
    [InlineData(false, false, 60)]
    [InlineData(true, false, 45)]
    [InlineData(false, true, 45)]
    [InlineData(true, true, 34)] // 45 less a quarter, truncated.
    public void Being_pincered_or_surrounded_each_takes_a_quarter_of_the_morale(bool pincered, bool surrounded, int morale)
    {
        using var game = Start();
        var data = Unit(Swordsman).battleHeroData;
        (data.isPincer, data.isSurround) = (pincered, surrounded);

        Assert.Equal(morale, data.GetShiqi());
    }
}
