namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>What a state on a hero is, above the icon that was tapped and within the screen's width.</summary>
public sealed class BattleHeroStateUI : BasePanel
{
    /// <summary>Half the tip's width, and a margin.</summary>
    private const float HalfWidth = 160;

    public void InitUI(BattleHeroState state, Action? close, SceneObject anchor)
    {
        UIBag.SetText("Text_State_Name", state.conf.name);
        UIBag.SetText("Text_State_Des", state.conf.desc);
        var item = UIBag["StateItem"];
        item.Position = anchor.Position;
        var place = item.UiRect.AnchoredPosition;
        var half = Global.Width / 2;
        place.X = Math.Clamp(place.X, HalfWidth - half, half - HalfWidth);
        item.UiRect.AnchoredPosition = place;
        UIBag.OnClick("Button_Close", () =>
        {
            if (IsShown) close?.Invoke();
        });
    }
}
