/*
 * Tests the panel that asks the player to confirm an attack or a skill, and the predictions it
 * shows. FaceToFace puts two swordsmen side by side on a small board, Screens makes a screen
 * manager on a bare canvas, and ShowAttackAskUI fills the panel for a hero, a target or none, and
 * a skill or none. The same open panel is often filled again, so each filling must undo what the
 * last one left. Results are read from the panel's named parts and from its control, which holds
 * the predicted damage.
 */
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Actions;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Actions;

public class ConfirmationTests
{
    private const string Area = "23001", Unanswered = "23002", Answered = "23003";

    /// <summary>
    /// The area skill 23001 is the one with emptyTarget, so it can be aimed at a tile without a
    /// hero. 23002 lists only A:1 in atkSort, while 23003 has no atkSort and lets the target
    /// answer.
    /// </summary>
    private static readonly (string Name, string Json) Skills = ("BattleSkill", Rows(
        (23001, """ "name": "火攻", "isInitiative": 1, "energe": 2, "cd": 2, "dist": "move_4", "range": "scope_1", "target": "2", "emptyTarget": 1, "type": "cegong", "damagePreview": 1 """),
        (23002, """ "name": "火计", "isInitiative": 1, "energe": 2, "cd": 2, "dist": "move_2", "range": "move_0", "target": "2", "type": "cegong", "damagePreview": 1, "atkSort": "A:1" """),
        (23003, """ "name": "突刺", "isInitiative": 1, "energe": 1, "cd": 2, "dist": "move_1", "range": "move_0", "target": "2", "type": "wugong", "damagePreview": 1 """)));

    private static BattleSceneUIManager Screens() => new SceneObject("Canvas").Add<Canvas>().Owner.Add<BattleSceneUIManager>();

    /// <summary>
    /// The two stand at (0,1) and (1,1), within reach of a normal attack. Each has 3 energy, enough
    /// for the skills that cost 2 with one point left over. The caller must dispose the returned
    /// fight.
    /// </summary>
    private static (Skirmish, BattleHeroController, BattleHeroController) FaceToFace()
    {
        var fight = Skirmish.On(Boards.Open(3, 3), Skills);
        var (hero, foe) = (fight.Stand(Swordsman, 0, 1), fight.Stand(Swordsman, 1, 1, camp: 2));
        hero.battleHeroData.energyNum = foe.battleHeroData.energyNum = 3;
        return (fight, hero, foe);
    }

    private static string Shown(BattleAttackAskUI panel, string name) => panel.UIBag.Get<Text>(name).Value;

    private static string Ground(BattleAttackAskUI panel, string side, string name) =>
        panel.UIBag.Get<BattleTerrainInfoUI>(side).UIBag.Get<Text>(name).Value;

    [Fact]
    public void A_target_left_standing_strikes_back_but_one_felled_exactly_does_not()
    {
        var (fight, hero, foe) = FaceToFace();
        using var _ = fight;
        var screens = Screens();
        var ask = screens.Open<BattleAttackAskUI>()!;
        ask.ShowAttackAskUI(null, null, hero, foe, null);
        // Taken from the panel's own prediction, so the HP limits tried below follow the damage
        // formula whatever it yields.
        var damage = ask.control.predictingDamageLToR;
        Assert.True(damage > 0);
        Assert.True(ask.UIBag["Mark_Kouxue"].Active);
        Assert.NotEqual("-0", Shown(ask, "Num_Kouxue"));
        Assert.Equal([true, true, true], Enumerable.Range(1, 3).Select(k => ask.UIBag["EnergyActive" + k].Active));

        // Each side reads the ground under its hero and what it is worth to his troops.
        Assert.Equal(("(0,1)", "(1,1)"), (Ground(ask, "TerrainUI_A", "Terrain_Name"), Ground(ask, "TerrainUI_B", "Terrain_Name")));
        Assert.EndsWith("%", Ground(ask, "TerrainUI_B", "Terrain_Text"));

        // With one HP left the foe strikes back; at exactly 0, or with more damage than HP, he
        // does not.
        foreach (var (hp, counter) in new[] { (damage + 1, true), (damage, false), (damage - 1, false) })
        {
            foe.battleHeroData.CurHp = hp;
            ask.ShowAttackAskUI(null, null, hero, foe, null);
            Assert.Equal(counter, ask.UIBag["Mark_Kouxue"].Active);
            // The foe's energy prediction must agree with the mark: he gets BattleEnergy only when
            // he counters.
            Assert.Equal(counter, ask.control.GetEnergyRToL() == Global.BattleEnergy);
            if (!counter) Assert.Equal("-0", Shown(ask, "Num_Kouxue"));
        }
    }

