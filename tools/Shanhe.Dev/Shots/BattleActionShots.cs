namespace Shanhe.Dev.Shots;

/// <summary>The skill bar and the confirmations of the opening battle, at the player's first hero's turn.</summary>
public static class BattleActionShots
{
    private const float LongestWait = 60;
    private const float PickSeconds = 0.6f;

    [Shot]
    public static Player BattleActionUI() => AtPlayerTurn((ui, hero, _) =>
    {
        hero.battleHeroData.energyNum = 2;
        if (hero.battleHeroData.skills.Count > 1) hero.battleHeroData.skills[1].curCD = 1;
        ui.actionUI = ui.Push(nameof(BattleActionUI))?.Need<BattleActionUI>();
        ui.actionUI?.ShowActionUI(hero, null);
    }, 0.5f);

    [Shot]
    public static Player BattleSkillTipsUI() => AtPlayerTurn((ui, hero, _) =>
        ui.ShowSkillTips(hero.battleHeroData.skills.FirstOrDefault(), ui.actionUI?.UIBag["Button_Action1"]), 0.5f,
        afterPick: true);

    [Shot]
    public static Player BattleAttackAskUI() => AtPlayerTurn((ui, hero, enemy) =>
    {
        // As the rules ask it, once his ranges are shown: the pick's card and bar give way, then the confirmation comes.
        hero.battleHeroData.energyNum = 3;
        hero.target = enemy;
        ui.CancelShowHeroDetail();
        ui.AttackAsk();
    }, 0.9f, afterPick: true);

    [Shot]
    public static Player BattleUseSkillUI() => AtPlayerTurn((ui, hero, _) =>
    {
        if (hero.battleHeroData.skills.FirstOrDefault(skill => skill.Conf.isInitiative == 1) is not { } skill) return;
        ui.useSkillUI = ui.Push(nameof(BattleUseSkillUI))?.Need<BattleUseSkillUI>();
        ui.useSkillUI?.Show(hero, skill, null);
    }, 0.5f);

    [Shot]
    public static Player BattleSkillAskUI() => AtPlayerTurn((ui, hero, _) =>
    {
        if (hero.battleHeroData.skills.FirstOrDefault(skill => skill.Conf.isInitiative == 1) is { } skill) hero.ClickSkill(skill);
    }, 0.6f, afterPick: true);

    [Shot]
    public static Player BattleEnemySkillTipsUI() => AtPlayerTurn((ui, _, enemy) =>
    {
        if (enemy.battleHeroData.skills.FirstOrDefault() is not { } skill) return;
        ui.battleEnemySkillTipsUI = ui.Push(nameof(BattleEnemySkillTipsUI))?.Need<BattleEnemySkillTipsUI>();
        ui.battleEnemySkillTipsUI?.Show(enemy, skill.skill, null, null);
    }, 0.4f);

    [Shot]
    public static Player BattleTipsUI() => AtPlayerTurn((ui, _, _) =>
        ui.ShowTipsUI(Shanhe.Game.Battle.Screens.Actions.BattleActionUI.NoEnergyTip, 0), 0.4f);

    /// <summary>Plays the battle, both sides left to the computer, up to the player's first hero's turn; then shows.</summary>
    /// <param name="afterPick">Waits until his ranges, card and bar are shown, as when the player takes his turn.</param>
    private static Player AtPlayerTurn(Action<BattleSceneUIManager, BattleHeroController, BattleHeroController> show,
        float settle, bool afterPick = false)
    {
        var (game, battle, panels) = OpeningBattleShot.PlayUntil((_, panels) => panels.inTurn is { TeamID: 1 },
            "No turn of the player's.", LongestWait);
        var hero = panels.inTurn!;
        if (afterPick) game.WaitUntil(() => battle.uiManager?.actionUI is not null, what: "his skill bar").Wait(PickSeconds);
        var enemy = battle.GetAllHeroes().First(other => other.IsEnemyToHero(hero));
        show(battle.uiManager ?? throw new ScriptException("The battle has no panel manager."), hero, enemy);
        return game.Wait(settle);
    }
}
