namespace Shanhe.Game.Battle.Screens.Cards;

/// <summary>One piece of a battle hero's equipment; tells the detail panel when it has closed.</summary>
public sealed class BattleHeroEquipmentUI : BasePanel
{
    public Action? callBack;

    public void InitUI(HeroEquip equip, Action? close, Action? closed)
    {
        callBack = closed;
        if (UIBag.Find("EquipInfo")?.Get<EquipInfo>() is { } card) card.InitUI(equip);
        UIBag.OnClick("Button_Close", () =>
        {
            if (IsShown) close?.Invoke();
        });
    }

    public override void ExitOver(bool isDestroy)
    {
        base.ExitOver(isDestroy);
        var done = callBack;
        callBack = null;
        done?.Invoke();
    }
}
