namespace Shanhe.Game.Battle.Screens.Cards;

// The card's status icons.
public abstract partial class BattleUnitUIBase
{
    /// <summary>The states that show an icon take the icons in order; those past the last icon show none.</summary>
    private void ShowStates(BattleHeroData data)
    {
        if (unitBag.Find("Image_State") is null) return;
        var icons = Enumerable.Range(0, StatusIcons).Select(j => unitBag.Find("Mark_Status" + j)).OfType<SceneObject>().ToList();
        foreach (var icon in icons) icon.Active = false;
        var shown = data.states.Values.Where(state => state.conf.isShowIcon == 1);
        foreach (var (icon, state) in icons.Zip(shown))
        {
            icon.Active = true;
            icon.Need<Image>().Sprite = state.conf.GetIcon();
            icon.Need<Button>().Clicked.Set(() => ShowStateTip(state, icon));
        }
    }

    private void ShowStateTip(BattleHeroState state, SceneObject icon)
    {
        if (!IsShown) return;
        (panelUIManager as BattleSceneUIManager)?.ShowBattleHeroStatesUI(state, icon);
    }
}
