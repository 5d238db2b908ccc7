namespace Shanhe.Game.Battle.Screens;

// The skill bar's panels: its tooltip, its refusal tips, the cast banner, the skill prompt and the skill detail pop-up.
public sealed partial class BattleSceneUIManager
{
    public BattleActionUI? actionUI;
    public BattleSkillTipsUI? skillTipsUI;
    public BattleUseSkillUI? useSkillUI;
    public BattleAttackAskUI? attackAskUI;
    public BattleSkillAskUI? skillAskUI;
    public BattleEnemySkillTipsUI? battleEnemySkillTipsUI;
    public BattleTipsUI? tipsUI;

    /// <summary>
    /// No skill closes the tooltip; else it stands above the pressed object, clear of the tile's box, or at its own
    /// place.
    /// </summary>
    public void ShowSkillTips(BattleSkill? skill, SceneObject? pressed)
    {
        if (skill is null) RemoveSkillTips();
        else OpenSlot(ref skillTipsUI)?.Show(skill.skill, pressed, terrainUI?.Info_Terrain?.Owner);
    }

    public void RemoveSkillTips() => CloseSlot(ref skillTipsUI);

    public void ShowTipsUI(string text, float seconds) => OpenSlot(ref tipsUI)?.Show(text, seconds, CancelShowTipsUI);

    public void CancelShowTipsUI() => CloseSlot(ref tipsUI);

    public void PopBattleActionUI() => CloseSlot(ref actionUI);

    public void RemoveEnemySkillTipsUI() => CloseSlot(ref battleEnemySkillTipsUI);
}
