namespace Shanhe.Game.Screens.Cards;

/// <summary>One card, large, with its story; a tap on the card shows the story over it.</summary>
public sealed class CardInfoUI : BasePanel
{
    public override void OnFirstInit()
    {
        base.OnFirstInit();
        UIBag.OnClick("Button_Close", () => removeUIAction?.Invoke());
        UIBag.OnClick("Btn_Card", CbCard);
        UIBag.OnClick("Btn_DescDetail", () => UIBag.Hide("Btn_DescDetail"));
    }

    public void InitUI(CardConf card, Action? close)
    {
        CardFace.Show(UIBag, card);
        removeUIAction = close;
        UIBag.SetText("Text_Name", card.name);
        UIBag.SetText("Text_Desc", card.des);
        UIBag.SetText("Text_Desc2", card.des);
    }

    public void CbCard() => UIBag.Show("Btn_DescDetail");

    /// <summary>Always destroyed once it has left, so that every card opens with its story hidden.</summary>
    public override void OnExit(bool isDestroy)
    {
        base.OnExit(isDestroy: true);
        UIBag.Hide("Btn_DescDetail");
    }
}
