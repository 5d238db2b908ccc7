/*
 * Drives the battle's skill bar on a small open board: tests arm a hero with skills from a table
 * written here, open the panel on a bare canvas and read back its buttons, covers, tips and the
 * hero's chosen skill. Armed has to run before the bar is filled, because it sets both the hero's
 * skill list and the hero in turn, and the bar stays empty for anyone else. Tests that need a
 * running turn also start a round. The aiming test works in screen points, through
 * AssertNoTileOfTheReachHidden and Covers.
 */
using Shanhe.Game.Battle.Screens;
using Shanhe.Game.Battle.Screens.Actions;
using Shanhe.Game.Tests.Battle.Rules.Board;
using Shanhe.Game.Tests.Battle.Rules.Heroes;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;

namespace Shanhe.Game.Tests.Battle.Screens.Actions;

public class SkillBarTests
{
    /// <summary>
    /// Each id is the key of a row in Skills. Cheap costs 1 energy and Dear 3, Slow has a cooldown
    /// of 4 where those two have 2, Reaching has the longer dist move_3, and Passive has
    /// isInitiative 0.
    /// </summary>
    private const string Cheap = "23001", Dear = "23002", Slow = "23003", Passive = "23004", Reaching = "23005";
    private const string Silenced = "21201";

    private static readonly (string Name, string Json) Skills = ("BattleSkill", Rows(
        (23001, """ "name": "突刺", "isInitiative": 1, "energe": 1, "cd": 2, "dist": "move_1", "range": "move_0", "target": "2", "type": "wugong" """),
        (23002, """ "name": "鼓舞", "isInitiative": 1, "energe": 3, "cd": 2, "dist": "move_1", "range": "move_0", "target": "2", "type": "wugong" """),
        (23003, """ "name": "固守", "isInitiative": 1, "energe": 1, "cd": 4, "dist": "move_1", "range": "move_0", "target": "2", "type": "wugong" """),
        (23004, """ "name": "铁壁", "isInitiative": 0, "energe": 0, "cd": 0, "dist": "move_0", "range": "move_0", "target": "1" """),
        (23005, """ "name": "劲射", "isInitiative": 1, "energe": 1, "cd": 2, "dist": "move_3", "range": "move_0", "target": "2", "type": "wugong" """)));

    /// <summary>
    /// Loaded only by the silencing test, which passes it to Skirmish.On beside Skills.
    /// </summary>
    private static readonly (string Name, string Json) States =
        ("BattleState", Rows((21201, """ "effect": "NoCanSkill:1" """)));

    private static BattleSceneUIManager Screens() => new SceneObject("Canvas").Add<Canvas>().Owner.Add<BattleSceneUIManager>();

    /// <summary>
    /// Replaces whatever skills the hero had, so skills[0] is the first id passed and button 1
    /// shows it. Setting currentHero matters as much as the skills: without it ShowActionUI would
    /// switch every button off.
    /// </summary>
    private static BattleHeroController Armed(Skirmish fight, params string[] skills)
    {
        var hero = fight.Stand(Swordsman, 1, 1);
        hero.battleHeroData.skills = [.. skills.Select(hero.Skill)];
        fight.battle.currentHero = hero;
        return hero;
    }

