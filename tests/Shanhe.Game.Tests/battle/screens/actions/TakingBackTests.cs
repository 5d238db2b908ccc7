/*
 * Plays a whole battle through taps on tiles and buttons to check how attacks and skills are taken
 * back. AtLeadersTurn brings the game to the leader's turn with the wanted skills on his bar, Tap
 * chooses tiles, and AssertActsAgain checks the state that a full retreat must reach. A skill
 * aimed at a tile backs out in two steps, from SkillAsk to SkillTileChoose to TryMoveReady, while
 * one on his own tile backs out in one.
 */
using Shanhe.Game.Tests.Battle.Rules.Board;
using static Shanhe.Game.Tests.Battle.Rules.BattleTables;
using static Shanhe.Game.Tests.Battle.Rules.Round.Battles;

namespace Shanhe.Game.Tests.Battle.Screens.Actions;

/// <summary>A player who takes back an attack or a skill on screen has his hero back, able to act.</summary>
public sealed class TakingBackTests
{
    /// <summary>A bandit who stands idle beside the leader.</summary>
    private const string Beside = "2:round,99;2001,1,1,0,L";

    /// <summary>
    /// Volley, with dist move_3, first asks for a tile. Rally, with dist move_0, goes from its
    /// button straight to the confirmation.
    /// </summary>
    private const string Volley = "23001", Rally = "23002";

    private static readonly (string Name, string Json) Skills = ("BattleSkill", Rows(
        (23001, """ "name": "箭雨", "isInitiative": 1, "energe": 1, "cd": 2, "dist": "move_3", "range": "scope_1", "target": "2", "emptyTarget": 1, "type": "wugong", "damagePreview": 1 """),
        (23002, """ "name": "鼓舞", "isInitiative": 1, "energe": 1, "cd": 2, "dist": "move_0", "range": "scope_1", "target": "1", "type": "none" """)));

    /// <summary>
    /// Read afresh on each use, so it follows the battle that the running test has started.
    /// </summary>
    private static BattleSceneUIManager Screens => Fighting.uiManager!;

    /// <summary>
    /// The skills are swapped in after the turn has begun, when the bar has already been filled,
    /// which is why the leader is tapped again. Called without ids, it leaves him no skills, which
    /// is enough for a plain attack.
    /// </summary>
    private static TestGame AtLeadersTurn(params string[] skills)
    {
        var game = Fight(Record(Beside), more: Skills);
        game.WaitUntil(() => Fighting.currentHero == Hero(Leader) && Hero(Leader).state == BattlePlayerState.IdleChoose);
        var leader = Hero(Leader);
        leader.battleHeroData.skills = [.. skills.Select(leader.Skill)];
        leader.battleHeroData.energyNum = 3;
        Tap(game, leader.tile!); // picked again, so that his bar shows the skills given
        Tap(game, leader.tile!);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Goes from tile to world position to screen point, so the tap passes through the same input
    /// as a player's and depends on where the main camera looks.
    /// </summary>
    private static Player Tap(TestGame game, LogicTile tile)
    {
        var point = Shanhe.Engine.Rendering.Camera.Main!.WorldToScreen(Fighting.board!.GetTileWorldPos(tile));
        return game.ClickAt(point).Settle();
    }

    /// <summary>
    /// The state alone would not show a prompt left open, so both prompts must be gone and Stand by
    /// must really take a click.
    /// </summary>
    private static void AssertActsAgain(TestGame game, BattleHeroController leader)
    {
        Assert.Equal(BattlePlayerState.TryMoveReady, leader.state);
        Assert.Null(Screens.attackAskUI);
        Assert.Null(Screens.skillAskUI);
        Assert.True(game.CanClick("Button_Standby"));
    }

    [Fact]
    public void Cancelling_an_attack_gives_the_hero_back_and_the_same_attack_can_then_be_confirmed()
    {
        using var game = AtLeadersTurn();
        var (leader, bandit) = (Hero(Leader), Hero(Bandit));
        var hp = bandit.battleHeroData.CurHp;

        Tap(game, bandit.tile!).WaitUntil(() => game.CanClick("Button_Cancel"));
        game.Click("Button_Cancel").Settle();
        AssertActsAgain(game, leader);
        Assert.Equal(hp, bandit.battleHeroData.CurHp);

        // The second attempt shows that the cancelled one left nothing behind that blocks the same
        // target. The damage comes only after the confirmation, so the test waits for the health
        // to fall.
        Tap(game, bandit.tile!).WaitUntil(() => game.CanClick("Button_Confirm"));
        game.Click("Button_Confirm").WaitUntil(() => bandit.battleHeroData.CurHp < hp, limit: 10);
        Assert.Null(Screens.attackAskUI);
    }

    [Fact]
    public void Cancelling_a_skills_confirmation_goes_back_to_its_aim_and_cancelling_the_aim_gives_the_hero_back()
    {
        using var game = AtLeadersTurn(Volley);
        var leader = Hero(Leader);

        game.Click("Button_Action1").Settle();
        Assert.Equal(BattlePlayerState.SkillTileChoose, leader.state);
        game.Click("Button_Cancel2").Settle();
        AssertActsAgain(game, leader);

        // The first pass cancelled straight from the aim; this one goes on to the confirmation and
        // so has two steps to undo.
        game.Click("Button_Action1").Settle();
        Tap(game, Fighting.board!.At(2, 0)).WaitUntil(() => game.CanClick("Button_Cancel"));
        Assert.Equal(BattlePlayerState.SkillAsk, leader.state);
        game.Click("Button_Cancel").Settle();
        Assert.Equal(BattlePlayerState.SkillTileChoose, leader.state);
        Assert.True(game.CanClick("Button_Cancel2"));
        game.Click("Button_Cancel2").Settle();
        AssertActsAgain(game, leader);
        // Volley costs 1, so a full 3 shows that neither aiming nor asking had spent any energy.
        Assert.Equal(3, leader.battleHeroData.energyNum);
    }

    [Fact]
    public void Cancelling_the_confirmation_of_a_skill_on_his_own_tile_goes_all_the_way_back_to_his_move()
    {
        using var game = AtLeadersTurn(Rally);
        var leader = Hero(Leader);

        // No tile is tapped in between: the confirmation follows from the button alone, so there
        // is no aim for the cancel to return to.
        game.Click("Button_Action1").WaitUntil(() => game.CanClick("Button_Cancel"));
        Assert.Equal(BattlePlayerState.SkillAsk, leader.state);
        game.Click("Button_Cancel").Settle();
        AssertActsAgain(game, leader);
        Assert.Null(leader.skillChoose);
    }
}
