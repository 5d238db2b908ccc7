/*
 * Plays the aiming of a player's skills through board taps and skill clicks, and checks the hero's
 * state, his target or chosen tile and the board's markings after each step. A test stands its
 * heroes on a Skirmish built with the skill rows below, and must begin the swordsman's turn with
 * TurnOf before he can aim. From there a skill leads either to the choice of a tile and then to
 * the question, or straight to the question.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Rules.Heroes;

public sealed class SkillChoiceTests
{
    private const string Volley = Boards.Volley, Rally = "23002";

    [Fact]
    public void A_skill_for_empty_tiles_is_aimed_only_within_its_reach_its_area_marks_the_enemies_and_each_cancel_steps_back()
    {
        using var fight = Skirmish.On(Boards.Open(7, 2), Skills());
        var screens = Heard.Listen("ShowSkillRangeUITile", "ShowSkillFireUITile", "SkillAsk");
        var sword = fight.Stand(Swordsman, 0, 0);
        var friend = fight.Stand(Swordsman, 1, 0);
        var foe = fight.Stand(Swordsman, 3, 1, camp: 2);
        fight.TurnOf(sword);

        sword.ClickSkill(sword.Skill(Volley));
        Assert.Equal((BattlePlayerState.SkillTileChoose, "ShowSkillRangeUITile"), (sword.state, screens.Take()));
        fight.Tap(5, 1); // Six steps away, beyond the reach of four.
        Assert.Equal(BattlePlayerState.SkillTileChoose, sword.state);

        // Three steps from (0, 0), so within the reach of four that the tap before overstepped.
        fight.Tap(2, 1);
        fight.game.WaitUntil(() => screens.Count("SkillAsk") == 1, 5);
        Assert.Equal((BattlePlayerState.SkillAsk, (2, 1)), (sword.state, (sword.skillChooseTile!.X, sword.skillChooseTile.Y)));
        // Columns 1 to 3 of rows 0 and 1 remain, which makes six.
        Assert.Equal(6, fight.board.moveController.skillFireTiles.Count); // The square of nine around (2, 1), cut by the edge.
        // The friend at (1, 0) stands in the area as well, so the mark goes by side and not by
        // place alone.
        Assert.Equal((true, false), (foe.animManager!.timer is not null, friend.animManager!.timer is not null));

        // The first refusal returns to the choice of a tile and clears the area and the marks; the
        // second drops the skill too, yet keeps him the chosen hero.
        sword.SkillAskNo();
        Assert.Equal((BattlePlayerState.SkillTileChoose, (LogicTile?)null), (sword.state, sword.skillChooseTile));
        Assert.Empty(fight.board.moveController.skillFireTiles);
        Assert.Null(foe.animManager.timer);
        sword.SkillChooseNo();
        Assert.Equal((BattlePlayerState.TryMoveReady, (BattleSkill?)null), (sword.state, sword.skillChoose));
        Assert.Same(sword, fight.board.moveController.chooseHero);
    }

    [Fact]
    public void A_skill_cast_on_himself_is_aimed_at_once_but_not_while_a_taunt_binds_him_nor_while_he_walks()
    {
        using var fight = Skirmish.On(Boards.Open(5, 2), Skills());
        var sword = fight.Stand(Swordsman, 0, 0);
        var foe = fight.Stand(Swordsman, 4, 1, camp: 2);
        fight.TurnOf(sword);

        sword.ClickSkill(sword.Skill(Rally));
        Assert.Equal((BattlePlayerState.SkillAsk, sword), (sword.state, sword.target));

        sword.CancelChoose();
        // Bound by the taunt, the same click stops at the choice of a tile with no target set.
        sword.battleHeroData.JoinState(Boards.Taunted, BattleStateType.Round, 1, foe, null, false);
        sword.ClickSkill(sword.Skill(Rally));
        Assert.Equal((BattlePlayerState.SkillTileChoose, (BattleHeroController?)null), (sword.state, sword.target));

        sword.CancelChoose();
        fight.game.Wait(1); // For the camera, which went to frame the aim.
        fight.Tap(0, 0).Tap(2, 0);
        sword.ClickSkill(sword.Skill(Volley));
        Assert.Equal((BattlePlayerState.Moving, (BattleSkill?)null), (sword.state, sword.skillChoose));
    }

    /// <summary>
    /// The first row reaches four steps and may be aimed at an empty tile; the second reaches no
    /// further than the caster's own tile, so there is nothing to choose.
    /// </summary>
    private static (string, string) Skills() => ("BattleSkill", Rows(
        (23001, """ "isInitiative": 1, "dist": "move_4", "range": "scope_1", "target": "2", "emptyTarget": 1 """),
        (23002, """ "isInitiative": 1, "dist": "move_0", "range": "move_0", "target": "1" """)));
}
