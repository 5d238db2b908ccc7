/*
 * Scrolls and refills a horizontal list, 300 wide with cells of 100, and checks that a few cell
 * objects serve many items. Fill sets the data and steps one frame, after which Shown gives the
 * letters on view.
 */
namespace Shanhe.Game.Tests.Core.Widgets;

public sealed class ListViewUtilTests : IDisposable
{
    private readonly Player game = new(new(), Stage.Start);
    private readonly SceneObject content;
    private readonly ListViewUtil list;

    public ListViewUtilTests()
    {
        var view = new SceneObject("View", new SceneObject("Canvas").Add<Canvas>().Owner) { UiRect = { Size = new(300, 100) } };
        content = new("Content", view);
        var scroll = view.Add<ScrollView>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content, true, false);
        list = view.Add<ListViewUtil>();
        // The template hangs under the view and not under content, so it never counts among the
        // cells.
        list.cellTemplateRT = new("Cell", view) { UiRect = { Size = new(100, 100) }, Active = false };
        list.cellTemplateRT.Add<ListViewCell>();
    }

    /// <summary>
    /// Sorted by position because a reused cell keeps its place among the children while it moves
    /// on screen.
    /// </summary>
    private List<ListViewCell> Cells => [.. content.AllInChildren<ListViewCell>().OrderBy(cell => cell.Owner.Position.X)];

    private string Shown => string.Concat(Cells.Select(cell => cell.Data));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cells start at 10 and follow every 110, so ten of them need 10 + 10 × 110 = 1110. Scrolled
    /// by 120, the view covers 120 to 420: "a" has left, and its cell now carries "d" at 10 + 3 ×
    /// 110 = 340.
    /// </summary>
    [Fact]
    public void Scrolling_hands_the_cell_that_left_to_the_item_that_came()
    {
        Fill("abcdefghij");
        Assert.Equal(("abc", 1110), (Shown, content.UiRect.Width));
        var first = Cells[0];

        content.UiRect.AnchoredPosition = new(-120, 0);
        game.Step();

        Assert.Equal("bcd", Shown);
        Assert.Same(first, Cells[2]);
        Assert.Equal(340, first.UiRect.WorldBounds.X - content.UiRect.WorldBounds.X);
    }

    /// <summary>
    /// With one item, all three cells remain as children for later use. After DestroyChildren the
    /// list has to make new ones, two for "yz".
    /// </summary>
    [Fact]
    public void A_refill_reuses_the_cells_unless_their_owner_destroyed_them()
    {
        Fill("abcdefghij");
        content.UiRect.AnchoredPosition = new(-810, 0);
        game.Step();

        Fill("x");
        Assert.Equal(("x", 3), (Shown, content.Children.Count));

        content.DestroyChildren();
        Fill("yz");
        Assert.Equal(("yz", 2), (Shown, content.Children.Count));

        Fill("");
        Assert.Empty(Cells);
    }

    private void Fill(string letters)
    {
        list.InitData([.. letters.Cast<object>()]);
        game.Step();
    }
}
