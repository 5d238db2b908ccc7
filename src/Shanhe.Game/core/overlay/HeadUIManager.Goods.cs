/*
 * Shows the goods and equipment pop-ups, holding each open panel in a field of its own. A show
 * operation has Hold push the panel or keep the open one, then fills it and hands it the action
 * that closes it. That action ends in Release, which pops the panel and clears the field.
 */
namespace Shanhe.Game.Core.Overlay;

// The goods and equipment pop-ups of the menu.
public sealed partial class HeadUIManager
{
    private BagItemInfoUI? bagItemInfoUI;
    private ReplaceEquipInfoUI? replaceEquipInfoUI;
    private ItemDiscardUI? itemDiscardUI;
    private EquipPoolUI? equipPoolUI;
    private EquipDetailsUI? equipDetailsUI;

    /// <summary>One pop-up at a time: goods of the same kind refill it, others replace it.</summary>
    public void ShowBagItemInfoUI(Hero hero, BaseGoods goods, bool isSelf, bool isBag, bool isSendGift)
    {
        // Without this, Hold would find the old panel open and refill it: a Prop would land in the
        // Item template.
        if (bagItemInfoUI?.item is { } shown && shown.conf.type != goods.conf.type) RemoveBagtemInfoUI();
        var wasOpen = Hold(ref bagItemInfoUI, ItemInfoPanel(goods.conf.type));
        DebugLog.Log("flag:" + !wasOpen);
        bagItemInfoUI?.InitUI(hero, goods, RemoveBagtemInfoUI, wasOpen, isSelf, isBag, isSendGift);
    }

    public void RemoveBagtemInfoUI() => Release(ref bagItemInfoUI);

    public void ShowItemDiscardUI(BaseGoods goods)
    {
        Hold(ref itemDiscardUI, nameof(ItemDiscardUI));
        // The field is read when the action runs, so it closes whichever panel is held then.
        itemDiscardUI?.InitUI(goods, () => Release(ref itemDiscardUI));
    }

    public void ShowEquipPoolUI(HeroEquip? equip, Hero hero, int index)
    {
        Hold(ref equipPoolUI, nameof(EquipPoolUI));
        equipPoolUI?.InitUI(equip, hero, index, () => Release(ref equipPoolUI));
    }

    public void ShowReplaceEquipInfoUI(Hero hero, BaseGoods equip, Hero? wearer, int index, Action? successAction)
    {
        var wasOpen = Hold(ref replaceEquipInfoUI, nameof(ReplaceEquipInfoUI));
        replaceEquipInfoUI?.InitUI(equip, hero, index, wearer, () => Release(ref replaceEquipInfoUI), wasOpen, successAction);
    }

    public void ShowEquipDetailsUI(HeroEquip equip)
    {
        Hold(ref equipDetailsUI, nameof(EquipDetailsUI));
        equipDetailsUI?.InitData(equip, () => Release(ref equipDetailsUI));
    }

    /// <summary>
    /// Each template must carry a BagItemInfoUI, the type Hold asks for.
    /// </summary>
    private static string ItemInfoPanel(GoodsType type) => type switch
    {
        GoodsType.Item => nameof(BagItemInfoUI),
        GoodsType.Prop => nameof(BagPropInfoUI),
        _ => nameof(BagEquipInfoUI),
    };

    /// <summary>Pushes the panel unless it is held, and says whether it was held already.</summary>
    private bool Hold<T>(ref T? held, string name) where T : BasePanel
    {
        // A held panel may have left the screen, so the field alone does not count as open.
        var wasOpen = held is not null && ShownPanels.Contains(held);
        if (!wasOpen) held = Push(name)?.Need<T>();
        return wasOpen;
    }

    private void Release<T>(ref T? held) where T : BasePanel
    {
        // A second release pops nothing.
        if (held is not null && ShownPanels.Contains(held)) Pop(held);
        held = null;
    }
}
