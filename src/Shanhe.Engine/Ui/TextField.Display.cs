namespace Shanhe.Engine.Ui;

public sealed partial class TextField
{
    private const float CaretWidth = 2;
    private const float UnderlineWidth = 1.5f;
    private const double BlinkSeconds = 1;

    private double lastTouched;
    private float scroll;

    /// <summary>Shows the value, which scrolls within its rectangle. By default, the first text below the field.</summary>
    public Text? Display { get; set; }

    /// <summary>An object that is shown only while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The composition's place on the screen; with none, the caret's.</summary>
    public Rect TextArea
    {
        get
        {
            if (Display is not { } display) return UiRect.WorldBounds;
            ScrollToCaret(display);
            var area = CompositionArea(display);
            return Rect.Between(display.UiRect.LocalToScreen(area.Min), display.UiRect.LocalToScreen(area.Max));
        }
    }

    private int CompositionEnd
    {
        get
        {
            var end = caret;
            foreach (var _ in composition.EnumerateRunes()) end++;
            return end;
        }
    }

    protected override void OnCreate()
    {
        Display ??= Owner.AllInChildren<Text>(includeInactive: true).Find(text => text.Owner != Placeholder)
            ?? throw Owner.Missing("Text to show its value");
        Display.Rich = Display.Wrap = false;
        Display.DrawnBy = Draw;
        Show();
    }

    protected override void OnDestroy() => Display?.DrawnBy = null;

    private void Show()
    {
        // A template or a clone is still being filled; creation will show it.
        if (Display?.DrawnBy is null) return;
        Display.Value = string.Concat(characters.Take(caret)) + composition + string.Concat(characters.Skip(caret));
        Placeholder?.Active = Display.Value == "";
        lastTouched = Stage.Time.RealNow;
    }

    private int IndexNearest(Vector2 screenPoint)
    {
        if (Display is not { } display) return characters.Count;
        var x = display.UiRect.ScreenToLocal(screenPoint).X - display.UiRect.Bounds.X + scroll;
        return Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(display.LaidOut.CaretAt(index).X - x));
    }

    /// <summary>Scrolls no more than it takes to keep the caret in sight, and never past the text's ends.</summary>
    private void ScrollToCaret(Text display)
    {
        var (layout, width) = (display.LaidOut, display.UiRect.Width);
        var least = Math.Min(layout.CaretAt(0).X, 0);
        var most = Math.Max(layout.CaretAt(int.MaxValue).X - width, 0);
        var x = layout.CaretAt(isEditing ? CompositionEnd : 0).X;
        scroll = Math.Clamp(Math.Min(Math.Max(scroll, x - width), x), least, most);
    }

    private Rect CompositionArea(Text display)
    {
        var (layout, bounds) = (display.LaidOut, display.UiRect.Bounds);
        var (left, top) = layout.CaretAt(caret);
        var width = layout.CaretAt(CompositionEnd).X - left;
        return new(bounds.X + left - scroll, bounds.Top - top - layout.Size.Y, width, layout.Size.Y);
    }

    private void Draw(Painter painter)
    {
        var display = Display!;
        ScrollToCaret(display);

        // Only the sides cut: tails of letters and the underline hang below a tight rectangle.
        painter.BeginClip(display.UiRect.Bounds.Inset(new(0, -display.FontSize, 0, -display.FontSize)));
        display.DrawShifted(painter, -scroll);
        var area = CompositionArea(display);
        painter.FillRect(area with { Y = area.Y - 2 * UnderlineWidth, Height = UnderlineWidth }, display.Color);
        painter.EndClip();

        if (isEditing && (Stage.Time.RealNow - lastTouched) % BlinkSeconds < BlinkSeconds / 2)
            painter.FillRect(area with { X = area.Right - CaretWidth / 2, Width = CaretWidth }, display.Color);
    }
}
