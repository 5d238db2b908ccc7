namespace Shanhe.Engine.Figures;

/// <summary>Puts its object, once, where the parent's figure has the bone of the same name: bars and bubbles then suit any height.</summary>
public sealed class FigureAnchor : Component
{
    protected override void OnCreate()
    {
        if (Owner.Parent?.Get<IFigureRenderer>() is { } figure) Owner.LocalPosition = figure.BoneLocalPosition(Owner.Name);
    }
}
