namespace Shanhe.Engine;

/// <summary>A distance from each side of a rectangle: a margin, a padding or a nine-patch border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
