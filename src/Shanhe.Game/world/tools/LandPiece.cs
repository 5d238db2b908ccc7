namespace Shanhe.Game.World.Tools;

/// <summary>
/// One piece of the authored map's land: the picture of its ground, this many units wide and high, centred on its
/// object. Its children are the shapes of the ground it carries: rivers, bridges, ranges, woods and fields.
/// </summary>
public sealed class LandPiece : Component
{
    public Vector2 pictureSize;

    /// <summary>What its picture covers in the world, as a picture's bounds would say.</summary>
    public Rect WorldBounds => new(Owner.Position.XY() - pictureSize / 2, pictureSize);
}
