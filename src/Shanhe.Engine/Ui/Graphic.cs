namespace Shanhe.Engine.Ui;

/// <summary>What a UI object looks like. An object shows one graphic, its first.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at it, seen or not: a clear image makes a hit area.</summary>
    public bool TakesHits { get; set; }

    /// <summary>The button or toggle whose face or label it is.</summary>
    internal Clickable? StyledBy { get; set; }

    internal StateLook Look => StyledBy is { IsRunning: true } control ? control.LookOf(this) : StateLook.Plain;

    /// <summary>Asked for points of its own space that lie within its rectangle.</summary>
    protected internal virtual bool IsHitAt(Vector2 localPoint) => true;

    /// <summary>Draws in the object's own space, in which its rectangle is <see cref="UiRect.Bounds"/>.</summary>
    protected internal abstract void Draw(Painter painter);
}