    [Fact]
    public void The_bar_shows_each_skills_cost_cover_and_cooldown_and_a_refilled_bar_clears_what_no_longer_holds()
    {
        using var fight = Skirmish.On(Boards.Open(3, 3), Skills);
        var hero = Armed(fight, Cheap, Dear, Slow);
        // Two energy pays for a cost of 1 but not of 3, so only the second button, Dear, is
        // expected under the dark cover.
        hero.battleHeroData.energyNum = 2;
        // With 2 left of a cooldown of 4, the third button must read "2" and its slider must stand
        // at 2 / 4 = 0.5.
        hero.battleHeroData.skills[2].curCD = 2;
        var bar = Screens().Open<BattleActionUI>()!;

        bar.ShowActionUI(hero, null);
        var ui = bar.UIBag;
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(n => ui["Button_Action" + n].Active));
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(n => ui["Black_Action" + n].Active));
        // The marks on the second button count Dear's cost, not the hero's energy: 3 of the 5 are
        // lit although he has only 2.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(k => ui[$"Energy2_{k}"].Active));
        Assert.True(ui["Slider3"].Active);
        Assert.Equal("2", ui.Get<Text>("Text3").Value);
        Assert.Equal(0.5f, ui.Get<Image>("Slider3").Amount, 3);

        // The same panel, filled again once he has the energy, lifts the dark cover.
        hero.battleHeroData.energyNum = 3;
        bar.ShowActionUI(hero, null);
        Assert.False(ui["Black_Action2"].Active);

        // Another hero than the one in turn gets an empty bar.
        fight.battle.currentHero = null;
        bar.ShowActionUI(hero, null);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(ui["Button_Action" + n].Active));
    }

    /// <summary>
    /// Each row leaves one obstacle alone. Dear costs 3 against 2 energy, Slow is affordable but
    /// has 2 left to cool, and Passive is free and ready yet cannot be cast by hand.
    /// </summary>
    [Theory]
    [InlineData(Dear, 2, 0, BattleActionUI.NoEnergyTip)]
    [InlineData(Slow, 3, 2, BattleActionUI.CoolingTip)]
    [InlineData(Passive, 3, 0, BattleActionUI.PassiveTip)]
    public void A_skill_that_cannot_be_cast_says_why_for_a_second(string skill, int energy, int cooldown, string tip)
    {
        using var fight = Skirmish.On(Boards.Open(3, 3), Skills);
        var hero = Armed(fight, skill);
        hero.battleHeroData.energyNum = energy;
        hero.battleHeroData.skills[0].curCD = cooldown;
        var screens = Screens();
        var bar = screens.Open<BattleActionUI>()!;
        bar.ShowActionUI(hero, null);

        bar.CbClickSkill(hero, true, hero.battleHeroData.skills[0]);
        Assert.Equal(tip, screens.tipsUI?.UIBag.Get<Text>("Text_Pas_Desc").Value);
        Assert.Null(hero.skillChoose);
        // The wait runs a little past the tip's one second, so a tip still open here has failed to
        // close itself.
        fight.game.Wait(1.3f);
        Assert.Null(screens.tipsUI);
    }

    [Fact]
    public void A_silenced_hero_sees_his_skills_but_a_click_shows_nothing_and_a_castable_skill_starts_its_aim()
    {
        using var fight = Skirmish.On(Boards.Open(3, 3), Skills, States);
        var hero = Armed(fight, Cheap);
        hero.battleHeroData.energyNum = 2;
        var screens = Screens();
        var bar = screens.Open<BattleActionUI>()!;
        hero.battleHeroData.JoinState(Silenced, BattleStateType.Round, 2, hero, null, false);
        bar.ShowActionUI(hero, null);
        // Silence does not take the button away; it only makes the click do nothing.
        Assert.True(bar.UIBag["Button_Action1"].Active);
        fight.game.Settle().Click(bar.UIBag["Button_Action1"]).Settle();
        // Unlike lack of energy or a cooldown, silence gives no reason, so both the tip and the
        // chosen skill must stay null.
        Assert.Null(screens.tipsUI);
        Assert.Null(hero.skillChoose);

        // With the state gone, the same skill at cost 1 against 2 energy is picked, which shows
        // that nothing but the silence stood in the way.
        hero.battleHeroData.states.Clear();
        bar.CbClickSkill(hero, true, hero.battleHeroData.skills[0]);
        Assert.Same(hero.battleHeroData.skills[0], hero.skillChoose);
    }

    [Fact]
    public void Holding_a_skill_shows_its_tooltip_above_the_button_clear_of_the_tile_box_and_letting_go_closes_it()
    {
        using var fight = Skirmish.On(Boards.Open(3, 3), Skills);
        var hero = Armed(fight, Slow);
        var screens = Screens();
        var bar = screens.Open<BattleActionUI>()!;
        bar.ShowActionUI(hero, null);
        // The tile box is opened by handing the manager the message directly, so that there is a
        // box on screen for the tooltip to stay clear of.
        screens.ClickTerrain(new(null, screens, "ClickTerrain", "", fight.battle.board!.GetLogicTileByConf(1, 1)));
        fight.game.Settle();
        var button = bar.UIBag["Button_Action1"];

        // Press and release are separate steps here. The tooltip must appear while the button is
        // still held, after 0.4 seconds, and go only on release.
        fight.game.PressAt(Aim.PointOn(button));
        fight.game.Wait(0.4f);
        var tips = screens.skillTipsUI;
        Assert.NotNull(tips);
        Assert.Equal("固守", tips.UIBag.Get<Text>("Text_Title").Value);
        Assert.Equal("4", tips.UIBag.Get<Text>("Text_CDnum").Value);
        Assert.Equal(button.Position.Y + BattleSkillTipsUI.AboveAnchor, tips.UIBag["Tips_Skill"].Position.Y, 2);
        var tileBox = fight.game.Find("Info_Terrain").UiRect.WorldBounds;
        Assert.False(tips.UIBag["Tips_Skill"].UiRect.WorldBounds.Overlaps(tileBox));
        fight.game.Release().Settle();
        Assert.Null(screens.skillTipsUI);
        // Letting go ends the hold and must not pick the skill as a click would.
        Assert.Null(hero.skillChoose);
    }

    [Fact]
    public void Aiming_a_skill_low_on_the_screen_moves_its_tooltip_and_prompt_aside_and_the_board_stays_where_it_was()
    {
        using var fight = Skirmish.On(Boards.Open(7, 7), Skills);
        var hero = Armed(fight, Reaching);
        // The foe stands two tiles from the hero's 1, 1, near enough for Reaching to be aimed at
        // him later in the test.
        var foe = fight.Stand(Swordsman, 1, 3, camp: 2);
        hero.battleHeroData.energyNum = 3;
        var screens = Screens();
        screens.RegisterSignal();
        fight.NewRound().TurnOf(hero);
        screens.ShowBattleActionUI(hero, null);
        var bar = screens.actionUI!;
        // Taken before the aim begins, so the comparison below catches any shift of the camera
        // made to uncover tiles: the panels have to move, not the board.
        var view = fight.eye.Owner.Position;

        fight.game.Settle().Click(bar.UIBag["Button_Action1"]).Settle();
        AssertNoTileOfTheReachHidden(fight, screens);
        Assert.Equal(view, fight.eye.Owner.Position);

        // Aimed and then taken back, the aim is picked again with the panels still aside.
        fight.game.ClickAt(fight.eye.WorldToScreen(fight.board.GetTileWorldPos(foe.tile!))).Settle();
        // Choosing the foe's tile leads from SkillTileChoose to SkillAsk, and the cancel goes back
        // that one step only, with the aim still open.
        Assert.Equal(BattlePlayerState.SkillAsk, hero.state);
        fight.game.Click(screens.attackAskUI!.UIBag["Button_Cancel"]).Settle();
        Assert.Equal(BattlePlayerState.SkillTileChoose, hero.state);
        AssertNoTileOfTheReachHidden(fight, screens);
    }

    /// <summary>
    /// Turns the middle of each tile in reach into a screen point and tests it against the
    /// tooltip's and the prompt's frames. It needs an aim in progress, since both panels are taken
    /// as present. The check that the reach is not empty is needed because Assert.All passes on an
    /// empty list.
    /// </summary>
    private static void AssertNoTileOfTheReachHidden(Skirmish fight, BattleSceneUIManager screens)
    {
        var reach = fight.board.moveController.skillRangeTiles.Select(tile => fight.eye.WorldToScreen(fight.board.GetTileWorldPos(tile))).ToList();
        var (tips, prompt) = (screens.skillTipsUI!.AimFrame, screens.skillAskUI!.Frame);
        Assert.NotEmpty(reach);
        Assert.All(reach, point => Assert.False(Covers(tips, point) || Covers(prompt, point), $"{point} lies under the panels"));
    }

    /// <summary>Whether the frame hides a tile's middle, or comes within about half a tile of it.</summary>
    private static bool Covers(UiRect frame, Vector2 point)
    {
        // The two corners may change order on the way to screen coordinates, so the lower and
        // higher values are sorted out again below. A frame spanning x 100 to 300 and y 50 to 90
        // covers points with x between 60 and 340 and y between 30 and 110, edges excluded.
        var (low, high) = (frame.LocalToScreen(frame.Bounds.Min), frame.LocalToScreen(frame.Bounds.Max));
        return point.X > Math.Min(low.X, high.X) - 40 && point.X < Math.Max(low.X, high.X) + 40
            && point.Y > Math.Min(low.Y, high.Y) - 20 && point.Y < Math.Max(low.Y, high.Y) + 20;
    }

    [Fact]
    public void Stand_by_ends_the_turn_once_however_often_it_is_clicked_and_calls_back_once_the_bar_has_entered()
    {
        using var fight = Skirmish.On(Boards.Open(3, 3), Skills);
        var hero = Armed(fight, Cheap);
        // The hero needs a real turn in a started round, or standing by would have nothing to end.
        fight.NewRound().TurnOf(hero);
        var heard = Heard.Listen("NoHeroInTurn");
        var entered = 0;
        var bar = Screens().Open<BattleActionUI>()!;
        bar.ShowActionUI(hero, () => entered++);
        fight.game.Wait(0.5f);
        Assert.Equal(1, entered);

        var standby = bar.UIBag["Button_Standby"];
        fight.game.Click(standby).Settle();
        // The count after the first click is kept rather than fixed at one: the test asks only
        // that the message was heard and that a second click adds none.
        var handedOn = heard.Count("NoHeroInTurn");
        Assert.NotEqual(0, handedOn);
        fight.game.Click(standby).Settle();
        Assert.Equal(handedOn, heard.Count("NoHeroInTurn"));
        Assert.Equal(1, entered);
    }
}
