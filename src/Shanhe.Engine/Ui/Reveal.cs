namespace Shanhe.Engine.Ui;

/// <summary>How a partly filled image grows.</summary>
public enum Reveal
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
