namespace Shanhe.Engine.Rendering.Typesetting;

/// <summary>All that decides where the characters of a text go. Colours are left to the moment of drawing.</summary>
internal readonly record struct TextFormat()
{
    public float FontSize { get; init; } = 24;
    public bool Bold { get; init; }
    public TextAlign Align { get; init; }
    public TextVAlign VAlign { get; init; } = TextVAlign.Middle;
    public float LineSpacing { get; init; } = 1.4f;
    public float LetterSpacing { get; init; }
    public bool Wrap { get; init; } = true;
    public bool Rich { get; init; } = true;
    public bool Shrink { get; init; }
    public float MinFontSize { get; init; } = 14;
    public bool Vertical { get; init; }
}
