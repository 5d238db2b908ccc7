using System.Diagnostics.CodeAnalysis;
using Shanhe.Engine.Rendering.Typesetting;

namespace Shanhe.Engine.Ui;

/// <summary>Characters set in the rectangle. What does not fit is still drawn, beyond it: see <see cref="Overflows"/>.</summary>
public sealed class Text : Graphic, ILayoutItem
{
    private TextFormat format = new();

    /// <summary>Whether a line may begin with the character, by the rules that break the text into lines.</summary>
    public static bool MayBeginLine(char character) => LineBreaker.MayBeginLine(character);

    private string? plainValue;
    private TextLayout? laidOut;
    private TextBlock? block;
    private TextLayout? measuredForWidth;
    private TextLayout? measuredForHeight;

    [AllowNull]
    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (value == field) return;
            field = value;
            Forget();
        }
    } = "";

    public float FontSize { get => format.FontSize; set => Reformat(format with { FontSize = value }); }

    public bool Bold { get => format.Bold; set => Reformat(format with { Bold = value }); }

    public TextAlign Align { get => format.Align; set => Reformat(format with { Align = value }); }

    public TextVAlign VAlign { get => format.VAlign; set => Reformat(format with { VAlign = value }); }

    /// <summary>From one line to the next, in font sizes. The first line is only as high as its characters.</summary>
    public float LineSpacing { get => format.LineSpacing; set => Reformat(format with { LineSpacing = value }); }

    /// <summary>Extra room between characters, in pixels.</summary>
    public float LetterSpacing { get => format.LetterSpacing; set => Reformat(format with { LetterSpacing = value }); }

    public bool Wrap { get => format.Wrap; set => Reformat(format with { Wrap = value }); }

    /// <summary>Whether the tags of <see cref="RichText"/> take effect.</summary>
    public bool Rich { get => format.Rich; set => Reformat(format with { Rich = value }); }

    /// <summary>Whether a text that does not fit is set smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool Shrink { get => format.Shrink; set => Reformat(format with { Shrink = value }); }

    public float MinFontSize { get => format.MinFontSize; set => Reformat(format with { MinFontSize = value }); }

    /// <summary>Whether it is written downwards, in columns from right to left.</summary>
    public bool Vertical { get => format.Vertical; set => Reformat(format with { Vertical = value }); }

    /// <summary>How far the outline reaches beyond the strokes, in pixels.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The characters that show, without the tags.</summary>
    public string PlainValue => plainValue ??= RichText.Plain(Value, Rich);

    /// <summary>Whether it needs more room than its rectangle has, even after wrapping and shrinking.</summary>
    public bool Overflows => LaidOut.Overflows;

    /// <summary>Takes over the drawing, as a text field does to scroll its text and add a caret.</summary>
    internal Action<Painter>? DrawnBy { get; set; }

    internal TextLayout LaidOut
    {
        get
        {
            var size = UiRect.Size;
            if (laidOut?.Box == size) return laidOut;
            DropBlock();
            return laidOut = new(Value, format, size);
        }
    }

    /// <summary>Along its lines it asks for room not to wrap; across them, for the lines that its rectangle makes.</summary>
    public float PreferredSize(Axis axis)
    {
        var box = new Vector2(float.PositiveInfinity);
        if (!Vertical && axis == Axis.Y) box.X = UiRect.Width;
        if (Vertical && axis == Axis.X && (UiRect.Fit & Fit.Height) == 0) box.Y = UiRect.Height;

        ref var measured = ref axis == Axis.X ? ref measuredForWidth : ref measuredForHeight;
        if (measured?.Box != box) measured = new(Value, format with { Shrink = false }, box);
        return measured.Size[(int)axis];
    }

    internal void DrawShifted(Painter painter, float x)
    {
        if (Value == "") return;
        var layout = LaidOut;
        var bounds = UiRect.Bounds;
        painter.DrawText(block ??= new(layout), new(bounds.X + x, bounds.Top), Color, Outline, OutlineColor);
    }

    protected internal override void Draw(Painter painter)
    {
        if (DrawnBy is null) DrawShifted(painter, 0);
        else DrawnBy(painter);
    }

    protected override void OnActivate() => Layout.Invalidate();

    protected override void OnDestroy() => DropBlock();

    private void Reformat(in TextFormat changed)
    {
        if (changed == format) return;
        format = changed;
        Forget();
    }

    private void Forget()
    {
        // A counter that no layout has asked about may change in every frame without setting one off.
        if ((measuredForWidth ?? measuredForHeight) is not null) Layout.Invalidate();
        laidOut = measuredForWidth = measuredForHeight = null;
        plainValue = null;
    }

    private void DropBlock()
    {
        block?.Dispose();
        block = null;
    }
}
