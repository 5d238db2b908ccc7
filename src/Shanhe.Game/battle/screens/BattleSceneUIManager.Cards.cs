namespace Shanhe.Game.Battle.Screens;

// The hero detail panel and the pop-ups opened from it and from the unit cards.
public partial class BattleSceneUIManager : UIManager
{
    public void ShowBattleHeroDetailUI(BattleHeroController hero) =>
        Open<BattleHeroDetailUI>()?.InitUI(hero, RemoveBattleHeroDetailUI);

    public void RemoveBattleHeroDetailUI() => Close<BattleHeroDetailUI>();

    public void ShowBattleHeroStatesUI(BattleHeroState state, SceneObject anchor) =>
        Open<BattleHeroStateUI>()?.InitUI(state, RemoveBattleHeroStatesUI, anchor);

    public void RemoveBattleHeroStatesUI() => Close<BattleHeroStateUI>();

    public void ShowBattleHeroEquipmentUI(HeroEquip equip, Action? closed) =>
        Open<BattleHeroEquipmentUI>()?.InitUI(equip, RemoveBattleHeroEquipmentUI, closed);

    public void RemoveBattleHeroEquipmentUI() => Close<BattleHeroEquipmentUI>();

    public void ShowFeatureTipsUI(HeroFeature feature, Action? closed) =>
        Open<BattleFeatureTipsUI>()?.InitUI(feature, RemoveFeatureTipsUI, closed);

    public void RemoveFeatureTipsUI() => Close<BattleFeatureTipsUI>();
}
