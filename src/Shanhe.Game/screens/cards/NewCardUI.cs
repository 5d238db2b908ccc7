namespace Shanhe.Game.Screens.Cards;

/// <summary>Tells of a card just found; a tap on it leads on to the card.</summary>
public sealed class NewCardUI : BasePanel
{
    public Action? CardAction;

    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_Card", ShowCardInfo);
    }

    public void InitUI(Action? cardAction) => CardAction = cardAction;

    public void ShowCardInfo() => CardAction?.Invoke();
}
