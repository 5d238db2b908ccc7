/*
 * Checks the grid that lays out goods in cells, apart from any real bag. The constructor opens a
 * store on an empty bag merely to get hold of one of its grids, which the tests then fill through
 * RefreshUI. Cells and CardId read the result back from the scene objects, one id or null per
 * cell.
 */
using Shanhe.Dev.Stages;
using static Shanhe.Dev.Stages.GoodsStage;

namespace Shanhe.Game.Tests.Screens.Goods;

public sealed class ItemTableTests : IDisposable
{
    private const int Columns = 5;

    private readonly Player game = GoodsStage.NewGame();
    private readonly ItemTableUI grid;

    public ItemTableTests()
    {
        var store = SceneCanvas().Open<DepositUI>(nameof(FloatingAwardsUI))!;
        store.InitUI(new MaterialBag(), null);
        grid = store.UIBag["ItemTable_C"].Need<ItemTableUI>();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Integer division: the rows that the configured number of places fills, which is also the
    /// least the grid shows.
    /// </summary>
    private int BagRows => Global.Config.itemHex / Columns;

    [Fact]
    public void Each_stack_lies_in_the_cell_of_its_place_and_gaps_stay_empty()
    {
        // The position in the list is the position of the cell, so the null keeps the second cell
        // empty; cells past the end are empty too.
        grid.RefreshUI([Stack(Millet), null, Stack(Salve)]);
        game.Settle();

        Assert.Equal([Millet, null, Salve, null], Cells().Take(4).Select(CardId));
        Assert.Equal(Columns * BagRows, Cells().Count);
    }

    [Fact]
    public void Refilling_twice_in_a_frame_and_growing_and_shrinking_leave_one_card_to_a_cell()
    {
        var many = Enumerable.Range(0, Columns * (BagRows + 2)).Select(_ => (BaseGoods?)Stack(Millet)).ToList();

        grid.RefreshUI(many);
        // The count is right at once, before any frame has passed.
        Assert.Equal(Columns * (BagRows + 2), grid.sumCellCount);
        // Replaces a fill of two extra rows within the same frame; the grid must shrink back and
        // keep no card of the first fill.
        grid.RefreshUI([Stack(Salve)]);
        game.Settle();

        Assert.Equal(Columns * BagRows, Cells().Count);
        Assert.Equal(Cells().Count, grid.sumCellCount);
        Assert.Equal([Salve], Cells().Select(CardId).OfType<string>());
    }

    [Fact]
    public void A_tap_on_a_card_tells_the_owner_and_marks_only_that_cell()
    {
        List<string> told = [];
        grid.CbClickItem.Add(tapped => told.Add(tapped.item.id));
        grid.RefreshUI([Stack(Millet), Stack(Salve)]);
        game.Settle();

        game.Click(Cells()[0]).Settle().Wait(0.2f).Click(Cells()[1]).Settle().Wait(0.2f).Click(Cells()[2]).Settle();

        // The third tap hits an empty cell: the owner hears nothing, but the mark still moves
        // there.
        Assert.Equal([Millet, Salve], told);
        Assert.Equal([false, false, true], Cells().Take(3).Select(cell => cell.FindDescendant("Xuanzhongkuang")!.Active));
    }

    private static BaseGoods Stack(string id) => MaterialBag.CreateBaseGoods(id, 2)!;

    /// <summary>
    /// Doomed cells can still be among the children after a refill, so they are left out of the
    /// count.
    /// </summary>
    private List<SceneObject> Cells() => [.. grid.UIBag["content"].Children.Where(cell => !cell.IsDoomed)];

    private string? CardId(SceneObject cell) =>
        cell.Children.FirstOrDefault(child => child.Name == "item" && !child.IsDoomed) is { } card
            ? grid.itemList[card].id
            : null;
}