    /// <summary>
    /// Against the same foe at the same distance, only the skill differs between the cases.
    /// </summary>
    [Theory]
    [InlineData(Unanswered, false)]
    [InlineData(Answered, true)]
    public void A_skill_whose_blows_leave_no_counter_previews_none(string skill, bool countered)
    {
        var (fight, hero, foe) = FaceToFace();
        using var _ = fight;
        var ask = Screens().Open<BattleAttackAskUI>()!;

        ask.ShowAttackAskUI(null, null, hero, foe, hero.Skill(skill));

        // The mark on the panel and the predicted number are checked together, so that neither can
        // show a counter without the other.
        Assert.Equal(countered, ask.UIBag["Mark_Kouxue"].Active);
        Assert.Equal(countered, ask.control.predictingDamageRToL > 0);
    }

    [Fact]
    public void A_skill_aimed_at_an_empty_tile_hides_the_target_side_and_predicts_nothing_and_a_target_brings_the_side_back()
    {
        var (fight, hero, foe) = FaceToFace();
        using var __ = fight;
        var ask = Screens().Open<BattleAttackAskUI>()!;
        var skill = hero.Skill(Area);
        // Counts the answers: the first callback handed to the panel is the cancel, the second the
        // confirm.
        var (confirmed, cancelled) = (0, 0);

        // The same panel filled for an attack first keeps nothing of it.
        ask.ShowAttackAskUI(null, null, hero, foe, null);
        ask.ShowAttackAskUI(() => cancelled++, () => confirmed++, hero, null, skill);
        fight.game.Wait(0.8f);
        Assert.False(ask.UIBag["HeroNameB"].Active);
        Assert.False(ask.UIBag["SideB"].Active);
        Assert.False(ask.UIBag["BattleYulanUI"].Active);
        Assert.Equal((false, false), (ask.UIBag["TerrainUI_A"].Active, ask.UIBag["TerrainUI_B"].Active));
        Assert.False(ask.UIBag["Mark_Kouxue"].Active);
        Assert.Equal(0, ask.control.predictingDamageLToR);
        // The earlier attack's number must be gone as well, not just hidden with its side.
        Assert.Equal("-0", Shown(ask, "Num_KouxueB"));
        Assert.True(ask.UIBag["Image_Skill"].Active);

        // The pips that the skill will spend blink, the one it leaves stays still.
        Assert.Equal([false, true, true], Enumerable.Range(1, 3).Select(k =>
            ask.UIBag["EnergyActive" + k].Need<ClipPlayer>().GetFlag("blink")));

        // Only the first click counts. The second confirm and the cancel after it find the
        // question already answered, so the counts stay at 1 and 0.
        fight.game.Click(ask.UIBag["Button_Confirm"]).Click(ask.UIBag["Button_Confirm"]).Click(ask.UIBag["Button_Cancel"]).Settle();
        Assert.Equal((1, 0), (confirmed, cancelled));

        // Kept open and asked again, it answers again.
        ask.ShowAttackAskUI(() => cancelled++, () => confirmed++, hero, null, skill);
        fight.game.Click(ask.UIBag["Button_Cancel"]).Settle();
        Assert.Equal((1, 1), (confirmed, cancelled));

        // A foe aimed at next brings the other side back.
        ask.ShowAttackAskUI(null, null, hero, foe, null);
        Assert.True(ask.UIBag["SideB"].Active);
    }

