namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>What a state on a hero is, beside the icon that was tapped.</summary>
public sealed class BattleHeroStateUI : BasePanel
{
    public void InitUI(BattleHeroState state, Action? close, SceneObject anchor)
    {
        UIBag.SetText("Text_State_Name", state.conf.name);
        UIBag.SetText("Text_State_Des", state.conf.desc);
        UIBag["StateItem"].Position = anchor.Position;
        UIBag.OnClick("Button_Close", () =>
        {
            if (IsShown) close?.Invoke();
        });
    }
}
