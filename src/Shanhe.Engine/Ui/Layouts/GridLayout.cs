namespace Shanhe.Engine.Ui;

/// <summary>Places the children in cells of one size, row by row.</summary>
public sealed class GridLayout : Arrangement
{
    /// <summary>Keeps rounding from costing a column that fits exactly.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Layout.Change(ref field, value); } = new(100);

    public Vector2 Gap { get; set => Layout.Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set => Layout.Change(ref field, value); }

    /// <summary>A fixed number of rows. Without fixed columns, the grid is then filled column by column.</summary>
    public int Rows { get; set => Layout.Change(ref field, value); }

    /// <summary>Where the cells lie from top to bottom.</summary>
    public Alignment AlignAcross { get; set => Layout.Change(ref field, value); }

    private bool GrowsSideways => Columns <= 0 && Rows > 0;

    private int ColumnCount =>
        Columns > 0 ? Columns
        : GrowsSideways ? LinesFor(Rows)
        : Math.Max(1, (int)((Room(Axis.X) + Gap.X + Slack) / Math.Max(1, CellSize.X + Gap.X)));

    public override void Arrange(Axis axis)
    {
        var (size, gap) = (CellSize[(int)axis], Gap[(int)axis]);
        var start = axis == Axis.X
            ? StartOf(axis, Span(axis, ColumnCount), Align)
            : StartOf(axis, ContentSize(axis), AlignAcross);
        var perLine = GrowsSideways ? Rows : ColumnCount;
        var isAlongLine = axis == (GrowsSideways ? Axis.Y : Axis.X);
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (!Places(Owner.Children[i])) continue;
            var steps = isAlongLine ? cell % perLine : cell / perLine;
            Owner.Children[i].UiRect.Place(axis, start + steps * (size + gap), size);
            cell++;
        }
    }

    /// <summary>With nothing fixed, it asks for the width of a single row.</summary>
    private protected override float ContentSize(Axis axis) => axis == Axis.X
        ? Span(axis, Columns > 0 || Rows > 0 ? ColumnCount : Count)
        : Span(axis, GrowsSideways ? Rows : Math.Max(Rows, LinesFor(ColumnCount)));

    private int LinesFor(int perLine) => (Count + perLine - 1) / perLine;

    private float Span(Axis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Gap[(int)axis];
}
