namespace Shanhe.Dev.Playthrough;

// The goods page of the menu: the hero chosen, a stack tapped, and its use or wearing by the button of its details.
internal sealed partial class PartyCare
{
    private const string Use = "Btn_Use", TakeOffButton = "Btn_Remove", WornCard = "EquipmentCard_";

    /// <summary>The stack whose card was tapped last, on the goods page or a shop's counter.</summary>
    private object? tapped;

    /// <summary>One click towards using the first stack of the bag that is wanted on the hero.</summary>
    private bool OnBag(Hero hero, Func<BaseGoods, bool> wanted)
    {
        if (GoodsPage(hero, out var clicked) is not { } goods) return clicked;

        var grid = goods.UIBag["ItemTable"].Need<ItemTableUI>();
        var (card, stack) = grid.itemList.FirstOrDefault(entry => wanted(entry.Value));
        if (card is null) return false;
        if (tapped == stack && game.CanClick(Use))
        {
            game.Click(Use).Settle();
            tapped = null;
            return true;
        }

        game.Click(card).Settle();
        tapped = stack;
        return true;
    }

    /// <summary>One click towards taking off what the hero wears in the slot: its card tapped, and the button of its details.</summary>
    private bool TakeOff(Hero hero, int slot)
    {
        if (GoodsPage(hero, out var clicked) is null) return clicked;
        var worn = hero.heroEquips[slot];
        if (tapped == worn && game.CanClick(TakeOffButton))
        {
            game.Click(TakeOffButton).Settle();
            tapped = null;
            return true;
        }

        if (!game.CanClick(WornCard + slot)) return false;
        game.Click(WornCard + slot).Settle();
        tapped = worn;
        return true;
    }

    /// <summary>The goods page with the hero chosen; null while a click towards it was made, or none could be.</summary>
    private ItemMainUI? GoodsPage(Hero hero, out bool clicked)
    {
        clicked = false;
        if (MenuPages.Open?.currentIndex != GamePangeIndex.Wupin)
        {
            if (Map.uiManager?.buildingUI is not null) return null;
            menu.Turn(((int)GamePangeIndex.Wupin).ToString(), out clicked);
            tapped = null;
            return null;
        }

        if (HeadUIManager.GetInstance.Shown<ItemMainUI>() is not { } goods) return null;
        if (goods.hero != hero && goods.heroScrollUI?.heroItems.GetValueOrDefault(hero) is { } item)
        {
            game.Click(item.Owner).Settle();
            tapped = null;
            clicked = true;
            return null;
        }

        return goods;
    }
}
