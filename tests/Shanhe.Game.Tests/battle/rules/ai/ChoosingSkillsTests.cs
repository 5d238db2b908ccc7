/*
 * Checks which skills a computer-played hero counts as usable and which one he takes. Start loads
 * the tables, Build makes the board and its battle, Join stands heroes on it, and Mind gives one
 * of them his BattleHeroAI and makes him the current hero; that order matters, since Join and Mind
 * reach the battle through Grid. Usable then lists skills with their placements, while Decide
 * gives the final choice.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.Ai.AiBattles;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Ai;

public sealed class ChoosingSkillsTests
{
    [Fact]
    public void Skills_compete_with_the_normal_attack_by_their_weights()
    {
        // Strike has an aiweight of 100 too, so each side of the draw expects 200 of 400; the band
        // of 160 to 240 is four standard deviations wide each way.
        using var game = Start(Boards.Open(8, 5), normalWeight: 100);
        var board = Build();
        var mind = board.Join(Swordsman, 0, 2, camp: 2, Strike).Mind();
        board.Join(Spearman, 1, 2);

        var picks = Tally(400, () => mind.Decide().skill is null);

        Assert.InRange(picks[true], 160, 240);
        Assert.InRange(picks[false], 160, 240);
    }

    [Fact]
    public void A_sweep_is_only_used_where_it_hits_two_and_a_cast_is_never_aimed_at_an_empty_tile()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var ai = board.Join(Swordsman, 0, 2, camp: 2, Sweep, Blast);
        var mind = ai.Mind();
        board.Join(Spearman, 2, 2);
        // Both skills have aimode B, and a lone foe is not enough for it.
        Assert.Empty(mind.Usable());

        board.Join(Spearman, 2, 3);
        var usable = mind.Usable();

        Assert.Equal([Sweep, Blast], usable.Keys.Select(skill => skill.Conf.id));
        var aims = usable.Values.SelectMany(placements => placements.Values).SelectMany(aim => aim).ToList();
        Assert.All(aims, aim => Assert.NotNull(aim.Key.GetHero()));
        Assert.All(aims, aim => Assert.Equal(2, aim.Value.Count));
        var blast = ai.battleHeroData.skills[1];
        // The raw ranges do hold empty tiles for Blast, so it is the computer's own choice that
        // dropped them above.
        Assert.Contains(board.moveController.FindSkillAttackTiles(ai, blast, 2).Values,
            placement => placement.Keys.Any(aim => aim.GetHero() is null));
    }

    [Fact]
    public void A_brace_is_used_only_in_reach_of_an_enemy_and_leaves_his_own_ranges_as_they_were()
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var mind = board.Join(Swordsman, 0, 2, camp: 2, Brace).Mind();
        var foe = board.Join(Spearman, 7, 2);
        Assert.Empty(mind.Usable());

        // The old tile is cleared while foe.tile still points to it; changing foe.tile first would
        // leave him standing on two tiles.
        foe.tile!.SetHeroOnTile(null);
        foe.tile = board.At(3, 2);
        foe.tile.SetHeroOnTile(foe);
        board.moveController.ChangeHero(mind.hero);
        // ToList takes a copy, as Usable works the ranges out again and the later comparison would
        // otherwise set a list against itself.
        var strikeFrom = foe.tile.canAttackFromTiles.ToList();
        var usable = mind.Usable();

        var placement = Assert.Single(Assert.Single(usable).Value);
        Assert.Same(board.At(0, 2), placement.Key);
        Assert.Equal([foe], Assert.Single(placement.Value).Value);
        Assert.Equal(strikeFrom, foe.tile.canAttackFromTiles);
        Assert.NotEmpty(strikeFrom);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("在敌人的危险范围内------"));
    }

    [Fact]
    public void A_skill_with_no_tile_to_cast_from_gives_way_to_the_normal_attack()
    {
        // With a normal weight of 0 against the skill's 100, a plain attack here comes from the
        // fallback and not from the draw.
        using var game = Start(Boards.Open(8, 5), normalWeight: 0);
        var board = Build();
        var mind = board.Join(Swordsman, 0, 2, camp: 2, Lost).Mind();
        var foe = board.Join(Spearman, 1, 2);
        Assert.Single(mind.Usable());

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(new AIDecision(board.At(0, 2), foe, null, null), mind.Decide()));
    }

    [Fact]
    public void A_heal_goes_to_the_friend_with_the_least_hp_and_never_to_one_at_full_health()
    {
        using var game = Start(Boards.Open(8, 5), normalWeight: 0);
        var board = Build();
        var mind = board.Join(Swordsman, 0, 2, camp: 2, Heal).Mind();
        var sword = board.Join(Swordsman, 1, 3, camp: 2);
        var spear = board.Join(Spearman, 0, 3, camp: 2);
        board.Join(Spearman, 1, 2, camp: 2);
        sword.Hurt(sword.battleHeroData.MaxHp * 3 / 5);
        spear.Hurt(sword.battleHeroData.CurHp - 10);
        // The spearman has 10 hp less but the larger share of his maximum, compared by
        // cross-multiplying to avoid integer division. Choosing him therefore proves that hp
        // counts and not the percentage.
        Assert.True(spear.battleHeroData.CurHp * sword.battleHeroData.MaxHp > sword.battleHeroData.CurHp * spear.battleHeroData.MaxHp);

        var decision = mind.Decide();

        Assert.Equal((spear, Heal, spear.tile), (decision.target, decision.skill?.Conf.id, decision.skillChooseTile));
        var heal = mind.hero.battleHeroData.skills[0];
        Assert.Equal([sword, spear], mind.Usable()[heal].Values.SelectMany(aims => aims.Keys)
            .Select(aim => aim.GetHero()).ToHashSet());
    }

    /// <summary>
    /// The caster is in camp 1, so camp 1 makes the other a friend and camp 2 an enemy. Curse has
    /// isDebuff 1 and Blessing 0, and both have skillRemove 1, so only camp and isDebuff decide the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(1, Curse, true)]
    [InlineData(1, Blessing, false)]
    [InlineData(2, Blessing, true)]
    [InlineData(2, Curse, false)]
    public void A_cleansing_is_worth_casting_on_a_cursed_friend_or_a_blessed_enemy(int camp, string state, bool worth)
    {
        using var game = Start(Boards.Open(8, 5));
        var board = Build();
        var caster = board.Join(Swordsman, 0, 2, camp: 1, Cleanse);
        var other = board.Join(Spearman, 1, 2, camp);
        other.battleHeroData.JoinState(state, BattleStateType.Round, 2, null, null, false);

        Assert.Equal(worth, caster.battleHeroData.skills[0].AICanUseInHero(other));
    }
}
