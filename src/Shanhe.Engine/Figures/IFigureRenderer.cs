namespace Shanhe.Engine.Figures;

/// <summary>A component that shows a figure, in the world or on a canvas.</summary>
public interface IFigureRenderer
{
    Skeleton Skeleton { get; }

    FigurePlayer Player { get; }

    /// <summary>Where a bone is now, in the space of the component's object; the origin if there is no such bone.</summary>
    Vector3 BoneLocalPosition(string bone);
}
