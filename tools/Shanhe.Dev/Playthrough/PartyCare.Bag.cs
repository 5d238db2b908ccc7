namespace Shanhe.Dev.Playthrough;

// The goods page of the menu: the hero chosen, a stack tapped, and its use or wearing by the button of its details.
internal sealed partial class PartyCare
{
    private const string Use = "Btn_Use";

    /// <summary>The stack whose card was tapped last, on the goods page or a shop's counter.</summary>
    private object? tapped;

    /// <summary>One click towards using the first stack of the bag that is wanted on the hero.</summary>
    private bool OnBag(Hero hero, Func<BaseGoods, bool> wanted)
    {
        if (MenuPages.Open?.currentIndex != GamePangeIndex.Wupin)
        {
            if (Map.uiManager?.buildingUI is not null) return false;
            menu.Turn(((int)GamePangeIndex.Wupin).ToString(), out var clicked);
            tapped = null;
            return clicked;
        }

        if (HeadUIManager.GetInstance.Shown<ItemMainUI>() is not { } goods) return false;
        if (goods.hero != hero && goods.heroScrollUI?.heroItems.GetValueOrDefault(hero) is { } item)
        {
            game.Click(item.Owner).Settle();
            tapped = null;
            return true;
        }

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
}