    [Fact]
    public void The_terrain_panel_of_a_tile_with_an_obstacle_goes_while_the_target_is_shown_and_comes_back_as_the_panel_closes()
    {
        var (fight, hero, foe) = FaceToFace();
        using var _ = fight;
        fight.board.SetBarrierToTile(BattleBarrierType.ZhaoZe, hero.tile!);
        var screens = Screens();
        // The message is handed straight to the handler, which puts up the terrain panel with its
        // obstacle text before the confirmation opens.
        screens.ClickTerrain(new MessageData(fight.board, screens, "ClickTerrain", "ClickTerrain", hero.tile));
        var ask = screens.Open<BattleAttackAskUI>()!;
        fight.game.Settle();
        Assert.True(fight.game.Sees("Barrier_Text"));

        ask.ShowAttackAskUI(null, null, hero, foe, null);
        fight.game.Settle();
        Assert.False(fight.game.Sees("Barrier_Text"));

        // Aimed at an empty tile the target's side is gone, and the panel stands in its place again.
        ask.ShowAttackAskUI(null, null, hero, null, hero.Skill(Area));
        fight.game.Settle();
        Assert.True(fight.game.Sees("Barrier_Text"));

        // The target is shown once more, which hides the terrain panel, so that its return can
        // only come from the closing.
        ask.ShowAttackAskUI(null, null, hero, foe, null);
        screens.Close<BattleAttackAskUI>();
        fight.game.Settle();
        Assert.True(fight.game.Sees("Barrier_Text"));
    }

    [Fact]
    public void The_bars_run_down_to_what_the_exchange_leaves_and_stop_where_they_are_when_it_closes_early()
    {
        var (fight, hero, foe) = FaceToFace();
        using var _ = fight;
        var screens = Screens();
        var ask = screens.Open<BattleAttackAskUI>()!;
        // Three quarters of full HP, so that the current and the greatest HP differ and the text
        // must show each in its own place.
        var hp = foe.battleHeroData.CurHp = foe.battleHeroData.MaxHp * 3 / 4;
        ask.ShowAttackAskUI(null, null, hero, foe, null);
        fight.game.Wait(1);
        // Never below 0, even when the predicted damage is more than he has.
        var after = Math.Max(0, hp - ask.control.predictingDamageLToR);
        Assert.Equal(after.ToString(), Shown(ask, "HPTextB"));
        Assert.Equal("/" + foe.battleHeroData.MaxHp, Shown(ask, "HPTextB_R"));
        // This slider keeps the HP from before the blow, while Slider_HP_Enemy_g1 below runs down
        // to what is left.
        Assert.Equal(hp, ask.UIBag.Get<Slider>("Slider_HP_Enemy_g").Value);

        ask.ShowAttackAskUI(null, null, hero, foe, null);
        ask.InitOver();
        // Two steps only, so that the bar is caught on its way when the panel closes.
        fight.game.Step().Step();
        screens.Close<BattleAttackAskUI>();
        var bar = ask.UIBag.Get<Slider>("Slider_HP_Enemy_g1");
        var frozen = bar.Value;
        // Strictly between start and end: at either limit the next check would hold even if the
        // bar had never moved or had already finished.
        Assert.InRange(frozen, after + 0.01f, hp - 0.01f);
        fight.game.Wait(1);
        // A second later the value is the same, so closing has stopped the run and not merely
        // hidden it.
        Assert.Equal(frozen, bar.Value);
        Assert.Null(ask.control.heroLeft);
    }

    [Fact]
    public void Giving_up_a_skills_aim_closes_its_prompt_and_tooltip_and_puts_the_terrain_panel_up()
    {
        var (fight, hero, _) = FaceToFace();
        using var __ = fight;
        var screens = Screens();
        // The acting hero and his chosen skill are set before SkillTileChoose, which opens the
        // prompt and the tooltip for them.
        fight.battle.currentHero = hero;
        hero.skillChoose = hero.Skill(Area);
        screens.SkillTileChoose();
        fight.game.Settle();
        Assert.NotNull(screens.skillTipsUI);
        Assert.Null(screens.terrainUI);

        fight.game.Click(screens.skillAskUI!.UIBag["Button_Cancel2"]).Settle();
        // Cancelling the aim returns him to the choice of an action, not to the start of his turn.
        Assert.Equal(BattlePlayerState.TryMoveReady, hero.state);
        Assert.Null(screens.skillAskUI);
        Assert.Null(screens.skillTipsUI);
        Assert.True(screens.terrainUI is { IsShown: true });
    }
}
