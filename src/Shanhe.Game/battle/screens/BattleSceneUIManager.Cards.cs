/*
 * Opens and closes the hero detail panel and the pop-ups for a state, a piece of equipment, a
 * feature and a hero's skill. Each opener gets its panel from OpenSlot, fills it and hands it the
 * matching remover, so that the panel can be closed through this manager. Where OpenSlot gives
 * null, the filling is skipped.
 */
namespace Shanhe.Game.Battle.Screens;

// The hero detail panel, and the pop-ups opened from it and from the unit cards' status icons.
public sealed partial class BattleSceneUIManager
{
    /// <summary>
    /// These must stay fields, not properties: OpenSlot and CloseSlot take them by ref.
    /// </summary>
    public BattleHeroDetailUI? battleHeroDetailUI;
    public BattleHeroStateUI? battleHeroStateUI;
    public BattleHeroEquipmentUI? battleHeroEquipmentUI;
    public BattleFeatureTipsUI? featureTipsUI;

    public void ShowBattleHeroDetailUI(BattleHeroController hero) =>
        OpenSlot(ref battleHeroDetailUI)?.InitUI(hero, RemoveBattleHeroDetailUI);

    public void RemoveBattleHeroDetailUI() => CloseSlot(ref battleHeroDetailUI);

    public void ShowBattleHeroStatesUI(BattleHeroState state, SceneObject anchor) =>
        OpenSlot(ref battleHeroStateUI)?.InitUI(state, RemoveBattleHeroStatesUI, anchor);

    public void RemoveBattleHeroStatesUI() => CloseSlot(ref battleHeroStateUI);

    public void ShowBattleHeroEquipmentUI(HeroEquip equip, Action? callback) =>
        OpenSlot(ref battleHeroEquipmentUI)?.InitUI(equip, DestoryBattleHeroEquipmentUI, callback);

    public void DestoryBattleHeroEquipmentUI() => CloseSlot(ref battleHeroEquipmentUI);

    public void ShowFeatureTipsUI(HeroFeature feature, Action? callback) =>
        OpenSlot(ref featureTipsUI)?.InitUI(feature, RemoveFeatureTipsUI, callback);

    public void RemoveFeatureTipsUI() => CloseSlot(ref featureTipsUI);

    /// <summary>No skill closes the pop-up.</summary>
    public void ShowBattleEnemySkillTipsUI(BattleHeroController hero, HeroSkill? skill, Action? callback)
    {
        // On this path neither the hero nor the callback is used.
        if (skill is null) RemoveEnemySkillTipsUI();
        else OpenSlot(ref battleEnemySkillTipsUI)?.Show(hero, skill, RemoveEnemySkillTipsUI, callback);
    }
}
