namespace Shanhe.Game.Screens.Goods;

/// <summary>
/// A scrolling grid of goods: the card of each stack lies in the cell of its place in the list, so the gaps of a bag
/// show where they are. Cells are kept from one redraw to the next; only the cards are made again.
/// </summary>
public sealed class ItemTableUI : Component
{
    private const string CardName = "item";
    private const string CellTag = "Cell";

    /// <summary>The name of each cell's selection frame.</summary>
    public string Xuanzhongkuang = "Xuanzhongkuang";

    /// <summary>The fewest rows that a grid shows.</summary>
    public int minRow = 5;

    [NotCloned] public List<BaseGoods?> items = [];

    /// <summary>The cells made so far.</summary>
    [NotCloned] public int sumCellCount;
    [NotCloned] public Dictionary<SceneObject, BaseGoods> itemList = [];

    /// <summary>A tap on a cell that holds a card.</summary>
    public readonly Signal<ItemMainTableEventStruct> CbClickItem = new();

    /// <summary>A tap on any cell.</summary>
    public readonly Signal CbclickCell = new();

    private Action<BaseGoods, SceneObject>? refreshItem;

    public ChildBag UIBag => field ??= UIHelper.BuildDecendantsBagAndReplaceTextByTid(Owner);

    private SceneObject Content => UIBag["content"];

    /// <summary>The cells in their order. Cells that are going take no part, though they linger until the frame ends.</summary>
    private List<SceneObject> Cells => [.. Content.Children.Where(cell => !cell.IsDoomed)];

    /// <summary>Shows these goods, each in the cell of its index. An empty entry, or goods kept out of bags, leaves a gap.</summary>
    public void RefreshUI(IReadOnlyList<BaseGoods?> goods, Action<BaseGoods, SceneObject>? perCard = null)
    {
        (refreshItem, items) = (perCard, [.. goods]);
        ClearAllSelectedState();
        ClearItem();
        ShowAllCell();
        itemList = [];
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is { conf.isInBag: 1 } stack) itemList[CreateItem(stack, i)] = stack;
        }
    }

    /// <summary>Clears the selection and scrolls back to the top, as a panel does when it opens.</summary>
    public void ResetUI()
    {
        ClearAllSelectedState();
        if (Owner.GetInChildren<ScrollView>(includeInactive: true) is { } scroll) scroll.VerticalPosition = 1;
    }

    public void OnExit() => ClearItem();

    public void ClearAllSelectedState()
    {
        foreach (var cell in Cells) Frame(cell)?.Active = false;
    }

    /// <summary>Takes every card out of its cell.</summary>
    public void ClearItem()
    {
        foreach (var cell in Cells)
        {
            foreach (var child in cell.Children.Where(child => child.Name != Xuanzhongkuang)) child.Destroy();
        }
    }

    /// <summary>Every grid is sized from the player's bag, so that a shop and the bag beside it look alike.</summary>
    public int GetCellNum()
    {
        var columns = Math.Max(1, Content.Need<GridLayout>().Columns);
        var rows = Math.Max(minRow, Math.Max(Global.Config.itemHex / columns, (items.Count + columns - 1) / columns));
        return columns * rows;
    }

    protected override void OnCreate() => CbclickCell.Set(ClearAllSelectedState);

    public void ShowAllCell()
    {
        var needed = GetCellNum();
        var cells = Cells;
        for (var i = cells.Count; i < needed; i++) CreateCell();
        for (var i = needed; i < cells.Count; i++) cells[i].Destroy();
        sumCellCount = needed;
    }

    public void CreateCell()
    {
        var cell = UIBag["Cell"].Clone(Content);
        (cell.Active, cell.Name, cell.Tag) = (true, "Cell", CellTag);
        cell.GetOrAdd<ButtonPressExtension>().onClick.Add(() => ClickCell(cell));
    }

    public SceneObject CreateItem(BaseGoods goods, int index)
    {
        var card = UIBag["ItemCard"].Clone(Cells[index]);
        card.Active = true;

        // First, so that the selection frame is drawn over it.
        card.SiblingIndex = 0;
        refreshItem?.Invoke(goods, card);
        card.Name = CardName;
        card.UiRect.AnchoredPosition = Vector2.Zero;
        card.Need<ItemCard>().InitUI(goods);
        return card;
    }

    public void ClickCell(SceneObject cell)
    {
        var card = cell.Children.FirstOrDefault(child => child.Name == CardName && !child.IsDoomed);
        ClearAllSelectedState();
        if (card is not null) ClickIndex(card);
        CbclickCell.Fire();
        if (Frame(cell) is { } frame)
        {
            frame.MoveToFront();
            frame.Active = true;
        }
    }

    /// <summary>Tells the owner which goods the tapped card holds.</summary>
    public void ClickIndex(SceneObject card)
    {
        if (itemList.TryGetValue(card, out var goods)) CbClickItem.Fire(new(goods, card));
    }

    private SceneObject? Frame(SceneObject cell) => cell.Children.FirstOrDefault(child => child.Name == Xuanzhongkuang);
}
