/*
 * Lays items out in a row and keeps cells only for those in or near the view. InitData parks the
 * cells of the last fill, measures the content and shows the first cells; after that each scroll
 * runs the same pass of CalcIndexes, DisAppearCells and AppearCells. A cell is either in
 * cellRTDict under its item's index or, hidden, on unUseCellRTStack, from which later items take
 * it before the template is cloned. The virtual steps let a subclass change padding, spacing,
 * margins or placement.
 */
namespace Shanhe.Game.Core.Widgets;

/// <summary>Makes the horizontal scroll view beside it a recycling list: only the items in view have cells.</summary>
public class ListViewUtil : Component
{
    /// <summary>Carries a <see cref="ListViewCell"/>. Its width and pivot fix the layout.</summary>
    public SceneObject? cellTemplateRT;

    public float paddingLeft = 10;
    public float paddingRight = 10;
    public float spacingX = 10;

    protected float viewportOffsetLeft;
    protected float viewportOffsetRight;
    protected float contentWidth;

    private readonly Dictionary<int, SceneObject> cellRTDict = [];
    private readonly Stack<SceneObject> unUseCellRTStack = [];
    private readonly List<int> appearIndexes = [];
    private readonly List<int> disAppearIndexes = [];
    private IReadOnlyList<object> datas = [];
    private Action<ListViewCell>? callBack;

    public int cellCount { get; private set; }

    private ScrollView ScrollView => Owner.Need<ScrollView>();
    private SceneObject Content => ScrollView.Content ?? throw Owner.Missing("content");
    private SceneObject CellTemplate => cellTemplateRT ?? throw Owner.Missing("cell template");
    private float Pitch => CellTemplate.UiRect.Width + spacingX;

    /// <summary>Fills the list, reusing whatever cells of an earlier fill its owner has not destroyed.</summary>
    public void InitData(IReadOnlyList<object> items, Action<ListViewCell>? onClick = null)
    {
        (datas, callBack, cellCount) = (items, onClick, items.Count);
        // The order matters: the margins copy spacingX, the width needs padding and spacing
        // settled, and CalcIndexes reads contentWidth. Parking first makes every index appear
        // again, so that reused cells show the new items.
        Init();
        FixPadding();
        FixSpacingX();
        FixViewportOffset();
        CalcAndSetContentSize();
        ShowVisibleCells();
    }

    /// <summary>Orders the cells so that each is drawn over its right-hand neighbour.</summary>
    public virtual void CalcAndSetCellsSblingIndex()
    {
        if (appearIndexes.Count == 0) return;
        // Each move to the front pushes the earlier ones back: 3, 4, 5 end up as 5, 4, 3, so the
        // leftmost is drawn last.
        foreach (var index in cellRTDict.Keys.Order()) cellRTDict[index].SiblingIndex = 0;
    }

    protected virtual void OnScrollValueChanged(Vector2 position) => ShowVisibleCells();

    protected virtual void FixPadding() { }

    protected virtual void FixSpacingX() { }

    /// <summary>
    /// Cells live on until they are one gap past the view's edge.
    /// </summary>
    protected virtual void FixViewportOffset() => viewportOffsetLeft = viewportOffsetRight = spacingX;

    /// <summary>
    /// The last cell has no gap after it: three cells of width 100 at the default spacing and
    /// padding take 10 + 330 - 10 + 10 = 340.
    /// </summary>
    protected virtual void CalcAndSetContentSize() =>
        Content.UiRect.Width = contentWidth = paddingLeft + Pitch * cellCount - spacingX + paddingRight;

    protected virtual void CalcIndexes()
    {
        var x = Content.UiRect.AnchoredPosition.X;
        var viewWidth = ScrollView.Viewport.UiRect.Width;
        // Scrolling on makes x negative. With cells of width 100 and the defaults, x = -230 leaves
        // 220 after the margin, and (220 - 10 + 10) / 110 hides two cells, so first is 2.
        var first = CellsHiddenBy(-x - viewportOffsetLeft, paddingLeft);
        // One past the last index shown. Content narrower than the view gives a negative overhang,
        // which hides none.
        var end = cellCount - CellsHiddenBy(x + contentWidth - viewWidth - viewportOffsetRight, paddingRight);

        appearIndexes.Clear();
        for (var index = first; index < end; index++)
        {
            if (!cellRTDict.ContainsKey(index)) appearIndexes.Add(index);
        }

        disAppearIndexes.Clear();
        // Gathered in a list first, since Park takes entries out of the dictionary.
        disAppearIndexes.AddRange(cellRTDict.Keys.Where(index => index < first || index >= end));
    }

    protected virtual void DisAppearCells() => disAppearIndexes.ForEach(Park);

    protected virtual void AppearCells()
    {
        foreach (var index in appearIndexes)
        {
            var cell = cellRTDict[index] = GetOrCreateCell();
            cell.UiRect.AnchoredPosition = cell.UiRect.AnchoredPosition with { X = CalcCellPosX(index) };
            cell.Need<ListViewCell>().SetData(index, datas[index], callBack);
        }
    }

    /// <summary>
    /// The pivot's share of the width is added because the position is that of the pivot: index 2,
    /// width 100 and pivot 0.5 give 10 + 50 + 220 = 280.
    /// </summary>
    protected virtual float CalcCellPosX(int index) =>
        paddingLeft + CellTemplate.UiRect.Pivot.X * CellTemplate.UiRect.Width + Pitch * index;

    private static void AnchorLeft(UiRect rect) =>
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 0 });

    private static bool IsUsable(SceneObject cell) => cell.IsAlive() && !cell.IsDoomed;

    private void Init()
    {
        foreach (var index in cellRTDict.Keys.ToList()) Park(index);

        var content = Content.UiRect;
        AnchorLeft(content);
        // With anchor and pivot at the left edge, the content's X is minus the distance scrolled,
        // as CalcIndexes expects.
        content.Pivot = content.Pivot with { X = 0 };
        ScrollView.Scrolled.Set(OnScrollValueChanged);
    }

    private void ShowVisibleCells()
    {
        CalcIndexes();
        // Parking comes before appearing, so that cells which just left the view serve the items
        // entering it.
        DisAppearCells();
        AppearCells();
    }

    /// <summary>How many whole cells fit in the part of the content that sticks out past one edge of the view.</summary>
    private int CellsHiddenBy(float overhang, float padding) =>
        overhang > 0 ? Math.Clamp((int)MathF.Floor((overhang - padding + spacingX) / Pitch), 0, cellCount) : 0;

    private void Park(int index)
    {
        // The index is given up even when its cell was destroyed, so that the item can get a new
        // one.
        if (!cellRTDict.Remove(index, out var cell) || !IsUsable(cell)) return;
        cell.Active = false;
        unUseCellRTStack.Push(cell);
    }

    private SceneObject GetOrCreateCell()
    {
        var cell = TakeSpareCell() ?? CellTemplate.Clone(Content);
        AnchorLeft(cell.UiRect);
        cell.Active = true;
        return cell;
    }

    private SceneObject? TakeSpareCell()
    {
        // A cell may have been destroyed while parked; such cells are dropped here.
        while (unUseCellRTStack.TryPop(out var cell))
        {
            if (IsUsable(cell)) return cell;
        }

        return null;
    }
}
