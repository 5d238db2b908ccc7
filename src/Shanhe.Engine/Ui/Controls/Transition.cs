namespace Shanhe.Engine.Ui;

/// <summary>How a button or a toggle shows that it is hovered, pressed or disabled.</summary>
public enum Transition
{
    None,
    Tint,

    /// <summary>By other sprites; by the tint in a state that has none.</summary>
    Sprite,
}
